/*
 * Runs the race from the countdown to the result. Two things go on side by side: the Run routine
 * steps through the countdown, the dive and the wait for the first finisher, while OnFrame turns
 * effort into the swimmers' paces and updates the bar and the charts. Taps reach effort through
 * Pull. The two Swimmer components move the figures and report back through Distance, Progress and
 * OnTurned, and Finish stops them both and hands the outcome to the decider.
 */
using Corvane.Content.Art;
using Corvane.Content.Audio;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Tapping;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Cameras;
using Corvane.Engine.Input;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.CutScenes;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Swimming;

/// <summary>Two lengths against a rival. Taps fill the bar, time drains it, and the fuller it is the faster the hero swims.</summary>
internal sealed class SwimRace : Component
{
    public const int OwnLane = 1;
    public const int RivalsLane = 2;

    // With these, a little over three taps a second keeps up with the rival.
    private const float EffortPerTap = 0.22f;
    /// <summary>
    /// The drain is in proportion to the effort, so a full bar empties faster than a nearly empty
    /// one and holding it high takes quicker tapping.
    /// </summary>
    private const float Tiring = 1.1f;
    private const float DriftingPace = 0.25f;
    private const float TopPace = 2.25f;
    private const float RivalsPace = 1.45f;

    /// <summary>What the rival adds to her pace for each metre that she is behind, so that the race stays in one picture.</summary>
    private const float Chasing = 0.25f;

    /// <summary>Metres by which one has to be ahead for the crowd to notice.</summary>
    private const float ClearLead = 0.2f;

    private const float SecondsPerCount = 1.2f;

    private static readonly Vector3 Poolside = new(-3.8f, 2.3f, 2.5f);

    private readonly Swimmer own;
    private readonly Swimmer rival;
    private readonly Actor hero;
    private readonly Actor opponent;
    private readonly Onlookers onlookers;
    private readonly WinLoseDecider decider;
    private readonly VirtualCamera alongside;
    private readonly VirtualCamera atTheWall;
    private readonly SceneObject controls;
    private readonly Picture bar;
    private readonly Slider ownChart;
    private readonly Slider rivalsChart;
    private readonly Label call;
    private float effort;
    private bool isAhead;

    public SwimRace(GameBuilder game, Actor hero, Actor opponent, Onlookers onlookers, SceneObject lost)
    {
        own = Swimmer.Enter(game, hero, OwnLane, out this.hero);
        rival = Swimmer.Enter(game, opponent, RivalsLane, out this.opponent);
        this.hero.Object.Add(new SwimPlayer());
        (this.onlookers, decider) = (onlookers, game.Decider(lost));
        game.Camera(
            new(Pool.Block(OwnLane).ToWorld(new(0.2f, 0.9f, 4.6f)), Pool.Block(OwnLane).ToWorld(new(1, 0.6f, 0)), 40)
        );
        alongside = Follow(game, this.hero);
        var wall = (Swimmer.Finish(OwnLane).Position + Swimmer.Finish(RivalsLane).Position) / 2;
        atTheWall = game.Camera(new(wall with { Y = 1.7f } - Vector3.Forward * 4, wall with { Y = 1 }, 44));
        atTheWall.Object.SetActive(false);
        Stroke.OnClick.Add(Pull);
        // Only the hero's turn is listened to; the rival's passes without a call.
        own.OnTurned.Add(Turn);
        controls = TapBar.Build("Tap fast to swim two lengths", Icons.Drop, Stroke, out bar);
        var title = Labels.Title(size: 72, on: Palette.Sky).Sized(760, 130).Pin(Anchor.Bottom, 0, 100).Grab(out call);
        title.PopsIn().With(new Disable_Object_After_Time { Time_After_Active = 1 }).Inactive();
        game.Screen(controls, RaceChart.Build(opponent.Character, out ownChart, out rivalsChart), title);
    }

    public Button Stroke { get; } = new() { Key = Key.Space, IsEager = true };

    /// <summary>
    /// Metres, positive while the hero is ahead. Both distances start at the same dive length, so
    /// it is 0 until one of them swims.
    /// </summary>
    private float Lead => own.Distance - rival.Distance;

    protected override void OnFirstRun() => StartRoutine(Run());

    protected override void OnFrame()
    {
        effort -= effort * Scalar.Damping(Tiring, Clock.FrameTime);
        bar.Fill = effort;
        // Effort stays between 0 and 1. At 0.6 the pace is 0.25 + 0.6 * 2 = 1.45, level with the
        // rival; the drain there is about 1.1 * 0.6 = 0.66 a second, which three taps of 0.22 make
        // good.
        own.Pace = float.Lerp(DriftingPace, TopPace, effort);
        // A positive lead means that the rival is behind and speeds her up. The clamp keeps her
        // between 1.45 - 0.25 = 1.2 and 1.45 + 0.5 = 1.95, so a hero near her top pace of 2.25 can
        // still get away.
        rival.Pace = RivalsPace + Chasing * Math.Clamp(Lead, -1, 2);
        (ownChart.Value, rivalsChart.Value) = (own.Progress, rival.Progress);
    }

