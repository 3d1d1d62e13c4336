/*
 * Scripts the bridge level: Liam shows off and falls through the first row, Chio walks up, the
 * glass game is played, and a scene follows for crossing or for sinking. One static bridge
 * supplies the tiles, the pit and both ends, and nearly all spots and cameras are measured from
 * it. Two things carry over between scenes and need care: the pane that breaks under Liam, which
 * the game needs back, and Liam himself, who stays in the pit and is the anchor for later shots.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.GlassBridge;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Timelines;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode3;

/// <summary>The third dare: the science club's bridge, half of which is sugar.</summary>
internal sealed class GlassSteps() : Level("Glass Steps", objective: "Cross the science club's bridge")
{
    /// <summary>
    /// The one placement to change if the bridge is to stand elsewhere; the shots and most of the
    /// cast follow it.
    /// </summary>
    private static readonly Bridge Bridge = new(new(-3.6f, -18.6f, 90));

    private static Spot Foot => Bridge.Foot;
    /// <summary>
    /// Where the player's walk ends. Chio is moved up to Bridge.Start straight after it.
    /// </summary>
    private static Spot Queue => Foot.Moved(1.5f, 0, -1.7f);
    private static CameraShot Whole => new(Foot.ToWorld(new(7.5f, 4.6f, 1)), Foot.ToWorld(new(0, 1.6f, 5.4f)), 50);
    private static CameraShot FirstRows =>
        new(Foot.ToWorld(new(5.6f, 3.1f, 3.2f)), Foot.ToWorld(new(0, 1.95f, 1.2f)), 42);
    /// <summary>
    /// Aims at the pit under tile (0, 1), where Liam lands, so it must change along with the tile
    /// he jumps to.
    /// </summary>
    private static CameraShot InThePit =>
        new(Foot.ToWorld(new(3.2f, 1.6f, 2.5f)), Bridge.InPit(0, 1).Raised(1.05f), 38);
    private static CameraShot AtTheEnd => new(Bridge.End.ToWorld(new(3.6f, 1.3f, -1.6f)), Bridge.End.Raised(0.95f), 40);

    protected override Cover Cover =>
        new(
            Palette.Sky,
            new(Characters.Chio, Clips.Jump, Face.Determined, 1),
            new(Characters.Liam, Clips.Fall, Face.Shocked),
            () => Stationery.Flask.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        // Has to come first, since it returns the panes from which firstPane is taken.
        var glass = Bridge.Dress(level, BridgeProps.ScienceFrame.Build(Bridge.Rows));
        var chio = level.Hero(Yard.Door.Ahead(-1.2f).Turned(180));
        var liam = level.Cast(Characters.Liam, Bridge.Start.Turned(40));
        var teacher = level.Cast(Characters.Okafor, Foot.Moved(3.1f, 0, 4.9f).Turned(100));
        var randa = level.Cast(Characters.Randa, Foot.Moved(3.1f, 0, 6.4f).Turned(-125), Clips.CrossArms);
        var gemma = level.Cast(Characters.Gemma, Foot.Moved(-3.1f, 0, 4.4f).Turned(125));
        var club = level.Extras(
            [
                Foot.Moved(-3.1f, 0, 6.4f).Turned(130),
                Foot.Moved(-3.2f, 0, 8.6f).Turned(140),
                Foot.Moved(-3.2f, 0, 10.2f).Turned(140),
            ],
            Clips.Think,
            Clips.IdleRocking
        );
        // Stands for tile (0, 1), the one Liam breaks. The index depends on the order in which
        // Dress adds the panes; if that changes, the wrong pane vanishes.
        var firstPane = glass.Children[1];

        // The camera starts 4 to the side and 2 above Whole and glides into it. The pane is
        // switched off by a bool track keyed at it.Now, read inside Then, so that it goes just as
        // the glass breaks and before Liam drops.
        level.Scene(scene =>
            scene
                .Dolly(Whole with { From = Whole.From + new Vector3(-4, 2, 0) }, Whole)
                .Wait(2.2f)
                .Medium(teacher)
                .Say(teacher, "Half the steps are glass. The other half are sugar.", Face.Glad)
                .Say(teacher, "The science club forgot which. I gave them an A.", Face.Wink)
                .Shot(FirstRows)
                .Say(liam, "A champion can always tell. It's the right one.", Face.Smug)
                .Sound(Sounds.Jump)
                .Meanwhile.Act(liam, Clips.Jump, seconds: 0.6f)
                .Move(liam, Bridge.Tile(0, 1), 0.6f, arc: 0.6f, turn: new(0, 165, 0))
                .Sound(Sounds.GlassCrack)
                .Act(liam, Clips.Shock, Face.Shocked, seconds: 0.9f)
                .Sound(Sounds.GlassBreak)
                .Effect(Effects.Shards, Bridge.Tile(0, 1))
                .Then(it => it.Timeline.Add(new ValueTrack<bool>("Pane", true, firstPane.SetActive)).Set(it.Now, false))
                .Pose(liam, BridgeMoves.Wade)
                .Move(liam, Bridge.InPit(0, 1), 0.45f, ease: Ease.InQuad)
                .Sound(Sounds.BallPit)
                .Shake(2)
                .Wait(0.5f)
                .Shot(InThePit)
                .Say(liam, "I meant MY right. Ooh, raspberry.", Face.Dizzy)
        );
        // Further along the pit than where he fell. He stays here for the rest of the level, and
        // both outcomes find him by his position.
        liam.MoveTo(Bridge.InPit(2, 1).Beside(0.6f).Turned(70));

        // Puts Chio where the walk begins; the earlier scene did not need her.
        chio.MoveTo(new(0.2f, -24.6f, -48));
        level.WalkTo(Queue, "Go to the foot of the bridge");
        chio.MoveTo(Bridge.Start.Turned(40));
        level.Scene(scene =>
            scene
                .Shot(FirstRows)
                .Say(chio, "It's higher up here than it is down there.", Face.Worried)
                .Medium(teacher)
                .Say(teacher, "My lamp makes real glass glow. Watch closely!", Face.Wink)
        );
        // All watch from the far side, clear of the camera that looks into the pit.
        teacher.MoveTo(Foot.Moved(-3.1f, 0, 2.8f).Turned(110));
        randa.MoveTo(Foot.Moved(-3.1f, 0, 7.5f).Turned(130));

        level.Play(
            "Glass bridge",
            game =>
            {
                // The opening scene left this pane switched off. Without this cue the game would
                // begin with a hole in row 0.
                game.Add(new Cue(() => firstPane.SetActive(true)));
                // The watchers come in two groups, with Randa alone in the second. Sunk is the
                // scene for a failed crossing.
                Bridge.Stage(game, glass, chio, new([gemma, teacher, .. club], [randa]), game.Lost(Sunk));
            }
        );
        // AtTheEnd is framed on Bridge.End, so Chio has to stand there before the closing scene.
        chio.MoveTo(Bridge.End.Turned(110));
        randa.MoveTo(Foot.Moved(3.1f, 0, 6.2f).Turned(110));

        // One in sixty-four is the chance of guessing six rows of two panes correctly. The line is
        // fixed text and does not follow Bridge.Rows, so check it if the number of rows changes.
        level.Scene(scene =>
            scene
                .Shot(AtTheEnd)
                .Effect(Effects.Confetti, Bridge.End.Raised(0.5f))
                .Say(chio, "Made it! My knees would like to go home now.", Face.Laughing, Clips.FistPump)
                .Medium(randa)
                .Say(randa, "One chance in sixty-four. I checked. Twice.", Face.Shocked)
                .Say(randa, "Three dares out of three. Liam, she gets the cushion.", Face.Worried)
                .Hide(randa)
                .Shot(Wading(liam))
                .Say(liam, "Tell her I'm not in. I live here now.", Face.Sad)
        );

        // Places Chio 1.2 from Liam along the bridge's direction. The turn is taken from his spot
        // and the with expression then replaces only the position, so the two stand close enough
        // to share his shot.
        void Sunk(SceneBuilder scene) =>
            scene
                .Place(chio, liam.Spot.Turned(50) with { Position = liam.Position + Foot.Forward * 1.2f })
                .Pose(chio, BridgeMoves.Wade)
                .Shot(Wading(liam))
                .Say(liam, "Welcome to the pit. The blue ones are mine.", Face.Smug)
                .Say(chio, "Only visiting. Which way is the ladder?", Face.Determined);
    }

    /// <summary>
    /// Worked out from the wader's position at the call, so it fits wherever he was moved. Camera
    /// and target share the same x offset, which makes the view run straight along z.
    /// </summary>
    private static CameraShot Wading(Actor wader) =>
        new(wader.Position + new Vector3(0.6f, 1.75f, -2.9f), wader.Position + new Vector3(0.6f, 1, 0), 40);
}
