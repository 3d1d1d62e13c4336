using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Dressing;

/// <summary>Shows a camera's film, as sharp as the window, in the picture on its object, and turns the turntable when dragged.</summary>
internal sealed class StageView(Camera camera, Turntable turntable) : Component, IDragListener
{
    private const float DegreesPerUnit = -0.6f;

    public void OnDragged(PointerNews pointer) =>
        turntable.Drag(pointer.Motion.X / UiCanvas.ScreenScale * DegreesPerUnit);

    public void OnDragEnded(PointerNews pointer) => turntable.Release();

    protected override void OnCreated() => FitWindow();

    protected override void OnFrame() => FitWindow();

    private void FitWindow()
    {
        var size = Vector2.Max(Vector2.One, Vector2.Truncate(Display.Size));
        if (camera.Target?.Size == size)
            return;
        Object.Require<Picture>().Sprite = camera.Target = new((int)size.X, (int)size.Y);
        // A narrow window sees more above and below, so that the figure keeps its size among the widgets.
        var tallness = size.Y / UiCanvas.ScreenScale / UiCanvas.DesignSize.Y;
        var slope = MathF.Tan(float.DegreesToRadians(Catwalk.FieldOfView / 2)) * tallness;
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(slope));
    }
}