    private static VirtualCamera Follow(GameBuilder game, Actor swimmer)
    {
        var camera = game.Camera(new(Pool.LaneStart(OwnLane) + Poolside, Pool.LaneStart(OwnLane), 40));
        (camera.Follow, camera.FollowOffset, camera.TurnsWithTarget) = (swimmer.Object, Poolside, false);
        (camera.LookAt, camera.LookOffset) = (swimmer.Object, new(0.6f, Swimmer.Draught + 0.25f, 0));
        (camera.Damping, camera.BlendIn) = (0.3f, new CameraBlend(1.2f));
        camera.Object.SetActive(false);
        return camera;
    }

    /// <summary>
    /// The swimmer is disabled first, which hides its wake and stops it from moving the figure, so
    /// that the closing clip plays on the spot.
    /// </summary>
    private static void Surface(Swimmer swimmer, Actor figure, bool hasWon)
    {
        swimmer.Enabled = false;
        figure.Animation.Play(hasWon ? Clips.Cheer : Clips.Fume, 0.3f);
        figure.Face.Expression = hasWon ? Face.Laughing : Face.Cross;
    }

    private IEnumerator<Wait> Run()
    {
        foreach (var count in (string[])["On your marks!", "Get set!"])
        {
            Call(count, Sounds.Countdown);
            yield return Wait.Seconds(SecondsPerCount);
        }
        Call("Go!", Sounds.Whistle);
        // The triggers are what sets the figures moving: Swimmer watches the animation state,
        // flying during the dive and swimming during the crawl.
        hero.Animation.SetTrigger(divetrue.DiveTrigger);
        opponent.Animation.SetTrigger(divetrue.DiveTrigger);
        yield return Wait.Seconds(SecondsPerCount / 3);
        alongside.Object.SetActive(true);
        // Progress reads 0 until a swimmer is afloat, and the distance is capped at two lengths,
        // so the finish is exactly 1.
        while (own.Progress < 1 && rival.Progress < 1)
        {
            WatchTheLead();
            yield return Wait.NextFrame;
        }
        // If both touch within the same frame, the hero wins.
        Finish(own.Progress >= 1);
    }

    private void Pull()
    {
        // The cap means that a tap on a nearly full bar is partly lost: 0.9 becomes 1, not 1.12.
        // Taps before the dive count too, but make no splash or sound until she is afloat.
        effort = MathF.Min(1, effort + EffortPerTap);
        if (!own.IsAfloat)
            return;
        own.Splash(0.25f + 0.3f * effort);
        AudioHandler.PlaySound(Sounds.Stroke, 0.7f);
    }

    private void WatchTheLead()
    {
        // isAhead holds the lead that the crowd last reacted to, and flips only when the other
        // side is clear by 0.2 m. After a flip at +0.25 m, a slip to -0.1 m changes nothing, which
        // keeps the crowd from flickering in a close race. It starts false, so a rival who leads
        // from the start draws no gasp.
        if (MathF.Abs(Lead) < ClearLead || isAhead == Lead > 0)
            return;
        isAhead = !isAhead;
        onlookers.React(isAhead);
        AudioHandler.PlaySound(isAhead ? Sounds.Cheer : Sounds.Gasp);
    }

    /// <summary>The camera goes on ahead again, to keep the faces in view.</summary>
    private void Turn()
    {
        Call("Last length!", Sounds.RingBell);
        onlookers.React(Lead > 0);
        // The offset does not turn with the swimmer, so when she heads back its Z has to go from
        // 2.5 to -2.5 to stay in front of her.
        Object.TweenValue(Poolside.Z, -Poolside.Z, 1.5f, ahead => alongside.FollowOffset = Poolside with { Z = ahead });
    }

    private void Finish(bool hasWon)
    {
        controls.SetActive(false);
        atTheWall.Object.SetActive(true);
        Surface(own, hero, hasWon);
        Surface(rival, opponent, !hasWon);
        onlookers.React(hasWon);
        AudioHandler.PlaySound(hasWon ? Sounds.Cheer : Sounds.Groan);
        // A loss returns here, so results are recorded for a win alone.
        if (!hasWon)
        {
            decider.Lose();
            return;
        }
        SportResults.Record(GameConstants.SWIMMING, player: 9, firstRival: 3, secondRival: 8);
        decider.Win();
    }

    private void Call(string words, Sound sound)
    {
        // Switching the title off and on again restarts its pop and its one-second timer, even if
        // the last words are still showing. Counts are 1.2 s apart, so each word is gone before
        // the next.
        call.Object.SetActive(false);
        call.Term = words;
        call.Object.SetActive(true);
        AudioHandler.PlaySound(sound);
    }
}
