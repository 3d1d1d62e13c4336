using Corvane.Content.Art;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;

namespace Corvane.Content.Story.MiniGames.RedLightRace;

/// <summary>Someone who races beside the player.</summary>
/// <param name="Blunders">How many of his decisions in nine are wrong.</param>
/// <param name="Speed">The player's is 2.</param>
internal sealed record Rival(Actor Actor, int Blunders = 0, float Speed = 1.75f);

/// <summary>A red light race. <see cref="Dress"/> puts its course into a level, and <see cref="Stage"/> plays it.</summary>
/// <param name="Start">Where the player starts. The course always runs north, since the banana measures along z.</param>
internal sealed record Race(Vector3 Start, float Length = 13)
{
    public const float LaneWidth = 1.6f;

    /// <summary>Lanes on either side of the player's.</summary>
    public int SideLanes { get; init; } = 1;

    /// <summary>The top of the watcher's timer. A green light lasts twice what a threshold leaves of it.</summary>
    public float Swing { get; init; } = 2.4f;

    /// <summary>The range of the thresholds, below the swing. A red light lasts for the sum of two.</summary>
    public (float Least, float Most) Threshold { get; init; } = (0.6f, 1.2f);

    /// <summary>Seconds of amber before each red light.</summary>
    public float Warning { get; init; } = 0.8f;

    /// <summary>The travelling camera, in metres to the right of, above and ahead of the player.</summary>
    public CameraShot Shot { get; init; } = new(new(-1.3f, 2.5f, -4.4f), new(0.3f, 0.9f, 3), 44);

    /// <summary>The colours of the lanes, by turns.</summary>
    public (Colour Even, Colour Odd) Paint { get; init; } = (Palette.Locker, Palette.Butter);

    /// <summary>What the player balances on her head.</summary>
    public Func<SceneObject>? Wearing { get; init; }

    public float Width => (2 * SideLanes + 1) * LaneWidth;

    /// <summary>On his rostrum, facing the racers.</summary>
    public Spot Watcher => Finish(0).Moved(0, RaceProps.RostrumHeight, 2.6f).Turned(180);

    /// <param name="lane">0 is the player's; then 1 to her right, 2 to her left, and so on outwards.</param>
    public Spot Lane(int lane) => new Spot(Start, 0).Beside((lane + 1) / 2 * (lane % 2 * 2 - 1) * LaneWidth);

    public Spot Finish(int lane) => Lane(lane).Ahead(Length);

    /// <returns>The course, for a level that clears it away afterwards.</returns>
    public SceneObject Dress(LevelBuilder level) =>
        level.Root.Add(
            new SceneObject(
                "Race",
                RaceProps.Course(this).At(Lane(0)),
                RaceProps.Rostrum.Build().At(Watcher.Raised(-RaceProps.RostrumHeight))
            )
        );

    /// <param name="rivals">They take the lanes in order. The first is the one at whom bananas are thrown.</param>
    /// <param name="lost">Switched on when the player has been caught.</param>
    public void Stage(
        GameBuilder game,
        Actor hero,
        Actor watcher,
        IReadOnlyList<Rival> rivals,
        Onlookers onlookers,
        SceneObject lost
    ) => new RaceGame(this, game, game.Double(watcher, Watcher.Turned(180))).Wire(hero, rivals, onlookers, lost);
}
