/*
 * Assembles a tug-of-war from actors, rules and on-screen controls. Stage builds a rig that
 * carries the rope and both teams, gives each side a power controller, and passes the two
 * controllers to the component that moves the rig. The player's button feeds one of them and
 * RivalTeam the other. The decider holds one ending for a win and one for a loss; each pairs an
 * inactive cue to enable with the rules object to disable, which carries the rope puller, the
 * rival, the decider and the controls.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Audio;
using Corvane.Engine.Input;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Generic;
using Corvane.Game.Levels.MiniGames.RopePull;

namespace Corvane.Content.Story.MiniGames.RopePull;

/// <summary>A tug-of-war from west to east over a spot. The player's team has the east, which is the right of the picture.</summary>
/// <param name="Ours">From the middle outwards, as is <paramref name="Theirs"/>.</param>
internal sealed record TugOfWar(Vector3 Middle, IReadOnlyList<Actor> Ours, IReadOnlyList<Actor> Theirs)
{
    private const float FrontRank = 2.7f;
    /// <summary>
    /// Rank 0 stands 2.7 from the middle, rank 1 at 3.55 and rank 2 at 4.4. A rank 3 would stand at
    /// 5.25, past the end of the rope at 4.75.
    /// </summary>
    private const float RankGap = 0.85f;

    /// <summary>How far the rope would slide if the pull went all the way.</summary>
    private const float Reach = 2.2f;
    private const float BarWidth = 600;

    // A tap gives a power of 1, which is gone in a sixth of a second: so only quick tapping holds off a pull.
    private const float PowerPerSecond = 60;
    private const float Drain = 6;

    /// <summary>How many quick pulls the rivals' heave has. At six, five taps a second win in about fifteen seconds.</summary>
    public int Surge { get; init; } = 6;

    /// <summary>Where a puller stands: side 1 is the east, rank 0 the front.</summary>
    public static Spot Place(Vector3 middle, int side, int rank) =>
        new(middle + new Vector3(side * (FrontRank + rank * RankGap), 0, Hauling.Grip.Z), 180);

    /// <summary>
    /// The order matters: the rig comes first because the camera follows it and the pullers become
    /// its children, then the power controllers, which the rope, the rival and the button need.
    /// </summary>
    public void Stage(GameBuilder game, SceneObject lost)
    {
        // The rope has to stay the rig's first child, because the ending drops it by index.
        var rig = game.Add(new SceneObject("Teams", TugRope.Build().At(0, Hauling.Grip.Y, 0)).At(Middle));
        // The follow offset on the next line repeats the offset of the opening view, so the camera
        // does not drift off when it starts to follow. Change both together.
        var camera = game.Camera(new(Middle + new Vector3(0, 2.1f, -7.6f), Middle + Vector3.Up * 0.8f, 42));
        (camera.Follow, camera.FollowOffset, camera.Damping) = (rig, new(0, 2.1f, -7.6f), 0.5f);
        var rules = game.Add(new SceneObject("Rules"));
        // Our team stands in the east but faces the camera, which puts the middle on its right
        // hand; that is the case Leftwards is made for.
        var ours = Team(game, rig, Ours, 1, Hauling.Leftwards, out var ourPullers);
        var theirs = Team(game, rig, Theirs, -1, Hauling.Rightwards, out var theirPullers);
        // Both sides are given the same transform to pull, so rope and pullers slide as one and
        // the stronger side decides the direction.
        var rope = rules.Add(
            new PullObjectsByRope
            {
                RopePowerPlayer1 = ours,
                RopePowerPlayer2 = theirs,
                Player1PullingObjects = [rig.Transform],
                Player2PullingObjects = [rig.Transform],
                MovingSpeed = 0.6f,
            }
        );
        var callout = Callout.Build(130);
        rules.Add(
            new RivalTeam
            {
                Power = theirs,
                Surge = Surge,
                OnSurge = { Heave },
            }
        );
        // The two sliders come out of this call and go into the decider below, so the controls
        // must be built first.
        rules.Add(Controls(ours, callout, out var position, out var band));
        var decider = game.Decider(lost);
        rules.Add(
            new RopePullWinLoseDecider
            {
                pullObjectsByRope = rope,
                PosIndicator = position,
                BoundIndicator = band,
                ObjectsForWin = Ending(ourPullers, theirPullers, decider.Win),
                ObjectsForLose = Ending(theirPullers, ourPullers, decider.Lose),
            }
        );

        // RivalTeam calls this just before the first quick pull of a heave. The first comes about
        // 2 + 4 * 0.75 = 5 seconds after the rival is enabled, and with the default Surge the next
        // follow about 4 * 0.75 + 6 * 0.19 = 4.14 seconds apart.
        void Heave()
        {
            callout.Show("Heave!", Palette.Coral);
            AudioHandler.PlaySound(Sounds.Effort);
            Emotes.Anger.PlayAt(theirPullers[0].Person.Overhead.Position);
            camera.Shake(0.5f, 1);
        }

        Object_Enabler_Disabler Ending(List<Actor> winners, List<Actor> losers, Action decide)
        {
            var cue = new Cue(() =>
            {
                winners.ForEach(winner => winner.Animation.Play(Clips.Cheer));
                losers.ForEach(loser => loser.Animation.Play(Clips.Stumble));
                // The rope falls from grip height, 0.73, to 0.15 above the ground, gathering speed
                // on the way.
                rig.Children[0].Transform.TweenPosition(Vector3.Up * 0.15f, 0.35f).Eased(Ease.InQuad);
                AudioHandler.PlaySound(Sounds.Whistle);
                decide();
            });
            return new()
            {
                Objects_to_Enable = [game.Add(new SceneObject("Ending", cue).Inactive())],
                Objects_to_Disable = [rules],
            };
        }
    }

    private RopePowerController Team(
        GameBuilder game,
        SceneObject rig,
        IReadOnlyList<Actor> team,
        int side,
        Hauling style,
        out List<Actor> pullers
    )
    {
        // An out parameter cannot be captured by a lambda, so the list is also kept in a local for
        // the handler below. Place sets each puller back by Grip.Z and turns it by 180 degrees,
        // which brings its grip onto the rope's line: 0.21 - 0.21 = 0.
        var all = pullers = [.. team.Select((actor, rank) => game.Double(actor, Place(Middle, side, rank)))];
        foreach (var puller in all)
        {
            puller.Object.SetParent(rig);
            puller.Animation.Graph = new(style.Strain);
            Footing.AddTo(puller.Object);
        }
        var power = new RopePowerController
        {
            PowerIncreasingSpeed = PowerPerSecond,
            PowerDeccreasingSpeed = Drain,
            PlayerAnimator = all[0].Animation,
            StopAnimationOnNotIncresingPower = false,
        };
        // The whole team heaves on each increase of power, but dust rises only at the front
        // puller's feet.
        power.OnPowerIncrease += _ =>
        {
            foreach (var puller in all)
                puller.Animation.PlayOnce(style.Heave, 0.05f);
            Effects.DustPuff.PlayAt(all[0].Object.Transform.Position, 0.5f);
            Mixer.PlayOnce(Sounds.RopeCreak, 0.5f);
        };
        // Sits at x +2.2 from the middle for our side and -2.2 for the other. It is not a child of
        // the rig, so it stays in place while the teams slide.
        game.Add(new SceneObject("Side", power).At(Middle + Vector3.Right * side * Reach));
        return power;
    }

    private SceneObject Controls(RopePowerController ours, Callout callout, out Slider position, out Slider band)
    {
        var knot = Panels.Surface(Skins.Disc(Palette.Cherry), 46, 46);
        var middle = Panels.Surface(Skins.Jelly(Palette.Water), BarWidth, 32);
        // Display only: the knot is the slider's handle and cannot be dragged, and 0.5 puts it
        // halfway along the bar at the start.
        position = new()
        {
            Handle = knot.Require<UiBox>(),
            Value = 0.5f,
            Interactable = false,
        };
        band = middle.Add(new Slider { Filler = middle.Require<Picture>(), Interactable = false });
        var bar = Panels.Box(
            "Standing",
            BarWidth,
            46,
            position,
            End(Theirs[0].Character, Palette.Coral, Anchor.Left),
            End(Ours[0].Character, Palette.Mint, Anchor.Right),
            middle,
            knot
        );
        var button = new Button
        {
            IsEager = true,
            Key = Key.Space,
            OnClick = { ours.IncreasePower },
        };
        return SceneWidgets.Screen(
            "Controls",
            Hints.Instruction("Tap fast to pull them into the pool!", "Space", 720).Pin(Anchor.Top, 0, -24),
            Panels.Surface(Skins.Capsule(Palette.Cream), BarWidth + 28, 66, bar.At(0, 3)).Pin(Anchor.Bottom, 0, 40),
            callout.Object,
            Buttons
                .Action("Pull", button, Glyphs.Right, Palette.Sunflower, 150)
                .With(Hints.Tap().At(24, -24))
                .Pin(Anchor.BottomRight, -80, 30)
        );
    }

    /// <summary>
    /// Each end takes a quarter of the bar, 600 / 4 = 150, which leaves 300 between the two.
    /// </summary>
    private static SceneObject End(Character captain, Colour colour, Vector2 side) =>
        Panels
            .Surface(
                Skins.Jelly(colour),
                BarWidth / 4,
                32,
                Panels.Icon(captain.Portrait(Face.Determined), 84).Pin(side, 0, 18)
            )
            .Pin(side);
}
