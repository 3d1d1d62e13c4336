using Corvane.Content.Art;
using Corvane.Content.Art.Props;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Stealth;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Animation;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Levels.MiniGames.WalkAndHide;

namespace Corvane.Content.Story.MiniGames.WalkAndHide;

/// <summary>
/// Tiptoe in a straight line while a button is held, and pass for a pot plant while the watcher looks. The sneakers
/// start where the script has left them, keep their formation, and are left at the goal.
/// </summary>
/// <param name="Patrol">The watcher's loop, which he starts at its last point.</param>
internal sealed record Sneaking(Actor Watcher, IReadOnlyList<Vector3> Patrol, Vector3 Goal)
{
    private const string Walking = "Walking";

    /// <summary>Metres a second.</summary>
    public float Pace { get; init; } = 0.72f;

    /// <summary>Seconds from the middle of one look to the middle of the next.</summary>
    public float Period { get; init; } = 4.6f;

    /// <summary>The seconds that a look lasts. The rest of the period is for walking.</summary>
    public (float Least, float Most) Look { get; init; } = (1.2f, 2.4f);
    public int Lives { get; init; } = 3;
    public string Instruction { get; init; } = "Hold to tiptoe. Let go before he looks!";

    /// <summary>Makes what each sneaker, by number, wears on the head.</summary>
    public Func<int, SceneObject> Disguise { get; init; } = Plant;

    /// <summary>The travelling camera, in metres to the right of, above and ahead of the leader.</summary>
    public CameraShot Shot { get; init; } = new(new(-0.1f, 2.9f, -4), new(-0.25f, 0.75f, 2.2f), 42);

    private static AnimationGraph Graph =>
        field ??= new(
            new GraphState("Hide", Clips.BeAPlant).To("Sneak", When.On(Walking), 0.12f),
            new GraphState("Sneak", Clips.Sneak).AtSpeed("WalkSpeed").To("Hide", When.Off(Walking), 0.1f)
        );

    public static SceneObject Plant(int number) => Greenery.PotPlant.Build(number).Scaled(0.62f);

    /// <param name="sneakers">The first one leads.</param>
    public void Stage(GameBuilder game, IReadOnlyList<Actor> sneakers, SceneObject lost)
    {
        var start = sneakers[0].Spot.Facing(Goal);
        var band = sneakers
            .Select((sneaker, i) => Dress(game.Double(sneaker, new(sneaker.Position, start.Yaw)), i))
            .ToList();
        var (leader, lookout, bar) = (
            band[0],
            Lookout.Stage(game, Watcher, Patrol[^1]),
            new LookoutBar(Watcher.Character)
        );
        var button = new PointerEvents { Key = Key.Space };
        var hand = Hints.Hold();
        var controls = game.Screen(
            bar.Object,
            Hints.Instruction(Instruction, "Space", 620).Pin(Anchor.Bottom, 30, 26),
            LifeHearts.Build(Lives, out var hearts).Pin(Anchor.TopRight, -30, -22),
            Progress(out var progress).Pin(Anchor.BottomLeft, 40, 38),
            Buttons
                .Action("Tiptoe", button, Icons.Footsteps, Palette.Mint, 150)
                .With(hand)
                .Pin(Anchor.BottomRight, -60, 44)
        );
        var walker = leader.Object.Add(
            new WalkAndHideController
            {
                animator = leader.Animation,
                WalkingSpeed = Pace / Clips.Sneak.Pace,
                ProgressBar = progress,
                FinalPos = game.Add(GoalRing.At(new(Goal, 0))).Transform,
            }
        );
        var watcher = lookout.Object.Add(
            new MoveToPointsAndLookAround
            {
                pointsToFollow = [.. Patrol.Select(game.Point)],
                CurrentTimeSlider = bar.Timer,
                TimeToTimeBarSlider = bar.Threshold,
                MaxTime = Period / 2,
                MinLookingTime = Look.Least / 2,
                MaxLookingTime = Look.Most / 2,
                animator = lookout.Animation,
                LookingTarget = leader.Object.Transform,
                Tutorial = hand,
            }
        );
        var referee = game.Add(
            new SneakReferee
            {
                Watcher = watcher,
                Walker = walker,
                Lookout = lookout,
                Stare = Lookout.Stare(lookout, Vector3.Distance(start, Patrol[0]) + 2),
                Band = band,
                Lives = Lives,
                Hearts = hearts,
                Controls = controls,
                Decider = game.Decider(lost),
            }
        );
        button.OnDown.Add(walker.OnPointerDown);
        button.OnUp.Add(walker.OnPointerUp);
        walker.OnWalking.Add(() => referee.SetWalking(true));
        walker.OnNotWalking.Add(() => referee.SetWalking(false));
        walker.OnWin.Add(referee.Win);
        watcher.OnLooking.Add(referee.Watch);
        watcher.OnNotLooking.Add(referee.Relax);
        Film(game, leader, start);
        foreach (var sneaker in sneakers)
            sneaker.MoveTo(new(sneaker.Position + Goal - start.Position, start.Yaw));
    }

    private static SceneObject Progress(out Slider progress)
    {
        var bar = Meters.Bar(Palette.Sunflower, out var filler, 250, 30);
        progress = new() { Filler = filler, Interactable = false };
        return bar.With(progress, Panels.Icon(Icons.Flag, 64).Straddle(Anchor.Right, 8, 14));
    }

    private Actor Dress(Actor sneaker, int number)
    {
        (sneaker.Animation.Graph, sneaker.Animation.RootMotion) = (Graph, true);
        sneaker.Head.Object.Add(Disguise(number).At(0, Actor.Crown, 0));
        sneaker.Object.Add(new Footfalls(volume: 0.6f));
        return sneaker;
    }

    private void Film(GameBuilder game, Actor leader, Spot start)
    {
        var camera = game.Camera(Shot with { From = start.ToWorld(Shot.From), At = start.ToWorld(Shot.At) });
        camera.Follow = camera.LookAt = leader.Object.Transform;
        (camera.FollowOffset, camera.LookOffset, camera.Damping) = (Shot.From, start.Rotation.Turn(Shot.At), 0.3f);
    }
}
