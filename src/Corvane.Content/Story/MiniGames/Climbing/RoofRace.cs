/*
 * Stages a race between two climbing doubles and settles who wins. Neither climbs freely: a
 * Climber moves towards the share of the height it has Earned, which the hero gets from the timing
 * bar and the rival from a looping timer. Whichever Climber reaches the top first disables the
 * other, and End then puts the bar away and announces the result. A win ends with the hero's vault
 * on to the roof, a loss with the lost object switched on. The camera follows a point between the
 * two.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.Timing;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Cameras;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Motion;
using Corvane.Game.Core.Outcomes;
using Corvane.Game.Core.Saves;
using Corvane.Game.Levels.MiniGames.Timing;
using Corvane.Game.Levels.Sports;

namespace Corvane.Content.Story.MiniGames.Climbing;

/// <summary>Up the porch's two trellises: the hero by the timing bar, her rival in steady spurts. It ends on the roof.</summary>
internal sealed class RoofRace(GameBuilder game, Onlookers onlookers)
{
    /// <summary>
    /// Metres a second for the hero, who would cover the 3.4 to the top in 4 seconds if she had
    /// earned it all; the rival moves at half this.
    /// </summary>
    private const float Pace = 0.85f;
    /// <summary>
    /// A share of the climb, or 0.34 metres. Ten spurts at 2.6 seconds give the player about 26
    /// seconds.
    /// </summary>
    private const float RivalSpurt = 0.1f;
    private const float SecondsBetweenSpurts = 2.6f;
    private const float BadgeSeconds = 1.6f;

    /// <summary>
    /// At 0.17 a time six stops pass the full climb (1.02); at 0.11 it takes ten. The bar's own
    /// progress is hidden because the race chart shows it.
    /// </summary>
    private static readonly TimingBar Bar = new("Stop on green to climb. Be first to the roof!", Glyphs.Up)
    {
        Rewards = [0, 0.11f, 0.11f, 0.17f],
        Speed = 0.8f,
        Pause = 1,
        ShowsProgress = false,
    };

    public static Spot Foot => Yard.ClimbFoot.Ahead(0.17f);
    /// <summary>
    /// Twice the way back to the middle, which mirrors the hero's foot: from x = 1.2 it moves by
    /// -2.4 to -1.2. Follow relies on this when it starts the camera at x = 0.
    /// </summary>
    public static Spot RivalsFoot => Foot.Beside(-2 * Foot.Position.X);

    public void Stage(Actor hero, Actor rival, SceneObject lost)
    {
        var bar = Bar.Stage(game);
        game.Screen(RaceChart.Build(rival.Character, out var ownChart, out var rivalsChart));
        var (climber, chaser) = (RopeUp(hero, Foot), RopeUp(rival, RivalsFoot));
        var player = new ClimbPlayer { climbSlider = bar.power_slider, movementSpeed = Pace };
        var own = new Climber(climber, player.movementSpeed, ownChart);
        var other = chaser.Object.Add(new Climber(chaser, Pace / 2, rivalsChart));
        // The body is kinematic because the Climber sets the position itself, and physics must not
        // pull against it.
        climber.Object.With(player, own, new Body { IsKinematic = true }, Collider.Capsule(0.2f, 1.4f));
        game.Add(new Cue(() => Understudy.BringUpToDate(climber.Person)));
        game.Add(
            new SceneObject(ClimbPlayer.Roof, Collider.Sphere(0.1f).AsTrigger()),
            Yard.ClimbTop.Moved(0, 0.5f, 0.55f)
        );
        // A spurt only raises the target. Once the rival's Climber is disabled she stays where she
        // is, even if the timer goes on.
        game.Add(
            new ActionAfterTime
            {
                WaitTime = SecondsBetweenSpurts,
                Looped = true,
                FuntionsToCall = { () => other.Earned += RivalSpurt },
            }
        );

        var camera = Follow(climber, chaser);
        bar.OnHit.Add(band => Reach(band, bar, climber, camera));
        // Earned is taken over whole from the bar and not added up here, so the bar stays the one
        // record of the hero's progress.
        bar.OnHit.Add(_ => own.Earned = bar.Progress);
        bar.OnRearmed.Add(onlookers.Settle);
        var decider = game.Add(
            new WinLoseDecider
            {
                TimeToWait = BadgeSeconds,
                OnWin = { () => Vault(climber) },
                OnLose = { () => lost.SetActive(true) },
            }
        );
        // The Climber disables itself before it calls this, so it comes once. The rival's score is
        // her share of the climb out of 9, cut down to a whole number: 0.7 gives 6.
        own.OnTop.Add(() =>
        {
            other.Enabled = false;
            SportResults.Record(GameConstants.OBSTACLERUNNING, 9, (int)(9 * rivalsChart.Value), 0);
            End(bar, decider.Win, Sounds.Cheer);
        });
        other.OnTop.Add(() =>
        {
            own.Enabled = false;
            End(bar, decider.Lose, Sounds.Groan);
        });
    }

    private static void End(slider_controller bar, Action announce, Sound crowd)
    {
        // Put away first, so that no further stop can be made once the race is decided.
        bar.Object.SetActive(false);
        AudioHandler.PlaySound(crowd);
        announce();
    }

    private static void Vault(Actor climber)
    {
        var (body, top) = (climber.Object.Transform, Yard.ClimbTop);
        AudioHandler.PlaySound(Sounds.Jump);
        climber.Animation.Play(Clips.Jump);
        // Two hops, up to the edge and then on to the roof. They can move the body freely because
        // its Climber is already disabled.
        body.TweenPosition(top.Moved(0, 0.2f, -0.7f), 0.35f)
            .Then(() =>
            {
                climber.Animation.Play(Clips.Land);
                body.TweenPosition(top.Ahead(0.4f), 0.35f).Eased(Ease.Linear);
            });
    }

    private void Reach(int band, slider_controller bar, Actor climber, VirtualCamera camera)
    {
        onlookers.React(Bar.Scores(band));
        if (Bar.Scores(band))
        {
            AudioHandler.PlaySound(Sounds.Effort);
            (Bar.IsPerfect(band) ? Effects.Sparkles : Effects.DustPuff).PlayAt(climber.RightHand.Position, 0.7f);
            // Once the bar is complete the whole climb is earned, so it goes while the hero is
            // still on her way up.
            bar.Object.SetActive(!bar.is_complete);
            return;
        }
        // A miss costs no height here; the slip is only played, and Earned goes on following the
        // bar.
        climber.Animation.SetTrigger(ClimbMoves.SlipTrigger);
        climber.Show(Emotes.Sweat, Sounds.Slip);
        camera.Shake(1);
    }

    /// <summary>A double on a safety rope that runs from the waist to the edge of the roof.</summary>
    private Actor RopeUp(Actor actor, Spot foot)
    {
        var climber = game.Double(actor, foot);
        climber.Animation.Graph = ClimbMoves.Graph;
        var rope = new LineView
        {
            StartWidth = 0.035f,
            EndWidth = 0.035f,
            Material = new() { Tint = Palette.Coral },
        };
        // The lower end is tied to the spine bone and so moves with the pose; the upper end is a
        // fixed point at the porch's height.
        var ends = (Transform[])
            [climber.Person.Skeleton[Bone.Spine].Transform, game.Point(foot.Moved(0, Yard.PorchHeight, 0.25f))];
        game.Add(new SceneObject("Safety rope", rope, new Line_Drawer { Line_to_Be_Drawan = rope, Points = ends }));
        return climber;
    }

    /// <summary>Square on to the porch, so that both climbers are the same size, and rising with them.</summary>
    private VirtualCamera Follow(Actor climber, Actor chaser)
    {
        var (offset, aim) = (new Vector3(0, 1.3f, -6.9f), new Vector3(0, 0.85f, 0));
        var middle = game.Add(new SceneObject("Between the climbers", new Midpoint(climber.Object, chaser.Object)));
        var start = Foot.Position with { X = 0 };
        // The camera begins where following would put it, so the race does not open with a swing.
        var camera = game.Camera(new(start + offset, start + aim, 42));
        (camera.Follow, camera.FollowOffset) = (middle.At(start), offset);
        (camera.LookAt, camera.LookOffset, camera.Damping) = (middle, aim, 0.35f);
        return camera;
    }

    /// <summary>Half-way between two climbers, but never so far below the leader that she leaves the picture.</summary>
    private sealed class Midpoint(Transform one, Transform other) : Component
    {
        private const float MostBelowLeader = 0.8f;

        protected override void OnFrame()
        {
            var middle = (one.Position + other.Position) / 2;
            // Takes over once the gap passes 1.6 metres. With climbers at 3 and 1 the middle is 2,
            // but the point is held at 2.2.
            var lowest = MathF.Max(one.Position.Y, other.Position.Y) - MostBelowLeader;
            Transform.Position = middle with { Y = MathF.Max(middle.Y, lowest) };
        }
    }
}
