/*
 * Plays the first level with a pilot, stops it with the pause button and checks what each way out
 * of the pause menu does. Both tests enter through Pause, which hands over with the level held and
 * the menu open. One then follows the clock, the running level and the active scene; the other
 * follows the hair that is being tried on.
 */
using Corvane.Content;
using Corvane.Content.Scenes;
using Corvane.Game.Core.Hud;
using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.Customization;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Tests.Game.FrontEnd.Road;

/// <summary>Pausing the story's first level, as the pilot plays it.</summary>
public sealed class PauseTests() : HostedTest(GameContent.Catalogue())
{
    /// <summary>
    /// The matrix crosses the two lists, so the test runs nine times.
    /// </summary>
    public static MatrixTheoryData<string, float> Moments { get; } = new(["Resume", "Restart", "Home"], [0, 9, 22]);

    [Theory]
    [MemberData(nameof(Moments))]
    public void At_any_moment_every_way_out_starts_the_clock_and_the_level_can_still_be_won(
        string button,
        float seconds
    )
    {
        var pilot = Pause(seconds);
        // The level instance itself is kept, because Restart puts another in its place: only after
        // Resume does this one still exist.
        var (level, time) = (PrankLevelManager.Current.Selected_Level, Clock.Time);
        Host.Wait(2);
        Assert.Equal(time, Clock.Time);

        Host.Tap(button);
        Host.Wait(5);

        Assert.Equal(
            (1, button == "Resume", button == "Home"),
            (Clock.Scale, level.Exists(), Scenes.ActiveName == MenuScene.Name)
        );
        Assert.Equal(Ending.Won, Attempt.Make(pilot).Ending);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 5)]
    public void Home_puts_back_only_what_is_still_being_tried_on(bool isOwnedByNow, int worn)
    {
        Pause(0);
        // Hair 2 is the saved choice and 5 the one tried on. Home goes back to 2 unless 5 has been
        // bought in the meantime.
        PlayerCustomizationMenuManager.SaveLastSelectedItem(Atributes.Hair, 2);
        PlayerCustomizationMenuManager.SaveCurrentSelectedItem(5);
        PlayerCustomizationMenuManager.SetSelectedItem(Atributes.Hair, 5);
        if (isOwnedByNow)
            PlayerCustomizationMenuManager.PurchaseItem(Atributes.Hair, 5);
        Host.Tap("Home");
        Assert.Equal(worn, PlayerCustomizationMenuManager.GetSelectedItem(Atributes.Hair));
    }

    private Pilot Pause(float afterSeconds)
    {
        Host.OpenLevel(0, 0);
        var pilot = new Pilot(Host);
        // The condition is never met, so the pilot plays for the whole time given.
        pilot.PlayUntil(() => false, afterSeconds);
        // The button may be out of reach at that moment, so the pilot plays on for up to 20
        // seconds until it can be tapped.
        Assert.True(pilot.PlayUntil(() => HudHandler.Instance is { } hud && Pilot.CanReach(hud.pauseButton), 20));
        Host.Tap(HudHandler.Instance!.pauseButton);
        Host.Wait(1);
        return pilot;
    }
}
