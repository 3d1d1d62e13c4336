/*
 * Tells the level as a fixed run of steps: the opening scene, a walk up to the stage, the handover
 * scene, the pumping game and the closing scene. One cushion model, rubber, runs through it all:
 * it is wrapped as a prop for the scenes, handed to CushionPump and finally squashed by Deflate.
 * The filling is shared too, chosen at the end of the handover and burst when Liam sits down, so
 * those scenes must keep their order. OfferPolish interrupts the handover by pausing the timeline,
 * and a routine starts it again once the offer has gone.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Menus.Play;
using Corvane.Content.Places;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Timelines;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.HandMade;
using Corvane.Game.Core.Saves;

namespace Corvane.Content.Story.Episode3;

/// <summary>The champion's whoopee cushion changes hands. The proctor very nearly sits on it; Liam does.</summary>
internal sealed class TheGoldenCushion() : Level("The Golden Cushion", objective: "Claim the champion's cushion")
{
    /// <summary>
    /// The anchor for the seat, the stage cameras, the furniture and the cast's places beside it,
    /// so moving this one spot carries them along together.
    /// </summary>
    private static Spot Throne => Gym.Stage.Ahead(-0.3f);
    /// <summary>
    /// Lies 0.02 below the seat height, so the cushion's base dips slightly into the seat instead
    /// of showing a gap beneath it.
    /// </summary>
    private static Spot Seat => Throne.Raised(Furniture.SeatHeight - 0.02f);
    /// <summary>
    /// Mirrors LiamsPlace: the same distances with the signs of the sideways step and the turn
    /// swapped, so change the two together to keep the pair even.
    /// </summary>
    private static Spot ChiosPlace => Throne.Moved(1.15f, 0, 0.7f).Turned(-35);
    private static Spot LiamsPlace => Throne.Moved(-1.15f, 0, 0.7f).Turned(35);
    private static CameraShot OnStage => new(Throne.ToWorld(new(0, 1.5f, 6.2f)), Throne.Raised(0.8f), 36);
    private static CameraShot AtThrone => new(Throne.ToWorld(new(0.3f, 1.5f, 4.4f)), Throne.Raised(0.85f), 36);
    private static CameraShot AtProctor => new(Throne.ToWorld(new(0.3f, 1.5f, 4.8f)), Throne.Raised(1.1f), 36);
    private static CameraShot AtCushion => new(Seat.ToWorld(new(0.15f, 0.85f, 1.3f)), Seat.Raised(0.04f), 34);

    protected override Cover Cover =>
        new(
            Palette.Cherry,
            new(Characters.Chio, Clips.Cheer, Face.Laughing),
            new(Characters.Liam, Clips.Sulk, Face.Sad),
            () => new("Tilted", GoldenCushion.Build().Turned(60, 0, 0))
        );

    protected override void Stage(LevelBuilder level)
    {
        DressStage(level);
        var rubber = GoldenCushion.Build();
        // The component goes on the model itself, before the model is wrapped as a prop, and
        // carries both the polished and the tarnished texture.
        rubber.Add(
            new GoldenItemManger { GoldenTexture = GoldenCushion.Polished, NormalTexture = GoldenCushion.Tarnished }
        );
        // Both names are needed later: scene commands such as Hold and Place take the prop, while
        // the pump and Deflate work on the model inside it.
        var cushion = level.Prop(new("Cushion", rubber), Seat);
        var chio = level.Hero(Gym.CentreCircle with { Yaw = 0 });
        var liam = level.Cast(Characters.Liam, LiamsPlace);
        var randa = level.Cast(Characters.Randa, Throne.Moved(-2.3f, 0, 0.4f).Turned(25));
        var gemma = level.Cast(Characters.Gemma, Throne.Moved(2.3f, 0, 0.4f).Turned(-25), Clips.CrossArms);
        // Cast at the start but kept out of sight through the ceremony and the pumping, until the
        // closing scene shows him.
        var proctor = level.Cast(Characters.Grimsby, Throne.Moved(3.6f, 0, -0.9f).Turned(-70)).OffStage();
        var crowd = level.Extras(
            Enumerable.Range(0, 6).Select(InGuardOfHonour),
            Clips.Clap,
            Clips.IdleRocking,
            Clips.Cheer
        );
        // Lives outside the scenes because two of them use it: Choose runs in the handover and
        // Burst runs from Deflate in the closing scene.
        var filling = new CushionFilling(Seat);

        level.Scene(scene =>
            scene
                .Dolly(Gym.Wide, Gym.AtStage)
                .Sound(Sounds.Applause)
                .Wait(2.2f)
                .Shot(AtCushion)
                .Sound(Sounds.DrumRoll)
                .Then(RollOfChampions.Read)
                .Frame(liam, randa)
                .Say(liam, "Four years, Cushy. We had such good noises.", Face.Sad)
                .Say(randa, "Let go, Liam. Be brave. People are watching.")
                .CloseUp(chio)
                .Say(chio, "My first ever trophy, and it's rude.", Face.Laughing)
        );

        level.WalkTo(ChiosPlace, "Go up on stage");
        // Opens up the guard of honour once the hero has passed. Facing the throne replaces the
        // angle set by InGuardOfHonour, and the poses alternate: pupils 0, 2 and 4 get no clip,
        // while 1, 3 and 5 rock, so the crowd doesn't move in step.
        foreach (var (i, pupil) in crowd.Index())
            pupil.MoveTo(pupil.Spot.Moved(0, 0, -0.5f).Facing(Throne)).Posed(i % 2 == 0 ? null : Clips.IdleRocking);

        // The cushion travels to the point in front of Chio before she holds it, so it doesn't
        // jump between hands. It is put back on the seat after the polish offer, because the
        // filling is chosen there and the pumping and sitting that follow happen at the throne.
        level.Scene(scene =>
            scene
                .Hold(liam, cushion, inBothHands: true)
                .Pose(liam, Clips.Carry)
                .Shot(AtThrone)
                .Say(liam, "Keep it dry. It likes a story at bedtime.", Face.Sad)
                .Pose(liam, Clips.Sulk)
                .Pose(chio, Clips.Carry)
                .Sound(Sounds.Fanfare)
                .Move(cushion, chio.InFront, 0.7f, arc: 0.6f)
                .Hold(chio, cushion, inBothHands: true)
                .Effect(Effects.Confetti, Throne.Raised(1))
                .Medium(chio)
                .Say(chio, "It's beautiful. It's... a bit brown, for gold.", Face.Thinking)
                .Then(OfferPolish)
                .Pose(chio, Clips.Idle)
                .Place(cushion, Seat)
                .Shot(AtCushion)
                .Effect(Effects.Sparkles, Seat.Raised(0.15f), 0.6f)
                .Wait(1.4f)
                .Shot(OnStage)
                .Say(randa, "Tradition: the new champion chooses the filling.")
                .Shot(AtCushion)
                .Then(filling.Choose)
        );

        // Receives the model instead of the prop, since pumping changes the cushion's own shape,
        // which Deflate later lets down again.
        level.Play("Pumping", game => CushionPump.Stage(game, rubber, chio, Throne, new([gemma], [liam])));

        // The proctor's exit runs alongside what follows, so the 2.4 wait and Liam's relieved line
        // cover his walk. He is hidden only after that line; hiding him sooner would make him
        // vanish in view. Deflate is passed into SatOnBy so that the burst belongs to the moment
        // of sitting.
        level.Scene(scene =>
            scene
                .Shot(OnStage)
                .Sound(Sounds.Alert)
                .Show(proctor)
                .Meanwhile.Act([chio, liam, randa], Clips.Shock, Face.Shocked)
                .Walk(proctor, Throne.Ahead(0.55f), Throne.Moved(0.6f, 0, -0.9f), Throne.Moved(0.62f, 0, 0.3f))
                .Shot(AtProctor)
                .Say(proctor, "An unlicensed ceremony. I shall need to sit down.", Face.Cross)
                .Sound(Sounds.Heartbeat)
                .Act(proctor, GoldenCushion.SitDown, seconds: 0.95f)
                .Say(proctor, "No. Sitting leads to relaxing. Relaxing leads to fairs.", Face.Cross)
                .Shot(OnStage)
                .Meanwhile.Go(
                    proctor,
                    Throne.Moved(-4.2f, 0, 1.3f).Turned(-90),
                    Clips.Walk,
                    1.6f,
                    Throne.Moved(-0.4f, 0, 1.35f)
                )
                .Wait(2.4f)
                .Say(liam, "Phew! That was close. My legs have gone all wobbly.", Face.Worried)
                .Hide(proctor)
                .Shot(AtThrone)
                .Then(GoldenCushion.SatOnBy(liam, Throne, Deflate))
                .Sound(Sounds.Laugh)
                .Meanwhile.Act([chio, gemma, randa], Clips.Laugh, Face.Laughing, seconds: 3)
                .Say(liam, "...That was the best one it's ever done.", Face.Laughing)
                .Medium(chio)
                .Say(chio, "I'll save the next one for someone very important.", Face.Wink)
        );

        // The ramp starts from CushionPump.Full, the pump's own figure, so the height carries on
        // from a full cushion. Only the height follows it; width and depth are set to 1, so the
        // cushion flattens without shrinking sideways.
        void Deflate(SceneBuilder scene) =>
            scene
                .Then(filling.Burst)
                .Meanwhile.Ramp(CushionPump.Full, 0.6f, 0.8f, size => rubber.Transform.LocalScale = new(1, size, 1));
    }

    private static void DressStage(LevelBuilder level)
    {
        level.Dress(GoldenCushion.Throne.Build(solid: true), Throne);
        level.Dress(Furniture.Rug.Build(), Throne.Ahead(0.3f));
        // The side also picks the variant, so the pair don't match: the left gets pot plant 1 and
        // bunting 0, the right gets pot plant 3 and bunting 2.
        foreach (var side in (int[])[-1, 1])
        {
            level.Dress(Greenery.PotPlant.Build(side + 2).Scaled(1.3f), Throne.Moved(side * 1.75f, 0, -1.4f));
            level.Dress(Fittings.Bunting.Build(side + 1), Throne.Moved(side * 2, 2.7f, -1.3f));
        }
    }

    private static Spot InGuardOfHonour(int place)
    {
        // Even places go left (-1) and odd places right (1), while the whole-number division place
        // / 2 gives the row. Place 3 is therefore on the right in row 1, at 2.1 across and -0.6 -
        // 1.7 = -2.3 along, turned by -110. Places 0 to 5 make three facing pairs.
        var side = place % 2 * 2 - 1;
        return Gym.BeforeStage.Moved(side * 2.1f, 0, -0.6f - place / 2 * 1.7f).Turned(-side * 110);
    }

    /// <summary>The scene waits for as long as the offer is open, however that is closed.</summary>
    private static void OfferPolish(SceneBuilder scene) =>
        scene.Gate(
            scene.Director.Pause,
            () =>
            {
                var level = (int)GameConstants.getItem(GameConstants.PRANK_LEVELS);
                // Takes the Build method, not the cushion on stage, so the offer can make a model
                // of its own to show.
                var offer = PrankItemOffer
                    .For(GoldenCushion.Build, level, "Four years of Liam have dulled its shine.")
                    .Instantiate();
                // Started only once the offer exists, because the routine watches that object to
                // know when to resume the scene.
                scene.Director.StartRoutine(ResumeAfter(offer, scene.Director));
            }
        );

    private static IEnumerator<Wait> ResumeAfter(SceneObject offer, TimelinePlayer director)
    {
        // Checks for removal instead of a particular answer, so accepting and declining both lead
        // on to Play. While the offer remains, the timeline stays paused.
        yield return Wait.Until(() => offer.IsRemoved);
        director.Play();
    }
}
