using Corvane.Engine.Ui;
using Corvane.Game.Core.Cameras;

namespace Corvane.Game.Core.Screen;

/// <summary>Lets a canvas in the world be tapped through the game's main camera.</summary>
public sealed class AssignCameraCanvas : Component
{
    /// <summary>Unless it is given one, that of its object.</summary>
    public UiCanvas canvas
    {
        get => field ??= Object.Require<UiCanvas>();
        init;
    }

    protected override void OnEnabled() => canvas.WorldCamera = CameraHandler.Instance?.MainCamera;
}
