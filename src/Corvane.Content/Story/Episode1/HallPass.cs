/*
 * Stages a stealth level in which two girls dressed as pot plants cross a library to recover a
 * confiscated pass. Stage plays a corridor scene, sends the pair on errands for their plants, puts
 * the disguises on, runs the sneaking game and ends at the shelf. The aisle fixes the layout:
 * Start, Goal and Shelf are measured from it, and so is one of the proctor's lookout points.
 * WearPlants is shared by three scenes, and Uprooted is the losing scene, passed in through
 * game.Lost.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.WalkAndHide;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode1;

/// <summary>The proctor has confiscated Gemma's hall pass. Two pot plants cross the library to get it back.</summary>
internal sealed class HallPass() : Level("Hall Pass", objective: "Get Gemma's hall pass back")
{
    /// <summary>
    /// The line down the library that the pair straddles: the hero walks 0.45 to one side of it and
    /// Gemma starts 0.45 to the other.
    /// </summary>
    private const float Aisle = -9.7f;

    /// <summary>
    /// Start and Goal share x = -9.7 + 0.45 = -9.25, so the route is a straight line from z 10.4 to
    /// 17.9, 7.5 long.
    /// </summary>
    private static Spot Start => new(Aisle + 0.45f, 10.4f, 0);
    private static Spot Goal => new(Aisle + 0.45f, 17.9f, 0);
    /// <summary>
    /// Lies 1.05 beyond Goal, so the trolley and the pass are within reach once the crossing is
    /// over.
    /// </summary>
    private static Spot Shelf => Goal.Moved(0.15f, 0, 1.05f);
    private static Spot InCorridor => new(-0.6f, 4, 180);

    protected override Cover Cover =>
        new(
            Palette.Mint,
            new(Characters.Gemma, Clips.Sneak, Face.Smug),
            new(Characters.Grimsby, Clips.Peer, Face.Cross),
            () => Greenery.PotPlant.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(InCorridor.Beside(1).Turned(-50));
        var gemma = level.Cast(Characters.Gemma, InCorridor.Turned(-25));
        var grimsby = level.Cast(Characters.Grimsby, InCorridor.Moved(-1.3f, 0, 0.2f).Turned(50));
        // Its resting place is the shelf, but it stays off stage until Grimsby holds it up in the
        // opening scene.
        var pass = level.Prop(Mischief.HallPass.Build(), Shelf).OffStage();
        // The index picks both the look of the plant and its wearer: WearPlants gives plant 0 to
        // the hero and plant 1 to Gemma, so the array needs at least two entries.
        Thing[] plants = [.. Enumerable.Range(0, 2).Select(i => level.Prop(Sneaking.Plant(i), Start).OffStage())];
        level.Dress(Cabinets.BookTrolley.Build(3), Shelf.Turned(180));
        level.Extras([new(-4.4f, 12.55f, 0), new(-4.4f, 18.05f, 180)], Clips.SitAtDesk, Clips.SitAndWrite);
        level.Extras([new(-11.7f, 13.9f, 150), new(-13.2f, 17.6f, 120)], Clips.Read);

        // Grimsby walks off under Meanwhile so that Gemma can speak without waiting for him. He
        // and the pass are then hidden separately, since both have to be gone before the girls
        // talk about him.
        level.Scene(scene =>
            scene
                .Dolly(
                    new(new(0.5f, 2.4f, -5), InCorridor.Raised(1), 44),
                    new(new(-0.4f, 1.5f, -0.6f), InCorridor.Raised(1.1f), 36)
                )
                .Hold(grimsby, pass)
                .Wait(2)
                .Frame(gemma, grimsby)
                .Say(grimsby, "\"Valid anywhere, for ever\"? Confiscated, Miss Fox.", Face.Cross, Clips.Give)
                // Behind the girls, clear of the camera of Gemma's close-up.
                .Meanwhile.Go(grimsby, new(-8, 5.1f, 270), Clips.Patrol, 1.2f, new Vector3(0.5f, 0, 5.1f))
                .Wait(1.2f)
                .CloseUp(gemma)
                .Say(gemma, "I laminated that myself. This is my devastated face.")
                .Hide(grimsby)
                .Hide(pass)
                .Frame(chio, gemma)
                .Say(chio, "Then we'll get it back. What does he never look at?", Face.Determined)
                .Say(gemma, "Pot plants. He's been ignoring one since September.")
        );

        // Faces her towards locker 6, which is where the first errand sends her.
        chio.MoveTo(chio.Spot.Facing(Corridor.Locker(6)));
        grimsby.MoveTo(Library.Lookout.Ahead(-0.7f));
        // One unit above the shelf spot and turned the same way as the trolley, so it lies on top,
        // ready for Gemma to take.
        pass.MoveTo(Shelf.Raised(1).Turned(180));
        // The errands follow the story: a plant for the hero, one for Gemma, then the library. The
        // last has null for its item because nothing is picked up there. Gemma's destination is
        // 0.9 to the side of Start, which gives the pair the width they keep in the game.
        level.Together(
            gemma,
            Start.Moved(-0.9f, 0, -0.3f),
            () =>
                level.Errands(
                    (Corridor.Locker(6).Ahead(-0.7f), "Borrow a pot plant", Greenery.PotPlant.Build()),
                    (new(-10.5f, 1.8f, 0), "Borrow one for Gemma", Greenery.PotPlant.Build(1)),
                    (Start.Ahead(-1.5f), "Slip into the library", null)
                )
        );

        // The last errand stops 1.5 short of Start, so she is moved up to it before the scene,
        // whose camera is measured from that spot.
        chio.MoveTo(Start);
        level.Scene(scene =>
            scene
                .Then(WearPlants)
                .Shot(new(Start.ToWorld(new(-0.2f, 1.4f, 3.6f)), Start.ToWorld(new(-0.35f, 1.1f, 0)), 36))
                .Say(gemma, "If he turns round, think leafy thoughts.")
        );

        level.Music = Tunes.Prank;
        // The proctor's three points are x, height, z and lie at z 20.2 to 20.9, beyond the goal
        // at 17.9, so the pair creep towards him. The camera's x of -0.45 is half of the 0.9
        // between the girls, which centres it on both.
        var sneaking = new Sneaking(grimsby, [new(-8.4f, 0, 20.4f), new(Aisle, 0, 20.9f), new(-11.2f, 0, 20.2f)], Goal)
        {
            Shot = new(new(-0.45f, 2.6f, -4), new(-0.45f, 1.1f, 2.2f), 42),
        };
        level.Play("Tiptoe", game => sneaking.Stage(game, [chio, gemma], game.Lost(Uprooted)));

        // Gemma stands 1.2 to the side of Goal, and Grimsby comes to 0.6, halfway between her and
        // that spot. The turns and plant poses come before he sets off, so they are already still
        // when he arrives to peer at them.
        level.Scene(scene =>
            scene
                .Then(WearPlants)
                .Place(grimsby, new(-11.6f, 20.2f, 300))
                .Place(gemma, Goal.Moved(-1.2f, 0, 0.1f).Turned(25))
                .Shot(new(Goal.ToWorld(new(0.3f, 1.7f, 3.6f)), Goal.ToWorld(new(-0.4f, 1, 0)), 40))
                .Act(chio, Clips.OpenDoor, Face.Glad, seconds: 0.7f)
                .Hold(gemma, pass)
                .Sound(Sounds.Sparkle)
                .Emote(gemma, Emotes.Notes)
                .Say(gemma, "Hello, old friend. This is my overjoyed face.")
                .Say(chio, "It's the same fa... He's coming! Leaves!", Face.Shocked)
                .Turn(chio, Start)
                .Turn(gemma, Start)
                .Pose(chio, Clips.BeAPlant)
                .Pose(gemma, Clips.BeAPlant)
                .Shot(new(Goal.ToWorld(new(-0.5f, 1.4f, -3.9f)), Goal.ToWorld(new(-0.55f, 0.95f, 0.4f)), 36))
                .Go(grimsby, Goal.Moved(-0.6f, 0, 0.9f).Turned(180), Clips.Patrol, 1.1f)
                .Act(grimsby, Clips.Peer, seconds: 1.2f)
                .Say(grimsby, "Quiet. Tidy. Well rooted. Why can't pupils be like you?", Face.Glad)
                .Meanwhile.Go(grimsby, new(-11.8f, 20.4f, 300), Clips.Patrol, 1)
                .Wait(1)
                .Say(gemma, "Nicest report I've ever had.", Face.Smug)
        );

        // Called at the start of the scene before the game, the one after it and the losing one,
        // so the pair are in disguise whenever one of these opens.
        void WearPlants(SceneBuilder scene) => scene.Wear(chio, plants[0]).Wear(gemma, plants[1]);

        // Uses the centre of the library instead of the point where they were seen. The girls
        // stand 0.68 to either side with Grimsby between them, and the camera is measured from the
        // same centre, so the picture does not depend on how the game was lost.
        void Uprooted(SceneBuilder scene) =>
            scene
                .Then(WearPlants)
                .Place(chio, Library.Centre.Beside(0.68f).Turned(180))
                .Place(gemma, Library.Centre.Beside(-0.68f).Turned(180))
                .Place(grimsby, Library.Centre.Ahead(0.2f).Turned(180))
                .Shot(new(Library.Centre.ToWorld(new(0, 1.4f, -4)), Library.Centre.Raised(1.15f), 36))
                .Say(grimsby, "Ferns, in my experience, do not wear shoes.", Face.Cross)
                .Emote(chio, Emotes.Sweat)
                .Say(chio, "Rustle, rustle?", Face.Worried)
                .Say(gemma, "Back to the greenhouse. We'll grow out of it.");
    }
}
