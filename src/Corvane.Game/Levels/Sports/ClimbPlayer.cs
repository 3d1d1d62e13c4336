using Corvane.Engine.Physics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Levels.Sports;

/// <summary>The player on a wall: weightless, and free to walk again once she touches the roof.</summary>
public sealed class ClimbPlayer : SportsPlayer, IContactListener, ITriggerListener
{
    public const string Roof = "ClimbingRoof";

    private const float BarMiddle = 2.5f;
    private const float BarWindow = 0.5f;
    private const float SlowestPace = 0.5f;

    public required Slider climbSlider { get; init; }

    /// <summary>Metres a second, for whatever moves her up the wall.</summary>
    public float movementSpeed { get; init; } = 0.5f;
    public float slowmovementSpeed { get; init; } = 0.07f;

    /// <summary>The speed of the climbing animation at a value of the bar.</summary>
    public static float PaceAt(float value)
    {
        var offMiddle = MathF.Abs(BarMiddle - value);
        return SlowestPace + (offMiddle < BarWindow ? offMiddle : 0);
    }

    void IContactListener.OnContact(Contact contact) => Touch(contact.Object);

    void ITriggerListener.OnEntered(Collider other) => Touch(other.Object);

    protected override void OnFrame()
    {
        Object.Get<Body>()?.UsesGravity = false;
        if (GameController.instance?.state == GameController.GameState.IDLE)
            Animation.Speed = PaceAt(climbSlider.Value);
    }

    private static void Touch(SceneObject other)
    {
        if (other.Name == Roof)
            GameController.Current.doChangeMode(
                GameController.GameMode.FREE,
                For_Check_Points: false,
                NeedLoadngMenu: true
            );
    }
}
