/*
 * Tells one level from start to end: a talk at the lockers, a walk to the fountain, the filling of
 * the bucket, a walk to the door, the balancing game and the ending. Stage lists these steps in
 * playing order, and the moves between them set where people and things stand for the next. One
 * BucketProps is shared throughout, so the paint picked in Fill reaches the later buckets and
 * splashes. Winning leads on to the scene in which the coach is soaked, and losing to OwnMedicine,
 * and both use Soak.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Particles;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Forces;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Levels.Timelines;

namespace Corvane.Content.Story.Episode0;

/// <summary>The new pupil's first prank of her own: a bucket of paint water for Liam, over the wrong door.</summary>
internal sealed class BucketBrigade() : Level("Bucket Brigade", objective: "Balance a bucket on Liam's door")
{
    private const float Ajar = -25;

    /// <summary>
    /// These spots are worked out anew at each read, and many steps share them. Moving one moves
    /// the walks, poses and shots that are built on it.
    /// </summary>
    private static Spot ByTheLockers => new(6.6f, 3.4f, 270);
    private static Spot AtTheFountain => Corridor.WaterFountain.Moved(0.75f, 0, -0.1f).Turned(-115);
    private static Spot UnderTheSpout => Corridor.WaterFountain.Moved(-0.1f, 0, -0.15f);
    private static Spot Threshold => new(11.7f, 0.9f, 0);
    private static Spot OnTheDoor => new(new(11.66f, 2.98f, 0.62f), 0);
    private static Spot Ladder => new(12.35f, 1.05f, 285);
    /// <summary>
    /// Clear of the doorway: it is 2.6 metres along from the threshold, so that nobody runs through
    /// the ladder in either ending.
    /// </summary>
    private static Spot PutAway => new(14.3f, 0.9f, 0);
    private static CameraShot AtTheDoor => new(new(11.3f, 1.7f, 5.6f), new(12, 1.7f, 0.6f), 48);
    private static CameraShot UpTheLadder => new(new(9.6f, 3, 4.4f), new(11.9f, 2.55f, 0.8f), 40);
    private static CameraShot Lurking => new(new(11.9f, 1.3f, 3), new(8.4f, 0.95f, 3.4f), 32);

    protected override Cover Cover =>
        new(
            Palette.Blossom,
            new(Characters.Chio, Clips.Shock, Face.Shocked, 0.3f),
            new(Characters.Brandt, Clips.Cheer, Face.Laughing),
            BucketProps.EmptyBucket
        );

    protected override void Stage(LevelBuilder level)
    {
        // Every bucket, splash, gush and puddle that carries the paint should come from this one
        // instance, because Fill stores the chosen colour on it. A second instance would not know
        // the choice.
        var props = new BucketProps();
        var chio = level.Hero(ByTheLockers.Turned(-30));
        var liam = level.Cast(Characters.Liam, ByTheLockers.Opposite().Turned(30));
        var randa = level.Cast(Characters.Randa, ByTheLockers.Opposite(2.2f).Beside(-0.2f).Turned(50), Clips.CrossArms);
        var bucket = level.Prop(props.Bucket(), UnderTheSpout);
        // Solid, so that the crowd's way to the science room no longer leads through the shut doorway.
        var door = level.Prop(Fittings.DoorLeaf.Build(4, solid: true), new(10.75f, 0.2f, Ajar));
        var ladder = level.Prop(BucketProps.Ladder(), Ladder);
        var otherDoor = level.Prop(Fittings.DoorLeaf.Build(4, solid: true), new(13.25f, 0.2f, 180));
        level.Dress(Stationery.PaintersEasel.Build(), Corridor.WaterFountain.Moved(-1.1f, 0, 0.5f).Turned(160));
        level.Dress(Fittings.WallClock.Build(), new(new(9.9f, 2.9f, 0.17f), 0));
        level.Extras([Corridor.Locker(4), Corridor.Locker(9), Corridor.Locker(24)], Clips.IdleRocking, Clips.Think);
        level.Music = Tunes.Prank;

        level.Scene(scene =>
            scene
                .Dolly(
                    Corridor.Wide,
                    Corridor.Lockers with
                    {
                        From = new(3.5f, 1.6f, 0.9f),
                        At = ByTheLockers.Raised(1),
                    }
                )
                .Wait(1.4f)
                .Shot(new(new(6, 1.35f, 0.4f), new(5.55f, 0.95f, 3.4f), 40))
                .Say(liam, "Beginner's luck! You couldn't prank a pot plant.", Face.Cross)
                .Say(randa, "Come on, champion. Science next. Or is it maths?")
                .Shot(new(UnderTheSpout.ToWorld(new(0.7f, 0.9f, -2.4f)), UnderTheSpout.Raised(0.5f), 36))
                .Sound(Sounds.Drip)
                .Wait(1.6f)
                .Hide(liam)
                .Hide(randa)
                .CloseUp(chio)
                .Emote(chio, Emotes.Idea)
                .Say(chio, "A bucket, all alone. It looks like it needs a job.", Face.Smug)
        );

        // She was turned 30 degrees aside for the talk, and goes back to the plain spot before the
        // player takes over.
        chio.MoveTo(ByTheLockers);
        level.WalkTo(AtTheFountain, "Fetch the bucket by the fountain");
        level.Scene(scene => Fill(scene, chio, bucket, props));
        // From here she carries a copy made by the template below, so the real bucket leaves the
        // stage until it is set on the door. Otherwise two would be seen.
        bucket.OffStage();
        chio.MoveTo(Corridor.Centre.Beside(-2).Turned(90));

        // The shimmer marks the top of the door. It starts hidden and serves as the manager's
        // second destination.
        var perch = level.Dress(Effects.Shimmer.Build(), OnTheDoor).Inactive();
        var manager = new Level2Manager { DestinationPosition2 = perch };
        // The bucket is made inside the lambda, when a copy is asked for and not while the level
        // is laid out. By then the paint has been picked, so the copy can take its colour. The
        // inner offset hangs it 0.22 metres below the point that carries it.
        var carried = new Template("Bucket", () => new("Bucket", props.Bucket().At(0, -0.22f, 0.08f)));
        level.WalkTo(
            Threshold.Ahead(1.3f),
            "Carry it to the science room door",
            manager,
            new Level2CollisionManager(),
            carried
        );
        // This has to follow WalkTo, which is handed the manager and gives it the object that the
        // cue is added to. Going on, the cue calls for the second destination, and going off, it
        // hides the shimmer again.
        manager.Object.Add(new Cue(manager.Enable2ndDesination, whenOff: () => perch.SetActive(false)));

        // The game works on a double of her and on the bucket itself, so both must be in place, at
        // the top of the ladder and on the door, before it is staged.
        chio.MoveTo(Ladder.Raised(BucketProps.LadderHeight));
        bucket.MoveTo(OnTheDoor);
        level.Play(
            "Balancing",
            game => BucketBalance.Stage(game, chio, bucket, props, UpTheLadder, game.Lost(OwnMedicine))
        );

        // These moves prepare the winning end. The losing scene is made within the game step
        // above, where the ladder still stands at the door, so it does its own placing.
        ladder.MoveTo(PutAway);
        chio.MoveTo(new(8.6f, 3, 105));
        // Both are cast only now, and wait behind the door line: the threshold is at 0.9 in depth,
        // which puts them at -0.7 and -2.3, inside the science room.
        var grimsby = level.Cast(Characters.Grimsby, Threshold.Moved(0.9f, 0, -1.6f));
        var coach = level.Cast(Characters.Brandt, Threshold.Moved(-0.2f, 0, -3.2f));
        level.Scene(scene =>
        {
            scene.Object.Add(new Level2endCutsceneComplete());
            // Two doors are at work. The headmaster's opening is on the second leaf, while the
            // coach runs to the threshold under the first. He must reach it before Soak, which
            // pours on that spot and not on wherever its victim is.
            scene
                .Shot(Lurking)
                .Say(chio, "Any second now, Liam walks out of that door...", Face.Smug)
                .Place(liam, new(5.2f, 4.4f, 100))
                .Run(liam, new(8.3f, 3.85f, 115))
                .Say(liam, "Ooh, who are we waiting for? We had maths, by the way.", Face.Glad)
                .CloseUp(chio)
                .Emote(chio, Emotes.Exclamation)
                .Say(chio, "Then who's in THERE?", Face.Shocked)
                .Shot(AtTheDoor)
                .Sound(Sounds.DoorOpen)
                .Swing(otherDoor, 100, 0.6f)
                .Go(grimsby, new(12.9f, 1.9f, 325), Clips.Walk, 1.6f, Threshold.Beside(0.9f))
                .Meanwhile.Run(coach, Threshold)
                .Wait(0.6f)
                .Sound(Sounds.Thud)
                .Meanwhile.Swing(door, -75, 0.15f)
                .Then(Soak(coach, bucket, props))
                .Shot(new(Threshold.ToWorld(new(-0.2f, 1.5f, 4.2f)), Threshold.Raised(0.95f), 44))
                .Say(coach, "Refreshing! And a free hat! Best day EVER!", Face.Laughing, Clips.Cheer)
                .CloseUp(grimsby)
                .Say(grimsby, "One drop. On my shoe. The Spring Fair is on thin ice.", Face.Cross)
                .Shot(Lurking)
                .Say(liam, "Wrong door, wrong victim. Lovely colour, though.", Face.Laughing)
                .Say(chio, "I'll get a mop.", Face.Worried, Clips.Facepalm);
        });

        // It sets its own stage, since it follows the balancing: the ladder goes away and she
        // stands on the threshold, where Soak drops the water. Liam appears only after the
        // soaking, 3.5 metres to the side, and runs in.
        void OwnMedicine(SceneBuilder scene) =>
            scene
                .Place(ladder, PutAway)
                .Place(chio, Threshold)
                .Shot(AtTheDoor)
                .Say(chio, "Stay. Staaay. Good bucket.", Face.Worried)
                .Then(Soak(chio, bucket, props))
                .Place(liam, Threshold.Moved(-3.5f, 0, 1.2f).Turned(90))
                .Run(liam, Threshold.Moved(-1.1f, 0, 0.3f).Turned(50))
                .Frame(chio, liam)
                .Say(liam, "Did you just prank YOURSELF? That's my job!", Face.Shocked)
                .Say(chio, "I was testing it. It works.", Face.Smug);
    }

    /// <summary>The fountain rattles and fills the bucket, and the player picks the paint.</summary>
    private static void Fill(SceneBuilder scene, Actor chio, Thing bucket, BucketProps props)
    {
        // The stream hangs on the scene's object and stays off until the first Do. The callbacks
        // in the chain run when the scene reaches them, and work on these same captured objects.
        var stream = scene.Object.Add(
            Effects
                .WaterStream.Build()
                .At(UnderTheSpout.Moved(0, 1, 0.85f).Position)
                .Turned(-42, 0, 0)
                .Scaled(0.5f)
                .Inactive()
        );
        var tinting = scene.Object.Add(
            new Action_On_Signal { Water = [stream.Require<ParticleEmitter>()], Colors = [Palette.Water] }
        );
        // The shaking waits for the player's choice, because the object stays inactive until the
        // Do that follows the question.
        var rattle = scene.Object.Add(
            new SceneObject("Rattle", new ObjectShaker { shakeDuration = 0.04f, shakeMagnitude = 0.02f }).Inactive()
        );
        // The shaker is given no reference to the bucket, only this tag. Without it the rattle
        // would have nothing that links it to the bucket, so the tag is set before the shaker is
        // switched on.
        bucket.Object.Tagged(rattle.Require<ObjectShaker>().ShakeObjectsTag);
        // Turned a little off the lockers, so that the number plate of locker 8 is not beside the pause button.
        var shot = new CameraShot(
            UnderTheSpout.ToWorld(new(-1.3f, 1.4f, -3.4f)),
            UnderTheSpout.ToWorld(new(0.75f, 0.5f, 0)),
            40
        );
        // Water runs clean while the question is open, turns to the chosen colour at once, and
        // stops together with the rattle after the giggle. A step added after that point has
        // neither.
        scene
            .Shot(shot)
            .Do(() => stream.SetActive(true), tinting.CleanWater)
            .Sound(Sounds.Pour)
            .Say(chio, "Plain water? The art club left all this lovely paint...", Face.Thinking)
            .Ask(
                "Which colour suits Liam?",
                Paint("Inky blue", Palette.Blazer.Lighter(0.1f)),
                Paint("Grape purple", Palette.Lilac),
                Paint("Swamp green", Palette.Leaf),
                Paint("Bubblegum pink", Palette.Coral)
            )
            .Do(() => rattle.SetActive(true))
            .Sound(Sounds.Bucket)
            .Effect(Effects.Sparkles, bucket.Focus)
            .Act(chio, Clips.Giggle, Face.Laughing, seconds: 1.8f)
            .Do(() => rattle.SetActive(false), () => stream.SetActive(false))
            .Say(chio, "Gorgeous. And it washes out! It says so. In tiny letters.", Face.Glad);

        Option Paint(string name, Colour colour) =>
            new(
                name,
                Chosen: () =>
                {
                    // One assignment gives the colour to both the stream and the shared props. It
                    // must come before MakeWaterDirty, so that the water turns to this choice, and
                    // the props keep it for the rest of the level.
                    tinting.DirtyWaterColors = props.Tint = colour;
                    tinting.MakeWaterDirty();
                }
            );
    }

    /// <summary>The bucket tips, and ends up as a hat.</summary>
    private static Action<SceneBuilder> Soak(Actor victim, Thing bucket, BucketProps props) =>
        scene =>
        {
            // What is made here is tied to the threshold, except the hat, so the caller must have
            // the victim standing there. Returning a function lets both endings add the same steps
            // to their own scene with another victim.
            var gush = scene.Object.Add(props.Gush().At(Threshold.Raised(2.9f)).Inactive());
            // It starts at scale 0, so it cannot be seen until the ramp below grows it to full
            // size in half a second.
            var puddle = scene.Object.Add(props.Puddle().At(Threshold).Scaled(0));
            // The hat is a child of the head and so follows the victim's moves. Its tilt of 170
            // degrees is close to the 175 at which the falling bucket is hidden, which keeps the
            // swap from showing.
            var hat = victim.Head.Object.Add(BucketProps.EmptyBucket().At(0, 0.47f, 0).Turned(0, 0, 170).Inactive());
            var splasher = new watersplash { VFX = new("Splash", () => props.Splash(1.7f)) };
            scene.Object.Add(
                new SceneObject("Splash zone", Collider.Box(new(1, 0.4f, 1)).AsTrigger(), splasher).At(
                    Threshold.Raised(1.7f)
                )
            );
            // The bucket first rises to 3.2 metres, just over its perch at 2.98, while it tips.
            // Water starts after that, and 0.2 seconds later the bucket drops to 2.1 and is hidden
            // just before the hat appears. Showing the hat any earlier would put two buckets in
            // the picture.
            scene
                .Move(bucket, Threshold.Raised(3.2f), 0.35f, turn: new(0, 0, 170))
                .Do(() => gush.SetActive(true))
                .Wait(0.2f)
                .Move(bucket, Threshold.Raised(2.1f), 0.3f, turn: new(0, 0, 175))
                .Hide(bucket)
                .Do(() => hat.SetActive(true), () => props.Splash(1).At(victim.Head.Position).Spawn())
                .Sound(Sounds.Splash)
                .Sound(Sounds.Bucket)
                .Shake(2.5f)
                .Meanwhile.Ramp(0, 1, 0.5f, size => puddle.Scaled(size))
                .Act(victim, Clips.Shock, Face.Shocked, seconds: 1.4f);
        };
}
