/*
 * Builds the achievements menu and the short notice of a newly unlocked one. List makes a Row for
 * each achievement and a trophy cabinet, then passes their parts to an AchievementsRecordManager
 * in arrays indexed by achievement number. Whether a row looks earned is read from the manager's
 * saved state while the row is built. Notice stands apart: it reads LastUnlocked once, and its
 * Passing component closes it.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.Achievements;
using static Corvane.Game.FrontEnd.Achievements.AchievementsRecordManager;

namespace Corvane.Content.Menus.Rewards;

/// <summary>The list of achievements, and the notice of a new one.</summary>
internal static class AchievementScreens
{
    private const float BarWidth = 250;
    /// <summary>
    /// Counted before the fade starts, so the notice is gone after about 3.8 seconds.
    /// </summary>
    private const float NoticeSeconds = 3.5f;
    private const float FadeSeconds = 0.3f;

    public static SceneObject List()
    {
        // One slot per possible number, with null where no achievement has it: slots 0, 2, 5, 8
        // and 9 hold rows. The gaps must stay, because the manager's arrays are indexed by number.
        var entries = Enumerable
            .Range(0, Achievement.Numbers)
            .Select(n => Achievement.Numbered(n) is { } it ? new Row(it) : null)
            .ToList();
        var list = Lists.Column(8, entries.Select(entry => entry?.Object));
        var back = Buttons.Back();
        var screen = Screens.Menu(
            "Achievements",
            Screens.Backdrop(Palette.Lilac),
            back,
            Labels
                .Title("Achievements", 40, Palette.Lilac)
                .Aligned(TextAlign.Start)
                .Sized(560, 76)
                .Pin(Anchor.TopLeft, 112, -16),
            Cabinet(out var filler, out var stars).At(-440, -4),
            list.At(172, -4),
            Prizes.Confetti(out var celebrate),
            Prizes.Flight(list, out var coins)
        );
        // The first three arrays keep the gaps of entries. The stars go by position instead: the
        // leading null puts the first star at index 1 and the fifth at index 5.
        var manager = new AchievementsRecordManager
        {
            Avhievements = [.. entries.Select(entry => entry?.Object)],
            AchievementsAchievedInWedgit = [.. entries.Select(entry => entry?.Collect)],
            AchievementsAchievedInCollected = [.. entries.Select(entry => entry?.Collected)],
            AchievementsAchievedInFiller = [null, .. stars],
            Filler = filler,
            CCFx = coins,
            FlightStart = screen.Add(Panels.Box("Flight start", 0, 0)).Transform,
            layoutGroup = list.Require<UiLayout>(),
            sizeFitter = list.Require<ContentFitter>(),
            animation_Speed = 12,
            per_Object_Speed = 0.07f,
            Achivements_Animator = screen.Require<AnimationMachine>(),
        };
        // Going through All skips the empty slots, so the entry is never null here. Each button
        // keeps its own number, and collecting is attached ahead of the confetti.
        foreach (var number in Achievement.All.Select(it => it.Number))
            entries[number]!.Collect.Object.OnTap(() => manager.CollecteItem(number)).OnTap(celebrate);
        back.OnTap(manager.onBackClick);
        return screen.With(manager);
    }

    /// <summary>It catches no taps and leaves by itself, so the walk goes on under it.</summary>
    public static SceneObject Notice()
    {
        // A number that no achievement has falls back to the first in the list, so the card can
        // always be built.
        var earned = Achievement.Numbered(LastUnlocked) ?? Achievement.All[0];
        // The icon's centre is 10 + 34 from the left edge of a card 400 wide, which is -156 from
        // the middle. The sparkles use that same offset.
        var card = Panels.Card(
            Palette.Butter,
            400,
            84,
            Prizes.Shining(earned.Icon, 68).Pin(Anchor.Left, 10, 4),
            Labels.Small("Achievement unlocked!").Tinted(Palette.Cherry).Sized(296, 26).At(42, 20),
            Labels.Heading(earned.Name, 24).Sized(296, 42).At(42, -10),
            Panels.Box("Sparkles", 0, 0, Effects.Sparkles.BuildForInterface(110)).At(-156, 0)
        );
        return Screens.Screen(
            "Achievement",
            SortOrder.Effects,
            card.Pin(Anchor.Top, -104, -12),
            new Jingle(Sounds.Unlock),
            new Passing()
        );
    }

    /// <summary>
    /// The filler's right anchor makes up for the manager's fixed step. With five achievements and
    /// a tenth each, it is 1 / (0.1 × 5) = 2 tracks long, so five collected fill half of it, which
    /// is exactly one track.
    /// </summary>
    private static SceneObject Cabinet(out Picture filler, out SceneObject[] stars)
    {
        var bar = Meters.Bar(Palette.Sunflower, out filler, BarWidth);
        // The manager fills a tenth for each one collected, so the filler is longer than a track of fewer.
        filler.Box.AnchorMax = new(1 / (FillEach * Achievement.All.Count), 1);
        // Made into an array at once, because the same star objects go both into the row and out
        // to the manager.
        stars = [.. Achievement.All.Select(_ => Panels.Icon(Icons.Star, 48).PopsIn().Inactive())];
        return Panels.Panel(
            320,
            512,
            Prizes.Shining(Icons.Trophy, 170).At(0, 104),
            Labels.Heading("Trophy cabinet", 28).Sized(280, 52).At(0, -46),
            Lists.Row(6, stars.Select(star => Panels.Icon(Icons.EmptyStar, 44).With(star))).At(0, -104),
            bar.At(0, -154),
            Labels.Small("Every star is worth 100 coins.").Sized(280, 50).At(0, -206)
        );
    }

    /// <summary>One achievement's entry in the list.</summary>
    private sealed class Row
    {
        /// <summary>
        /// The look is settled here and does not follow a later unlock; that takes a new row.
        /// </summary>
        public Row(Achievement achievement)
        {
            var isEarned = GetAchievementsUnlocked(achievement.Number) == 1;
            var medal = Panels.Surface(
                Skins.Disc(isEarned ? Palette.Sunflower : Skins.Hollow),
                76,
                76,
                Panels.Icon(achievement.Icon, 54).At(0, 3),
                isEarned ? null : Panels.Icon(Icons.Lock, 32).Straddle(Anchor.BottomRight, -6, 14)
            );
            Collect = Buttons
                .Price(CoinsEach, 160, 62)
                .Named($"Collect {achievement.Name}")
                .Pin(Anchor.Right, -18, 3)
                .Require<Button>();
            // Badge and collect button share a centre, 98 from the card's right edge (23 + 75 and
            // 18 + 80), so one can take the other's place. The row hides neither, and both go to
            // the manager.
            Collected = Panels.Badge("Collected", Palette.Mint, 150, 40).Pin(Anchor.Right, -23, 3).Tilted(4);
            if (isEarned)
                Collect.Object.Pulsing();
            Object = Panels.Card(
                isEarned ? Palette.Paper : Palette.Cream.Shaded(0.05f),
                840,
                96,
                medal.Pin(Anchor.Left, 14, 2),
                Labels.Heading(achievement.Name, 26).Aligned(TextAlign.Start).Fill(new(106, 6, 190, 44)),
                Labels.Small(achievement.Task).Aligned(TextAlign.Start).Fill(new(106, 50, 190, 16)),
                Collect.Object,
                Collected
            );
        }

        public SceneObject Object { get; }
        public Button Collect { get; }
        public SceneObject Collected { get; }
    }

    /// <summary>
    /// Needs an AnimationMachine on the same object. It counts in real time, so a changed game
    /// speed does not hold the notice up.
    /// </summary>
    private sealed class Passing : Component
    {
        protected override void OnEnabled() =>
            CallAfterRealTime(NoticeSeconds, () => Object.Require<AnimationMachine>().Close(FadeSeconds));
    }
}
