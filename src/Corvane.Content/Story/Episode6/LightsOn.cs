/*
 * Stages the level in which a spare fuse is fetched from the duck stall, carried over a glass
 * bridge and fitted to bring the lights on. Stage builds the dark fair, the bridge and the cast,
 * then adds scenes, walks and the bridge game in playing order, moving actors between them. The
 * static Rigging bridge gives the start and end that the box, cameras and scenes are placed by.
 * The fuse is one prop in the scenes, while the walk and the game build their own with Cradled.
 * LightUp at last ramps the mains that Fair.Visit returned.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Places.Sets.Fair;
using Corvane.Content.Story.MiniGames.GlassBridge;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;
using static Corvane.Content.Places.Fairground;

namespace Corvane.Content.Story.Episode6;

/// <summary>No lights, no fair. The spare fuse has to go over the stage, and the science club built the way there.</summary>
internal sealed class LightsOn() : Level("Lights On", objective: "Carry the fuse over the rigging")
{
    /// <summary>
    /// Starts half the bridge's length behind the middle of the rigging, which centres it: a length
    /// of 10 would start 5 back and end 5 ahead. Both uses of Catwalk.Rows must agree, or the
    /// bridge shifts.
    /// </summary>
    private static readonly Bridge Rigging = new(
        UnderTheRigging.Ahead(-Bridge.LengthOf(Catwalk.Rows) / 2),
        Catwalk.Rows
    )
    {
        Height = Catwalk.Height,
        CameraHeight = 4.8f,
        Lives = 4,
        Glass = Colour.Hex(0xB9A8FF),
        Carrying = Cradled,
    };

    private static Spot Huddle => At(0, -3, 180);
    private static Spot Ducks => Stall(1);
    private static Spot Ladder => At(-6.6f, 8.4f, 0);
    /// <summary>
    /// Measured from the end of the bridge, like AtBox, so that both follow if the number of rows
    /// changes.
    /// </summary>
    private static Spot Box => Rigging.End.Moved(-0.5f, 0, 0.55f).Turned(115);
    private static Spot AtBox => Rigging.End.Moved(-0.1f, 0, -0.4f).Turned(55);
    private static CameraShot Huddled => new(Huddle.ToWorld(new(0, 1.3f, 5.6f)), Huddle.Raised(1.15f), 36);
    private static CameraShot Aloft => new(Rigging.End.ToWorld(new(3.8f, 1.3f, 0.2f)), Rigging.End.Raised(0.85f), 38);
    /// <summary>
    /// Looks across the start of the bridge from the side, as Aloft does at the other end.
    /// </summary>
    private static CameraShot AtStart =>
        new(Rigging.Start.ToWorld(new(3.6f, 1.3f, 1.4f)), Rigging.Start.Raised(0.9f), 38);
    private static CameraShot Below => new(BeforeStage.ToWorld(new(0, 1.3f, -6.4f)), BeforeStage.Raised(1.3f), 38);

    protected override Cover Cover =>
        new(
            Palette.Lilac.Shaded(0.45f),
            new(Characters.Chio, Clips.Sneak, Face.Determined),
            new(Characters.Grimsby, Clips.CrossArms, Face.Smug),
            () => new("Tilted", FairGear.Fuse.Build().Turned(0, 0, 25))
        );

    protected override void Stage(LevelBuilder level)
    {
        // No power at all, which is why the first ramp in LightUp starts from 0.
        var mains = Fair.Visit(level, power: 0);
        // The dressed glass is handed to the game later, so the panes seen in the scenes are those
        // that are played on.
        var glass = Rigging.Dress(level, Catwalk.Frame.Build());
        var box = level.Prop(FairGear.FuseBox.Build(), Box);
        // Needs a spot to be built at, but is off stage until the duck stall scene places it.
        var fuse = level.Prop(Cradled(), Box).OffStage();
        var chio = level.Hero(Huddle.Beside(0.1f));
        var gemma = level.Cast(Characters.Gemma, Huddle.Beside(1.05f).Turned(-15));
        var liam = level.Cast(Characters.Liam, Huddle.Beside(-0.85f).Turned(15), Clips.Sulk);
        var randa = level.Cast(Characters.Randa, Huddle.Beside(-1.8f).Turned(25));
        var grimsby = level.Cast(Characters.Grimsby, Huddle.Moved(4.4f, 0, 0.3f).Turned(-90));
        var okafor = level.Cast(Characters.Okafor, BeforeStage.Beside(-1.8f).Turned(165));
        // In stall order, so holders[1] is the one at the duck stall, Stall(1).
        var holders = level.Extras(Enumerable.Range(0, MidwaySet.Stalls).Select(Stall), Clips.LookAround, Clips.Sulk);
        // Those who watch from below; the proctor is left out.
        Actor[] friends = [gemma, liam, randa, okafor];

        // The proctor walks in for his line and out again alongside the cut to Liam, so the
        // apology does not wait for him to leave.
        level.Scene(scene =>
            scene
                .Dolly(AtTheCarousel, AtTheStage)
                .Sound(Sounds.Suspense)
                .Wait(2.6f)
                .Shot(Huddled)
                .Go(grimsby, Huddle.Moved(2.1f, 0, 0.2f).Turned(-45), Clips.Patrol, 1.4f)
                .Say(grimsby, "Rule eighty-eight. A fair unlit by eight is just a field.", Face.Smug)
                .Meanwhile.Go(grimsby, Huddle.Moved(4.4f, 0, -2), Clips.Patrol, 1.4f)
                .CloseUp(liam)
                .Pose(liam, Clips.IdleShy)
                .Feel(chio, Face.Worried)
                .Say(liam, "It was my fault. I'm s... I'm sor... I'm sorry.", Face.Sad)
                .Medium(randa)
                .Say(randa, "Seven fifty-six. First ever apology. I may frame this page.", Face.Shocked)
                .Shot(Huddled)
                .Say(gemma, "There's a spare fuse under the ducks. Don't ask how I know.")
                .Say(chio, "Four minutes! How hard can changing a fuse be?", Face.Determined)
        );

        // Turned towards the ducks, so the player starts the walk facing its goal.
        chio.MoveTo(Huddle.Ahead(1.2f).Facing(Ducks));
        gemma.MoveTo(Huddle.Moved(0.6f, 0, 3.2f).Turned(-120));
        level.WalkTo(Ducks.Moved(0.7f, 0, 1.9f).Turned(-110), "Go to the duck stall");
        // The fuse goes from the counter to Chio's hands and is hidden at the end, because the
        // next walk shows a carried one of its own.
        level.Scene(scene =>
            scene
                .Shot(new(Ducks.ToWorld(new(-1.3f, 1.5f, 4.8f)), Ducks.Moved(0.2f, 1.1f, 0.8f), 36))
                .Pose(holders[1], Clips.Idle)
                .Place(fuse, Ducks.Moved(-0.4f, 0.9f, 0.85f))
                .Sound(Sounds.Squeak)
                .Say(holders[1], "Hook a duck, win a fuse! You're my first winner ever.", Face.Glad)
                .Pose(chio, Clips.Carry)
                .Move(fuse, chio.InFront, 0.5f, arc: 0.5f)
                .Hold(chio, fuse, inBothHands: true)
                .Sound(Sounds.PickUp)
                .Wait(0.6f)
                .Hide(fuse)
        );
        chio.MoveTo(Ducks.Moved(1, 0, 3.6f).Facing(Ladder));
        // Cradled is passed as a function, so the walk gets a fresh fuse.
        level.WalkTo(Ladder, "Take the fuse to the stage", carrying: new("Fuse", Cradled));

        // Skips the climb: the walk ended at the ladder, and the next scene finds her at the start
        // of the bridge, still in the carrying pose.
        chio.MoveTo(Rigging.Start.Turned(60)).Posed(Clips.Carry);
        liam.MoveTo(BeforeStage.Beside(-0.7f).Turned(175)).Posed(null);
        randa.MoveTo(BeforeStage.Beside(0.3f).Turned(185));
        gemma.MoveTo(BeforeStage.Beside(1.3f).Turned(195));
        // The dolly runs from the far end back to the start, which shows the goal before the
        // player sets off. The fuse is hidden again, since the game carries its own.
        level.Scene(scene =>
            scene
                .Hold(chio, fuse, inBothHands: true)
                .Dolly(Aloft, AtStart)
                .Wait(3)
                .Shot(AtStart)
                .Say(chio, "Who puts a fuse box at the end of a glass bridge?", Face.Worried)
                .Shot(Below)
                .Say(okafor, "The science club. They had a lot of sugar left over.", Face.Wink)
                .Say(randa, "I've worked out the safe steps. Watch them closely.", Face.Determined)
                .Say(liam, "And I'll shout if you fall! It's what friends do.", Face.Glad)
                .Hide(fuse)
        );

        level.Music = Tunes.Prank;
        // Sunk is shown when the game is lost.
        level.Play("Rigging", game => Rigging.Stage(game, glass, chio, new(friends, []), game.Lost(Sunk)));

        // Puts her at the box wherever the game left her, and clears its pose.
        chio.MoveTo(AtBox).Posed(null);
        grimsby.MoveTo(At(4.4f, -1.5f, 215));
        // The fuse goes in first and nothing happens; only the thump leads to LightUp. It is
        // turned by the box's own yaw as it moves, so it stays in line if the box is turned.
        level.Scene(scene =>
            scene
                .Hold(chio, fuse, inBothHands: true)
                .Shot(Aloft)
                .Wait(0.5f)
                .Meanwhile.Act(chio, Clips.Give, Face.Determined)
                .Move(fuse, Box.ToWorld(new(0.15f, 1, 0.2f)), 0.7f, arc: 0.2f, turn: new(0, Box.Yaw, 90))
                .Sound(Sounds.Switch)
                .Wait(1.2f)
                .Say(chio, "It's in! ...Nothing's happening!", Face.Worried)
                .Medium(liam)
                .Say(liam, "Thump it! Top left! I've broken it before!", Face.Determined, Clips.Point)
                .Shot(Aloft)
                .Act(chio, Clips.Throw, Face.Determined, seconds: 0.55f)
                .Sound(Sounds.Thud)
                .Shake(2)
                .Effect(Effects.HitStars, box.Spot.Raised(1.4f))
                .Wait(0.7f)
                .Then(LightUp)
                .Shot(Below)
                .Act([liam, randa, okafor], Clips.Cheer, Face.Laughing, seconds: 1.4f)
                .Say(gemma, "Oh. That's quite good, actually.", Face.Glad)
                .Medium(grimsby)
                .Say(grimsby, "Seven fifty-nine and fifty-nine seconds. It's so... so...", Face.Shocked)
                .CloseUp(grimsby)
                .Say(grimsby, "...so full of things to inspect. Fetch my long form.", Face.Cross)
        );

        // Two ramps, each under its own camera move: 0 to 0.66 in 3.6 seconds, then 0.66 to 1 in
        // 2.2. The second has to start at the first one's end value, or the lights would jump at
        // the cut.
        void LightUp(SceneBuilder scene)
        {
            holders.ForEach(holder => scene.Pose(holder, Clips.Cheer));
            scene
                .Dolly(AtTheStage, UpTheMidway)
                .Music(Tunes.Finale)
                .Sound(Sounds.Sparkle)
                .Ramp(0, 0.66f, 3.6f, mains.Supply, Ease.Linear)
                .Dolly(ThroughTheArch, Aerial)
                .Sound(Sounds.Cheer)
                .Ramp(0.66f, 1, 2.2f, mains.Supply, Ease.Linear)
                .Wait(3);
        }

        // Always uses the same place in the pit, wherever she fell, so that one set of cameras
        // serves.
        void Sunk(SceneBuilder scene) =>
            scene
                .Place(chio, Rigging.InPit(3, 1).Turned(90))
                .Pose(chio, BridgeMoves.Wade)
                .Shot(Below)
                .Say(liam, "SHE FELL! See? I'm good at this.", Face.Glad)
                .Shot(new(chio.Spot.ToWorld(new(0, 1.8f, 2.6f)), chio.Spot.Raised(1.05f), 40))
                .Say(chio, "The fuse is fine! And I found one of Liam's shoes.", Face.Dizzy);
    }

    /// <summary>Crosswise, so that its ends show from behind.</summary>
    private static SceneObject Cradled() =>
        new("Fuse", FairGear.Fuse.Build().Turned(0, 0, 90), Effects.Shimmer.Build().Scaled(0.6f));
}
