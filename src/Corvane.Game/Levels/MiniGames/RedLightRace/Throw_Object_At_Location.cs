using Corvane.Engine.Animation;
using Corvane.Engine.Physics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Forces;

namespace Corvane.Game.Levels.MiniGames.RedLightRace;

/// <summary>Lets the player throw a banana at the rival while the light is green. The race must run along the world's z.</summary>
public sealed class Throw_Object_At_Location : Component
{
    /// <summary>For this long a throw counts as moving.</summary>
    public const float ThrowSeconds = 1.5f;

    private const float FlightSeconds = 1;

    public required Template Object_to_Throw { get; init; }
    public required SceneObject Throw_Button_Placeholder { get; init; }

    /// <summary>The rival.</summary>
    public required Transform Location_Destination { get; init; }

    /// <summary>In the hand. Whatever is below it goes with the next throw.</summary>
    public required Transform Location_of_Throw { get; init; }

    /// <summary>A picture on its object fills as the player's lead nears the limit.</summary>
    public required Button Throw_button { get; init; }

    public required AnimationMachine Player_animator { get; init; }
    public string Animator_Throw_Parameter { get; init; } = "Throw";
    public Vector3 Destination_Offset { get; init; }

    /// <summary>The lead over the rival, in metres, from which there is no throwing.</summary>
    public float Banana_Throw_Distance { get; init; } = 2;

    public required AI_Controller GF_Controller { get; init; }
    public SceneObject? Object_Instentiated { get; private set; }
    public int current_Thing { get; private set; }
    public bool Watch_State { get; private set; }

    public void Throw_Button_Action()
    {
        // A second tap would take the banana out of the hand, or make one that no release follows.
        if (Player_animator.GetBool(Animator_Throw_Parameter))
            return;
        foreach (var held in Location_of_Throw.Object.Children)
            held.Remove();
        Object_Instentiated = Object_to_Throw.Instantiate(Location_of_Throw.Object);
        Object_Instentiated.Name += ++current_Thing;
        Player_animator.Enabled = true;
        Player_animator.SetBool(Animator_Throw_Parameter, true);
        activate_Throw_Banana_Button(false);
        CallAfter(ThrowSeconds, () => Player_animator.SetBool(Animator_Throw_Parameter, false));
    }

    /// <summary>For the release event of the throw's clip.</summary>
    public void Throw_Object()
    {
        if (Object_Instentiated.IfExists() is not { } banana)
            return;
        // It stays in the game's tree, so that a miss does not outlast the level.
        banana.SetParent(Object.Parent);
        banana.GetOrAdd<Body>().IsKinematic = false;
        var target = Location_Destination.Position + Destination_Offset;
        Projectile_Throw_at_Location.Throw_Projectile(banana, FlightSeconds, Location_of_Throw.Position, target);
    }

    public void activate_Throw_Banana_Button(bool yes)
    {
        Throw_button.Object.SetActive(yes);
        Throw_Button_Placeholder.SetActive(yes);
    }

    protected override void OnEnabled()
    {
        Throw_button.OnClick.Listen(Throw_Button_Action);
        Player_animator.SetBool(Animator_Throw_Parameter, false);
        Opponent_Controller.On_Watch += NoteLight;
    }

    protected override void OnDisabled()
    {
        Throw_button.OnClick.StopListening(Throw_Button_Action);
        Opponent_Controller.On_Watch -= NoteLight;
    }

    protected override void OnFrame()
    {
        var lead = Location_of_Throw.Position.Z - Location_Destination.Position.Z;
        activate_Throw_Banana_Button(
            lead < Banana_Throw_Distance && !GF_Controller.player_Controller.Finish && !Watch_State
        );
        Throw_button.Object.Get<Picture>()?.Fill = Scalar.Clamp01(lead / Banana_Throw_Distance);
    }

    private void NoteLight(bool watching) => Watch_State = watching;
}
