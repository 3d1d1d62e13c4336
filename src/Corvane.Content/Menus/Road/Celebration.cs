/*
 * Plays the show at the end of a level with two people in a booth, three stars, a caption and
 * confetti. The constructor makes these and exposes them as separate objects, so that another
 * class can lay them out. On its first run the component starts one of two routines: Cheer, which
 * brings on the stars and then the confetti, or Console, which rewords the screen. Both pose the
 * same two people through Act.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.LevelComplete;

namespace Corvane.Content.Menus.Road;

/// <summary>The show on the level-complete screen: stars that land one by one, confetti, and a player who cannot keep still.</summary>
internal sealed class Celebration : Component
{
    /// <summary>
    /// In real seconds: the stars land about 0.45, 0.73 and 1.01 after the fanfare, the confetti
    /// follows at 1.29, and the hero starts to dance at about 4.49.
    /// </summary>
    private const float FirstStarDelay = 0.45f;
    private const float StarInterval = 0.28f;
    private const float CheerSeconds = 3.2f;

    private readonly Person hero = Hero.Build().At(-0.28f, 0, 0.2f).Turned(-8).Require<Person>();
    private readonly Person friend = Characters.Gemma.Build().At(0.52f, 0, -1.3f).Turned(-20).Require<Person>();
    /// <summary>
    /// Cheer goes through the array in order, so this is also the order of landing, from left to
    /// right, with the largest star in the middle.
    /// </summary>
    private readonly SceneObject[] stars = [Star(84), Star(108), Star(84)];

    public Celebration(Level_Info_? level)
    {
        // The booth's picture runs against x, so the hero at -0.28 stands right of the middle. At
        // 680 / 2.25, or about 302 units to the metre, that is some 85 units, hence the shadow at
        // 88. The friend stands farther back, so her shadow is higher and narrower. Moving a
        // person means moving the shadow too.
        Cheering = Panels.Box(
            "Winners",
            600,
            680,
            Shadow(88, -292, 300),
            Shadow(-130, -222, 240),
            Booth.Showing(new("Winners", hero.Object, friend.Object), 600, 680, metresHigh: 2.25f)
        );
        Stars = Panels.Box(
            "Stars",
            320,
            110,
            Slot(stars[0], -104, -10, 14),
            Slot(stars[1], 0, 4, 0),
            Slot(stars[2], 104, -10, -14)
        );
        // Without a level, or without a name for it, the caption is empty.
        Caption = Labels.Heading(level?.LevelName ?? "", 26);
        Confetti = Panels.Group("Confetti", Cannon(-470, -220), Cannon(-90, -60), Cannon(420, 40)).Inactive();
    }

    public SceneObject Cheering { get; }
    public SceneObject Stars { get; }
    public SceneObject Caption { get; }
    public SceneObject Confetti { get; }

    // Not when enabled: whoever opens the screen says just afterwards whether the level was won.
    protected override void OnFirstRun() =>
        StartRoutine(
            PrankLevelComplete.Instance is { UnlockNextLevel: false, RestartForDanceLevel: false } ? Console() : Cheer()
        );

    private static SceneObject Shadow(float x, float y, float width) =>
        Panels.Surface(Skins.Glow, width, width / 4).Tinted(Palette.Oak.WithAlpha(0.8f)).At(x, y);

    /// <summary>
    /// Inactive until Cheer switches it on; after a lost level only the empty slots are seen.
    /// </summary>
    private static SceneObject Star(float size) =>
        Panels.Icon(Icons.Star, size).With(Effects.Sparkles.BuildForInterface(120)).PopsIn().Inactive();

    /// <summary>
    /// The star becomes a child of its slot and shares its place and tilt. The slot is 8 smaller,
    /// 76 for a star of 84, so a landed star covers it.
    /// </summary>
    private static SceneObject Slot(SceneObject star, float x, float y, float tilt) =>
        Panels.Icon(Icons.EmptyStar, star.Require<UiBox>().Size.X - 8).With(star).At(x, y).Tilted(tilt);

    private static SceneObject Cannon(float x, float y) =>
        Panels.Box("Cannon", 0, 0, Effects.Confetti.BuildForInterface(230)).At(x, y);

    private static void Act(Person person, Clip clip, Face face)
    {
        person.Animation.Play(clip);
        person.Face.Expression = face;
    }

    private IEnumerator<Wait> Cheer()
    {
        AudioHandler.PlaySound(Sounds.Fanfare, 0.8f);
        Act(hero, Clips.Cheer, Face.Laughing);
        Act(friend, Clips.Clap, Face.Glad);
        yield return Wait.RealSeconds(FirstStarDelay);
        foreach (var star in stars)
        {
            star.SetActive(true);
            AudioHandler.PlaySound(Sounds.Pop);
            yield return Wait.RealSeconds(StarInterval);
        }
        Confetti.SetActive(true);
        AudioHandler.PlaySound(Sounds.Cheer, 0.7f);
        yield return Wait.RealSeconds(CheerSeconds);
        // The remainder keeps the index within the list: with 5 dances, level 7 picks index 2. The
        // friend goes on clapping.
        Act(hero, Clips.Dances[EpisodeMenuManager.CurrentLevel % Clips.Dances.Count], Face.Glad);
    }

    /// <summary>
    /// Runs only when a PrankLevelComplete exists and both of its flags are false; without an
    /// instance the players cheer.
    /// </summary>
    private IEnumerator<Wait> Console()
    {
        // Found by name below the object that holds this component. If "Ribbon" or "Next" is
        // renamed, the old wording stays and no error tells of it.
        Object.FindInTree("Ribbon")?.GetInTree<Label>()?.Term = "Nice try!";
        Object.FindInTree("Next")?.GetInTree<Label>()?.Term = "Try again";
        Act(hero, Clips.Sulk, Face.Sad);
        Act(friend, Clips.Shrug, Face.Neutral);
        yield return Wait.RealSeconds(CheerSeconds);
        Act(hero, Clips.MenuPose, Face.Smug);
        Act(friend, Clips.Clap, Face.Glad);
    }
}
