/*
 * Sets up the push-up game in one call to Stage: a double of the pupil driven by PushUpMoves, the
 * tap bar, three cameras placed round her mat, and the screen. Level0PushUpManager gets the
 * objects it needs to run the game, and PushUpShow reads the manager's count and bar to add the
 * effects. Both hear each tap through the same button, and both sit on one scene object with the
 * cue for the heckling.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Story.MiniGames.Tapping;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.MiniGames.PushUps;

namespace Corvane.Content.Story.MiniGames.PushUps;

/// <summary>Three push-ups on a mat, where the script has left the pupil, with a coach and hecklers behind her.</summary>
internal static class PushUpDrill
{
    public static void Stage(GameBuilder game, Actor pupil, Actor coach, IReadOnlyList<Actor> hecklers)
    {
        var athlete = game.Double(pupil);
        athlete.Animation.Graph = PushUpMoves.Graph;
        var mat = pupil.Spot;
        var tap = new Button { Key = Key.Space, IsEager = true };
        var hud = TapBar.Build("Tap fast to fill the bar", Glyphs.Up, tap, out var filler).Inactive();
        // The number is spelled out here and is not taken from PushUpsOwed, so the two must change
        // together.
        var title = Panels.Ribbon("Three push-ups!", Palette.Tangerine, 520).Pin(Anchor.Bottom, 0, 50).PopsIn();
        var count = Labels.Title(size: 130, on: Palette.Tangerine).Sized(220, 200).Pin(Anchor.Left, 30, 20).PopsIn();
        // PushUpShow lights these by index, so there must be one for each push-up that is counted.
        var stars = Enumerable
            .Range(0, Level0PushUpManager.PushUpsOwed)
            .Select(_ => Panels.Icon(Icons.Star, 64).PopsIn().Inactive())
            .ToList();
        var tally = Lists
            .Row(8, stars.Select(star => Panels.Icon(Icons.EmptyStar, 64).With(star)))
            .Pin(Anchor.TopRight, -30, -22);
        // The count starts hidden. PushUpShow switches it on with each new number, and the timer
        // beside it takes it away after 1.2 seconds.
        var screen = game.Screen(
            hud,
            title,
            tally,
            count.With(new Disable_Object_After_Time { Time_After_Active = 1.2f }).Inactive()
        );
        var manager = new Level0PushUpManager
        {
            VC1 = game.Camera(new(mat.ToWorld(new(-1.1f, 1.5f, 2.2f)), mat.ToWorld(new(1.5f, 1.3f, 1.2f)), 30)).Object,
            VC2 = game.Camera(new(mat.ToWorld(new(-3, 1, 1.5f)), mat.ToWorld(new(0.2f, 0.74f, -0.1f)), 42)).Object,
            VC3 = game.Camera(
                new(mat.ToWorld(new(0.8f, 1.3f, 0.2f)), mat.ToWorld(new(0.75f, 0.95f, -2.4f)), 38)
            ).Object,
            Hud = hud,
            FadeOut = title,
            Filler = filler,
            Anim = athlete.Animation,
            PushUps = screen,
            LevelEndCutScene = game.Won,
        };
        var show = new PushUpShow
        {
            Game = manager,
            Pupil = athlete,
            Onlookers = new([coach], hecklers),
            Count = count.Require<Label>(),
            Stars = stars,
            Cargo = game.Add(Cargo(), mat),
        };
        tap.OnClick.Add(show.Strive);
        tap.OnClick.Add(manager.TapClicked);
        game.Add(new SceneObject("Push-ups", manager, show, new Cue(Heckle)));

        void Heckle()
        {
            coach.Animation.Play(Clips.TalkExcited);
            foreach (var heckler in hecklers)
                heckler.Animation.Play(Clips.Giggle);
        }
    }

    /// <summary>
    /// The order is that of falling: the books after the first push-up, the duck after the second.
    /// Both start hidden, and their local positions are where they come to rest.
    /// </summary>
    private static SceneObject Cargo() =>
        new(
            "Cargo",
            Stationery.BookPile.Build(2).At(0, 0, -0.1f).Scaled(1.2f).Inactive(),
            Poolside.RubberDuck.Build().At(0, 0.2f, -0.1f).Turned(-45).Inactive()
        );
}
