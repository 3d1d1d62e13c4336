/*
 * Scripts a whole level in story order: a plotting talk, a walk to the two rivals, two choices
 * that win them over, a tiptoe game past Grimsby and a closing scene. Stage puts actors and props
 * in place first, then writes scenes and play onto the LevelBuilder, with the local functions at
 * its end serving as script fragments for them. The band, the hats, Formation and Disguise share
 * one numbering from 0 to 3, so a change of order in one must be made in the others. Most places
 * derive from Plotting, Parley and Start.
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
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode6;

/// <summary>The fair is locked in the storeroom. It takes both rivals, and four poor disguises, to get at the key.</summary>
internal sealed class Truce() : Level("Truce", objective: "Win the rivals over and get the key")
{
    private static Spot Plotting => new(-3, 33, 200);
    private static Spot Parley => new(9.5f, 39, 180);
    private static Spot Start => new(11.5f, 39, 90);
    /// <summary>
    /// The sneaking route runs 8 metres along Start's heading, and the table stands 1.3 further on,
    /// 9.3 from Start. Moving or turning Start takes Goal, Table and the shots built on them along.
    /// </summary>
    private static Spot Goal => Start.Ahead(8);
    private static Spot Table => Goal.Ahead(1.3f);
    /// <summary>
    /// The camera stands 3.8 metres short of the table, on the side the sneakers come from, and
    /// aims 0.4 to the side of its middle, towards Grimsby.
    /// </summary>
    private static CameraShot AtTable => new(Table.ToWorld(new(-0.3f, 1.5f, -3.8f)), Table.Moved(0.4f, 1.2f, 0), 34);
    private static CameraShot AllFour => new(Parley.ToWorld(new(0.7f, 1.5f, 5)), Parley.Raised(0.95f), 34);

    /// <summary>The hero, Gemma, Liam and Randa, in metres to the right of the hero and ahead of her.</summary>
    private static Vector2[] Formation => [new(0, 0), new(0.85f, -0.2f), new(-0.85f, -0.2f), new(-1.7f, -0.4f)];

    /// <summary>
    /// ToSun rises 0.5 against about 0.83 sideways, which puts the sun roughly 31 degrees above the
    /// ground.
    /// </summary>
    private static Lighting Afternoon =>
        new()
        {
            ToSun = new(-0.7f, 0.5f, -0.45f),
            Sun = new(1.08f, 0.97f, 0.84f),
            Zenith = Colour.Hex(0x7FA2FF),
            Horizon = Colour.Hex(0xFFD9D0),
            HazeStart = 50,
        };

    /// <summary>
    /// Level.Record turns this into the card's picture and keeps the result. The key goes in as a
    /// function, so it is built when that is called and not when the cover is read.
    /// </summary>
    protected override Cover Cover =>
        new(
            Palette.Tangerine,
            new(Characters.Chio, Clips.Give, Face.Glad),
            new(Characters.Liam, Clips.CrossArms, Face.Thinking),
            () => FairGear.StoreroomKey.Build()
        );

    /// <summary>
    /// Level.Build hands in a new LevelBuilder and calls Finish afterwards, so nothing here may
    /// rely on an earlier attempt. Actors and props come before the scenes because the scenes and
    /// the local functions capture them.
    /// </summary>
    protected override void Stage(LevelBuilder level)
    {
        level.Root.Add(Afternoon);
        var chio = level.Hero(Plotting.Beside(0.55f).Turned(-35));
        var gemma = level.Cast(Characters.Gemma, Plotting.Beside(-0.55f).Turned(35));
        var liam = level.Cast(Characters.Liam, Parley.Beside(-0.6f).Turned(35), Clips.CrossArms);
        var randa = level.Cast(Characters.Randa, Parley.Beside(-1.6f).Turned(35), Clips.HandsOnHips);
        // A turn of 190 degrees from the table's heading makes him look back towards Start, the
        // way the sneakers will come.
        var grimsby = level.Cast(Characters.Grimsby, Table.Moved(0.8f, 0, 0.5f).Turned(190));
        var key = level.Prop(
            FairGear.StoreroomKey.Build().With(Effects.Shimmer.Build().Scaled(0.5f)),
            Table.Raised(Furniture.DeskHeight).Turned(180)
        );
        // The place in this array decides each one's position in Formation and their disguise: 0
        // is Chio, who leads, and 3 is Randa.
        Actor[] band = [chio, gemma, liam, randa];
        // One prop is made per member and kept in an array, so that each LineUp puts the same hats
        // back on. They wait off stage until a scene has them worn.
        Thing[] hats = [.. band.Select((_, i) => level.Prop(Disguise(i), Start).OffStage())];
        level.Dress(Furniture.RoundTable.Build(variant: 3), Table);
        level.Dress(Stationery.Mug.Build(), Table.Moved(0.3f, Furniture.DeskHeight, 0.25f));
        level.Dress(Stationery.BookPile.Build(), Table.Moved(-0.35f, Furniture.DeskHeight, 0.2f));
        level.Extras(
            [Plotting.Moved(2.4f, 0, -4), Plotting.Moved(-2.2f, 0, -5), Plotting.Moved(-3.2f, 0, -4.6f)],
            Clips.Sulk
        );

        level.Scene(scene =>
            scene
                .Dolly(Field.AtWindow, AtTable)
                .Wait(2.2f)
                .Shot(AtTable)
                .Say(grimsby, "One fair, locked in one storeroom. One key. Bliss.", Face.Smug)
                .CloseUp(key)
                .Sound(Sounds.Sparkle)
                .Wait(1.2f)
                .Frame(chio, gemma)
                .Say(chio, "His rule book says a fair that's up by dusk may stay up.", Face.Determined)
                .Say(gemma, "So we need that key. And two more pairs of hands.")
                .CloseUp(chio)
                .Say(chio, "I did dare them. They said they'd think about it.", Face.Worried)
                .CloseUp(gemma)
                .Say(gemma, "They're thinking over there. It looks a lot like sulking.")
        );

        // She turns towards the rivals without leaving her place, before the walk begins.
        chio.MoveTo(chio.Spot.Facing(Parley));
        // Gemma ends at 1.6 and the hero at 0.6 to one side of Parley, mirroring Liam and Randa at
        // -0.6 and -1.6. The opposite turns of 35 degrees angle the two pairs towards each other.
        level.Together(
            gemma,
            Parley.Beside(1.6f).Turned(-35),
            () => level.WalkTo(Parley.Beside(0.6f).Turned(-35), "Talk to Liam and Randa")
        );

        // What follows each Decide is written as the reply to the passing answer, while a failing
        // one goes to Refusal with the offended rival. Posing Liam and Randa as Idle ends the
        // crossed arms and hands on hips they were cast with, and marks the moment each gives in.
        // The scene closes with the band lined up at Start in their disguises, where the game
        // begins.
        level.Scene(scene =>
            scene
                .Shot(AllFour)
                .Say(liam, "I don't team up with people who have my cup.", Face.Cross)
                .Decide(
                    "How do you win Liam over?",
                    pass: "Only a champion could do it",
                    fail: "You owe me. I won",
                    lost => lost.Then(Refusal(liam, "I shall now sulk until summer. Randa, time me.")),
                    hints: ("Remember locker twelve.", "He still cannot resist a dare.")
                )
                .Say(chio, "Nobody could get that key. Not even a prank champion.", Face.Smug)
                .CloseUp(liam)
                .Say(liam, "I know what you're doing. It worked with the locker.", Face.Smug)
                .Emote(liam, Emotes.Anger)
                .Pose(liam, Clips.Idle)
                .Say(liam, "...NOT EVEN A CHAMPION? I'm in.", Face.Cross, Clips.Fume)
                .Medium(randa)
                .Say(randa, "I am not so easily led. Your odds are three per cent.")
                .Shot(AllFour)
                .Decide(
                    "And Randa?",
                    pass: "What are they with you?",
                    fail: "Numbers aren't everything",
                    lost => lost.Then(Refusal(randa, "Numbers aren't WHAT? I need to sit down.")),
                    hints: ("Never insult a column.", "Give her a sum to do.")
                )
                .Say(chio, "And with the best brain in the school on our side?", Face.Glad)
                .CloseUp(randa)
                .Sound(Sounds.Pencil)
                .Emote(randa, Emotes.Idea)
                .Pose(randa, Clips.Idle)
                .Say(randa, "Ninety-eight. Bother. I can't argue with my own sums.", Face.Shocked)
                .Shot(AllFour)
                .Say(chio, "Truce?", Face.Glad, Clips.Give)
                .Sound(Sounds.Fanfare)
                .Effect(Effects.Sparkles, Parley.Raised(1.2f))
                .Act(band, Clips.FistPump, Face.Laughing)
                .Then(LineUp(Start))
                .Shot(FromAhead(Start))
                .Sound(Sounds.Poof)
                .Say(gemma, "We only had the one pot plant. Think like lost property.")
                .Say(liam, "Why am I the cone?", Face.Cross)
        );

        level.Music = Tunes.Prank;
        // The three points are fixed world positions, unlike Goal, so they need changing by hand
        // if Start moves. Disguise is the same method that made the hats, which keeps the game's
        // objects in step with those in the scenes.
        var sneaking = new Sneaking(grimsby, [new(22.6f, 0, 40.6f), new(22.9f, 0, 39), new(22.4f, 0, 37.4f)], Goal)
        {
            Period = 3.9f,
            Look = (1, 2.2f),
            Lives = 2,
            Disguise = Disguise,
            Instruction = "Hold to tiptoe. He turns faster today!",
            Shot = new(new(-0.3f, 3, -4.8f), new(-0.3f, 0.75f, 2.4f), 42),
        };
        level.Play("Tiptoe", game => sneaking.Stage(game, band, game.Lost(Unmasked)));

        // LineUp sets the band at Goal wherever the game left them. The first shot keeps
        // FromAhead's aim but comes closer, 4 metres instead of 5.2, and widens the view from 36
        // to 42.
        level.Scene(scene =>
            scene
                .Then(LineUp(Goal))
                .Place(grimsby, Goal.Moved(4.5f, 0, 1).Turned(90))
                .Shot(FromAhead(Goal) with { From = Goal.ToWorld(new(-0.4f, 1.9f, 4)), FieldOfView = 42 })
                .Act(chio, Clips.OpenDoor, Face.Glad, seconds: 0.7f)
                .Hold(chio, key)
                .Sound(Sounds.Sparkle)
                .Act(chio, Clips.Cheer, Face.Laughing, seconds: 1.3f)
                .Say(liam, "We did it! I mean, I did it. With staff.", Face.Laughing)
                .Say(randa, "Proctor at three o'clock. Be objects!", Face.Shocked)
                .Then(Freeze)
                .Shot(new(Goal.ToWorld(new(0.1f, 1.5f, -5.4f)), Goal.Moved(0.1f, 1.05f, 0), 38))
                .Go(grimsby, Goal.Moved(1.9f, 0, 0.4f).Turned(-140), Clips.Patrol, 1.4f)
                .Act(grimsby, Clips.Peer, seconds: 1.1f)
                .Say(grimsby, "A fern, a bucket, a cone and the planet Earth.", Face.Thinking)
                .Say(grimsby, "Lost property gets worse every year.", Face.Cross)
                .Meanwhile.Go(grimsby, Goal.Moved(5, 0, 1).Turned(90), Clips.Patrol, 1.4f)
                .Wait(1)
                .Medium(randa)
                .Say(randa, "One point to... us. I shall have to rule a new column.", Face.Glad)
        );

        // Returns a script fragment for Then, so one line-up serves Start after the truce or a
        // loss, and Goal after the win.
        Action<SceneBuilder> LineUp(Spot leader) =>
            scene =>
            {
                // Formation's Y is the distance ahead, so it goes in as the third offset. Randa,
                // number 3, stands 1.7 metres left of the leader and 0.4 behind.
                foreach (var (i, sneaker) in band.Index())
                    scene.Place(sneaker, leader.Moved(Formation[i].X, 0, Formation[i].Y)).Wear(sneaker, hats[i]);
            };

        // The point 9 metres behind Goal lies beyond the next camera, which is 5.4 behind it, so
        // the band turns its back on the table and its faces to the picture.
        void Freeze(SceneBuilder scene) =>
            Array.ForEach(band, sneaker => scene.Turn(sneaker, Goal.Ahead(-9)).Pose(sneaker, Clips.BeAPlant));

        Action<SceneBuilder> Refusal(Actor rival, string line) =>
            scene =>
                scene
                    .CloseUp(rival)
                    .Emote(rival, Emotes.Anger)
                    .Say(rival, line, Face.Cross, Clips.Fume)
                    .Medium(gemma)
                    .Say(gemma, "Lovely diplomacy. Shall we walk up to them again?");

        // The band's row ends with Randa at -1.7, so Grimsby at -2.7 stands a metre outside it.
        // The camera shifts 0.8 the same way to take him in.
        void Unmasked(SceneBuilder scene) =>
            scene
                .Then(LineUp(Start))
                .Place(grimsby, Start.Moved(-2.7f, 0, -0.3f).Turned(30))
                .Then(it => Array.ForEach(band, sneaker => it.Feel(sneaker, Face.Worried)))
                .Shot(FromAhead(Start.Moved(-0.8f, 0.15f, 0.3f)))
                .Say(grimsby, "I know that the Earth moves. But not on tiptoe.", Face.Cross)
                .Emote(randa, Emotes.Sweat)
                .Say(liam, "Beep beep. Roadworks. Nothing to see.", Face.Worried);
    }

    /// <summary>
    /// Looks back at the leader from 5.2 metres ahead, so a row that faces along the leader's
    /// heading is seen from the front.
    /// </summary>
    private static CameraShot FromAhead(Spot leader) =>
        new(leader.ToWorld(new(-0.1f, 1.5f, 5.2f)), leader.Moved(-0.1f, 1.1f, 0), 36);

    /// <summary>
    /// Grimsby's line about a fern, a bucket, a cone and the planet Earth follows this order, and
    /// Liam's complaint relies on number 2 being the cone. Any number past 2 gives the globe.
    /// </summary>
    private static SceneObject Disguise(int number) =>
        number switch
        {
            0 => Sneaking.Plant(0),
            1 => Stationery.Bucket.Build(),
            2 => SportsGear.MarkerCone.Build().Scaled(1.2f),
            _ => Stationery.Globe.Build(),
        };
}
