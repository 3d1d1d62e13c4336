/*
 * Tells a level in two places: a street where three things are fetched and carried to a bus, and
 * the inside of that bus, where the player picks a replacement for a missing seat. Stage
 * alternates scenes and walks with direct moves of cast and props, and those moves set up the next
 * part. During the walks the collected things are shown by a carried Armful, while the real props
 * are hidden and later stacked by the bus. The cabin is part of the level from the start and is
 * reached by moving the cast there, not by loading another level.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Tweens;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode2;

/// <summary>The bus for the beach is about to leave. Three things are still to be packed, and one seat is missing.</summary>
internal sealed class CatchTheBus() : Level("Catch the Bus", objective: "Pack three things and find a seat")
{
    private const int SofaPrice = 40;

    /// <summary>
    /// The parts overlap slightly so they read as one tool: the handle ends at 0.23, the head
    /// starts at 0.21, and the mirrored jaws rise from 0.24. The handle reaches just below the
    /// origin, at -0.07.
    /// </summary>
    private static readonly Prop Spanner = new(mesh =>
    {
        mesh.Box(new(0, 0.08f, 0), new(0.05f, 0.3f, 0.025f), Palette.Sky);
        mesh.Box(new(0, 0.24f, 0), new(0.14f, 0.06f, 0.03f), Palette.Chrome);
        mesh.Mirrored(() => mesh.Box(new(0.05f, 0.29f, 0), new(0.04f, 0.1f, 0.03f), Palette.Chrome));
    });

    /// <summary>
    /// This mark and the next two are both where a thing lies and where the walk to it ends, so
    /// moving one shifts prop and goal together.
    /// </summary>
    private static Spot AtBall => new(-1.8f, -23, 110);
    private static Spot AtBucket => new(2.2f, -24.5f, 205);
    private static Spot AtCoolBox => new(-1.5f, -30.5f, 100);
    private static Spot AtDoor => new(4.2f, -31.7f, 30);
    /// <summary>
    /// Foot of the luggage stack; the bucket and the ball are raised from this same spot.
    /// </summary>
    private static Spot Luggage => new(3.4f, -32.4f, 0);

    /// <summary>
    /// The turn of -30 belongs to the inner bus, so whatever is done to the outer object comes on
    /// top of it.
    /// </summary>
    protected override Cover Cover =>
        new(
            Palette.Sky,
            new(Characters.Chio, Clips.Cheer, Face.Laughing),
            new(Characters.Brandt, Clips.Point, Face.Determined),
            () => new("Side on", Street.Bus.Build().Turned(-30))
        )
        {
            PropSize = 0.8f,
        };

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(new(0.2f, -18.5f, 205));
        var gemma = level.Cast(Characters.Gemma, new(-1, -18.6f, 150));
        var coach = level.Cast(Characters.Brandt, new(5.6f, -31.9f, 320), Clips.HandsOnHips);
        var liam = level.Cast(Characters.Liam, new(7.4f, -31.5f, 320));
        var randa = level.Cast(Characters.Randa, new(8.4f, -31.2f, 300), Clips.CrossArms);
        // Kept in a variable because the same pupils are seated in the bus later.
        var queue = level.Guests(
            [new(9.6f, -31.8f, 280), new(10.6f, -31.5f, 260), new(11.5f, -31.2f, 250)],
            Clips.IdleRocking,
            Clips.IdleImpatient
        );
        // Starts 22 short of the bay, so that the opening scene can drive it in.
        var bus = level.Prop(Street.Bus.Build(), Gate.BusBay.Ahead(-22));
        var ball = level.Prop(Seaside.BeachBall.Build(), AtBall.Raised(0.2f));
        var bucket = level.Prop(Stationery.Bucket.Build(), AtBucket);
        var coolBox = level.Prop(Seaside.CoolBox.Build(), AtCoolBox);
        // Waits off stage until Liam holds it in the bus scene; the spot given here is not where
        // it is first seen.
        var spanner = level.Prop(Spanner.Build().Scaled(1.3f), BusCabin.SpareSeat).OffStage();
        level.Dress(Seaside.Surfboard.Build(2), new Spot(7, -32.5f, 90).Raised(0.06f));
        // The cabin sits far from the street, at the place it chooses for itself, so it can be
        // present throughout without showing in the street scenes.
        level.Root.Add(BusCabin.Build());

        // The bus pulls in over 2.6 seconds with an ease that slows it towards the end, and the
        // horn follows once it has stopped.
        level.Scene(scene =>
            scene
                .Shot(new(new(-3, 2.2f, -39), new(7, 1.5f, -32.5f), 42))
                .Sound(Sounds.BusEngine)
                .Move(bus, Gate.BusBay, 2.6f, ease: Ease.OutQuad)
                .Sound(Sounds.BusHorn)
                .Wait(0.7f)
                .Medium(coach)
                .Sound(Sounds.Whistle)
                .Say(
                    coach,
                    "Beach day! Bus leaves in two minutes! With or without me!",
                    Face.Determined,
                    Clips.TalkExcited
                )
                .Frame(gemma, chio)
                .Say(gemma, "You did pack, didn't you?")
                .Emote(chio, Emotes.Sweat)
                .Say(chio, "I packed beautifully. Then the bag hiccuped.", Face.Worried)
                .Shot(new(new(-1.7f, 1, -20.6f), new(-0.3f, 0.2f, -26), 50))
                .Wait(1.4f)
                .CloseUp(gemma)
                .Say(gemma, "Ball, bucket, cool box. I'll supervise.", Face.Smug)
        );

        level.WalkTo(AtBall, "Fetch the beach ball");
        // Hidden on arrival, because the next walk's Armful brings its own copy of the ball. The
        // bucket and the cool box are treated the same way.
        ball.OffStage();
        // With no arguments the pile is just the ball, which Armful adds by itself on top.
        level.WalkTo(AtBucket, "Fetch the bucket", Armful());
        bucket.OffStage();
        // From here the pile lists what has been fetched besides the ball, so it grows by one with
        // each walk.
        level.WalkTo(AtCoolBox, "Fetch the cool box", Armful(Stationery.Bucket));
        coolBox.OffStage();
        // Sends Gemma ahead to the bus while the hero is still to make the last walk.
        gemma.MoveTo(new(2.6f, -32.4f, 20));
        // The first item is the lowest: the cool box sits at -0.15, the bucket 0.39 above it at
        // 0.24, and the ball at 2 * 0.33 + 0.05 = 0.71, with the whole then scaled by 0.8.
        level.WalkTo(AtDoor, "Carry it all to the bus", Armful(Seaside.CoolBox, Stationery.Bucket));

        // The real props come back as a stack in the order they were carried, with the cool box at
        // the bottom, the bucket at seat height and the ball at 0.8.
        coolBox.MoveTo(Luggage);
        bucket.MoveTo(Luggage.Raised(Furniture.SeatHeight));
        ball.MoveTo(Luggage.Raised(0.8f));
        level.Scene(scene =>
            scene
                .Shot(new(new(4.2f, 1.6f, -28.6f), new(4.2f, 1, -32), 48))
                .Say(chio, "All packed! Is there a seat left?", Face.Glad)
                .Say(coach, "There is a GAP! Be creative!", Face.Glad, Clips.TalkExcited)
                .Sound(Sounds.BusDoor)
        );

        // Off stage until the scene places the hero in the aisle, so the first shots of the cabin
        // show only the others.
        chio.OffStage();
        // Row 0 has its bench on this side; the other side is the gap that the player fills.
        gemma.MoveTo(BusCabin.Seat(0, -1.25f)).Posed(Clips.Sit);
        liam.MoveTo(BusCabin.Seat(1, -0.65f)).Posed(Clips.Sit);
        randa.MoveTo(BusCabin.Seat(1, 0.65f)).Posed(Clips.Sit);
        // Zip stops at the shorter list, so a fourth pupil in the queue would need a fourth seat
        // here, or would stay behind in the street.
        foreach (
            var (pupil, seat) in queue.Zip([BusCabin.Seat(2, -0.6f), BusCabin.Seat(2, 0.6f), BusCabin.Seat(1, 1.45f)])
        )
            pupil.MoveTo(seat).Posed(Clips.SitAndTalk);

        // The spanner flies to -4 across, well past the side wall at 1.9, and is hidden after the
        // clink. The hero is put in the aisle before the cut to the front row, so the arrival is
        // not seen. The four options are created while this scene is being built, and the poof and
        // the walk to the seat come after the choice.
        level.Scene(scene =>
            scene
                .Music(Tunes.Beach)
                .Hold(liam, spanner)
                .Shot(BusCabin.Wide)
                .Wait(1.5f)
                .Shot(BusCabin.SecondRow)
                .Say(liam, "Somebody has unscrewed the last seat. Mysterious!", Face.Smug, Clips.Wave)
                .Say(randa, "You're still holding the spanner, Liam.")
                .Feel(liam, Face.Shocked)
                .Sound(Sounds.Throw)
                .Move(spanner, BusCabin.Seat(2, -4), 0.7f, arc: 1.4f, turn: new(0, 0, 170))
                .Sound(Sounds.Clink)
                .Hide(spanner)
                .Place(chio, BusCabin.Aisle)
                .Shot(BusCabin.FrontRow)
                .Ask(
                    "Pick a seat",
                    Seat("Staff sofa", new(Coins: SofaPrice), Furniture.Sofa.Build(4).Scaled(0.9f), setBack: 0.22f),
                    Seat("Lug a bench", new(Stamina: true), Furniture.Bench.Build(2)),
                    Seat("Bean bag", new(Video: true), Furniture.BeanBag.Build(3), setBack: 0.18f),
                    Seat("Cool box", Price.Free, Seaside.CoolBox.Build())
                )
                .Effect(Effects.Poof, BusCabin.SpareSeat)
                .Sound(Sounds.Poof)
                .Walk(chio, BusCabin.SpareSeat.Ahead(0.5f))
                .Place(chio, BusCabin.SpareSeat)
                .Pose(chio, Clips.Sit)
                .Shot(BusCabin.AtSpareSeat)
                .Wait(1.2f)
                .Say(chio, "Ooh. Extra leg room. Thanks, Liam!", Face.Laughing)
                .Shot(BusCabin.SecondRow)
                .Say(liam, "That was NOT a favour!", Face.Cross)
                .Shot(BusCabin.FrontRow)
                .Say(gemma, "I can see the sea. Try to contain my excitement.")
                .Dolly(BusCabin.FrontRow, BusCabin.Wide)
                .Sound(Sounds.Cheer)
                .Emote(chio, Emotes.Notes)
                .Wait(1.8f)
        );

        // A deep seat stands further back, so that her knees reach over its edge.
        Option Seat(string name, Price price, SceneObject seat, float setBack = 0)
        {
            // All four seats are placed in the same gap but inactive, so none is visible before
            // the choice. A setBack of 0.22 moves the sofa that far back from the spot.
            level.Dress(seat.Inactive(), BusCabin.SpareSeat.Ahead(-setBack));
            // The action switches on just the seat of its own option, which leaves the other three
            // hidden.
            return new(name, price, () => seat.SetActive(true));
        }
    }

    /// <summary>A wobbly tower in the hands, with the ball on top.</summary>
    private static Template Armful(params Prop[] pile) =>
        new(
            "Armful",
            () =>
                new SceneObject("Armful", Seaside.BeachBall.Build().At(0, pile.Length * 0.33f + 0.05f, 0.2f))
                    .With(pile.Select((thing, i) => thing.Build().At(0, i * 0.39f - 0.15f, 0.2f)))
                    .Scaled(0.8f)
        );
}
