/*
 * Puts the end card on the screen for a fixed time, by adding an inactive screen to the scene and
 * letting a timeline track show it.
 */
using Corvane.Content.Art;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Timelines;

namespace Corvane.Content.Story.Episode6;

/// <summary>The story's last words, over the fireworks.</summary>
internal static class ClosingCard
{
    private const float Seconds = 7;

    public static void Show(SceneBuilder scene)
    {
        var card = Panels
            .Box(
                "The End",
                0,
                0,
                Labels.Title("The End", 120, Palette.Coral).Sized(1100, 220).Bobbing(),
                Labels.Outlined("Thank you for playing!", 36, Palette.Lilac.Shaded(0.6f)).Sized(900, 60).At(0, -100)
            )
            .At(0, 235)
            .PopsIn();
        var screen = scene.Object.Add(SceneWidgets.Screen("Closing card", card).Inactive());
        // The track starts at scene.Now, so it is added before Wait moves the scene on. Both use
        // Seconds, which keeps the scene running just as long as the card is up.
        scene.Timeline.Add(new PresenceTrack("Closing card", screen)).During(scene.Now, Seconds);
        scene.Sound(Sounds.Fanfare).Wait(Seconds);
    }
}
