using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Audio;

namespace Corvane.Content.Story.MiniGames.Swimming;

/// <summary>Carries a figure off its block when it dives, then up its lane and back.</summary>
internal sealed class Swimmer(Actor actor, int lane) : Component
{
    /// <summary>How far below the water the soles of someone upright are.</summary>
    public const float Draught = 0.64f;

    private const float DiveLength = 1.2f;
    private const float DiveHeight = 0.55f;

    /// <summary>The metres before and after the far wall in which she comes round.</summary>
    private const float TurningRoom = 0.6f;

    private readonly SceneObject wake = actor.Object.Add(
        Effects.Wake.Build().At(0, Draught, -0.4f).Scaled(0.7f).Inactive()
    );

    /// <summary>Metres a second.</summary>
    public float Pace { get; set; }

    public float Distance { get; private set; } = DiveLength;

    /// <summary>From 0 to 1 over both lengths.</summary>
    public float Progress => IsAfloat ? Distance / (2 * Length) : 0;

    public bool IsAfloat { get; private set; }
    public EventList OnTurned { get; } = [];

    private bool HasTurned => Distance > Length;

    private float Length => Vector3.Distance(Pool.LaneStart(lane), Pool.LaneEnd(lane));

    /// <summary>Upright in the water where the race ends, facing the blocks.</summary>
    public static Spot Finish(int lane) => new(Pool.LaneStart(lane) - Vector3.Up * Draught, 180);

    /// <summary>A figure on its block, waiting for the dive trigger.</summary>
    public static Swimmer Enter(GameBuilder game, Actor actor, int lane, out Actor figure)
    {
        figure = game.Double(actor, Pool.Block(lane));
        figure.Animation.Graph = SwimMoves.Graph;
        return figure.Object.Add(new Swimmer(figure, lane));
    }

    public void Splash(float size) =>
        Effects.Splash.PlayAt((Transform.Position + Transform.Forward * 0.4f) with { Y = Pool.WaterLevel }, size);

    protected override void OnFrame()
    {
        if (actor.Animation.StateName == SwimMoves.Diving)
            Fly(Scalar.Fraction(SwimMoves.TakeOff, 1, actor.Animation.NormalisedTime));
        else if (actor.Animation.StateName == SwimMoves.Crawling)
            Swim();
    }

    protected override void OnDisabled() => wake.SetActive(false);

    private void Fly(float share) =>
        Transform.Position =
            Vector3.Lerp(Pool.Block(lane), PointAt(DiveLength), share) + Vector3.Up * DiveHeight * float.SinPi(share);

    private void Swim()
    {
        var hadTurned = HasTurned;
        Distance = MathF.Min(2 * Length, Distance + Pace * Clock.FrameTime);
        var heading = 180 * Scalar.SmoothStep(Length - TurningRoom, Length + TurningRoom, Distance);
        Transform.Place(PointAt(Distance), Rotations.Yaw(-heading));
        actor.Animation.SetFloat(SwimMoves.StrokeRate, 0.3f + 0.6f * Pace);
        if (IsAfloat && HasTurned == hadTurned)
            return;
        if (HasTurned)
            OnTurned.Invoke();
        IsAfloat = true;
        wake.SetActive(true);
        Splash(1.2f);
        AudioHandler.PlaySound(Sounds.Splash);
    }

    private Vector3 PointAt(float distance) =>
        Finish(lane).Position + Vector3.Forward * (Length - MathF.Abs(Length - distance));
}
