using Corvane.Engine.Animation;
using Corvane.Engine.Physics;
using Corvane.Engine.Storage;
using Corvane.Game.Core;

namespace Corvane.Game.Levels.MiniGames.Surfing;

/// <summary>A zone that fades the screen when the player walks in, and starts the ride behind the fade.</summary>
public sealed class TriggerActivity : Component, ITriggerListener
{
    /// <summary>1 once the player has jumped.</summary>
    public const string TutorialKey = "TouchSurfTut";
    public const string FadeInState = "fadein";
    public const string FadeOutState = "fadeout";
    public const float FadeSeconds = 0.8f;

    /// <summary>Shows how to jump.</summary>
    public SceneObject? tut { get; init; }

    /// <summary>Switched on to start the ride.</summary>
    public IReadOnlyList<SceneObject> Act { get; init; } = [];

    /// <summary>Marks the zone.</summary>
    public required SceneObject VFX { get; init; }
    public required AnimationMachine Fader { get; init; }

    public static int getConstant(string key) => Preferences.GetInt(key);

    public static void updateConstant(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }

    public void FadeInScreen() => Fader.Play(FadeInState);

    public void FadeOutScreen() => Fader.Play(FadeOutState);

    public void OnEntered(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        if (getConstant(TutorialKey) == 0)
            tut?.SetActive(true);
        VFX.SetActive(false);
        StartRoutine(PlayText());
    }

    private IEnumerator<Wait> PlayText()
    {
        FadeInScreen();
        yield return Wait.Seconds(FadeSeconds);
        Act.SetActive(true);
        FadeOutScreen();
        Object.Remove();
    }
}
