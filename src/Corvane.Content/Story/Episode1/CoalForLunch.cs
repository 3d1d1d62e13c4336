/*
 * Stages a prank level: a stolen pudding in a lunchbox is swapped for coal while Liam dozes on a
 * bench. Stage sets out two places, the plotting spot and the yard bench, then runs an opening
 * scene, a walk with the coal, the creeping game and the swap. The coal and pudding props pass
 * from hand to hand through the scenes, while the walk and the game get their coal from the Lump
 * template instead. Awake is the losing scene, given to the game through game.Lost.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Particles;
using Corvane.Content.Art.Props;
using Corvane.Content.Audio;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Places;
using Corvane.Content.Story.MiniGames.CoalSneak;
using Corvane.Content.Story.Verbs;
using Corvane.Game.Core.Faces;

namespace Corvane.Content.Story.Episode1;

/// <summary>Liam has pinched Gemma's pudding once too often. While he naps, it is swapped for a lump of coal.</summary>
internal sealed class CoalForLunch() : Level("Coal for Lunch", objective: "Swap the pudding for a lump of coal")
{
    /// <summary>
    /// Created once and shared, with a factory that builds a lump at 1.2 scale. The story prop, the
    /// carried item and the game's lump all come from it, so they match in size.
    /// </summary>
    private static Template Lump { get; } = new("Coal", () => Mischief.Coal.Build().Scaled(1.2f));

    /// <summary>
    /// Anchor for the yard: the lunchbox, Liam, Randa, the tree, the backpack and the camera are
    /// offsets from it. The creeping path, the football and the extras use fixed coordinates and
    /// would have to be moved by hand.
    /// </summary>
    private static Spot Bench => new(8.4f, -15.2f, 200);
    private static Spot Lunchbox => Bench.Moved(0.5f, Furniture.SeatHeight, 0);
    /// <summary>
    /// Serves as the last point of the creeping path and as the place where the hero is caught in
    /// Awake, so both lead to the same side of the bench.
    /// </summary>
    private static Spot AtLunchbox => Bench.Moved(1.05f, 0, 0.55f);
    private static Spot Start => new(0.6f, -17, 90);
    private static Spot Plotting => new(-0.2f, -3.2f, 180);
    private static Spot Exhibit => Plotting.Moved(1.5f, 0, -0.3f);
    private static CameraShot AtBench =>
        new(Bench.ToWorld(new(0.2f, 1.4f, 4.2f)), Bench.ToWorld(new(0.1f, 0.8f, 0)), 36);

    protected override Cover Cover =>
        new(
            Palette.Sunflower,
            new(Characters.Chio, Clips.Sneak, Face.Smug),
            new(Characters.Liam, Clips.Stretch, Face.Laughing),
            () => Mischief.Coal.Build()
        );

    protected override void Stage(LevelBuilder level)
    {
        var chio = level.Hero(Plotting.Beside(0.6f).Turned(-35));
        var gemma = level.Cast(Characters.Gemma, Plotting.Beside(-0.6f).Turned(35));
        var liam = level.Cast(Characters.Liam, Bench.Beside(-0.15f), Clips.SitAndDoze);
        // Off stage until Show(randa) in the last scene, just before Liam opens his lunch, so she
        // is not seen beside him during the opening.
        var randa = level.Cast(Characters.Randa, Bench.Moved(-1.4f, 0, 0.3f).Turned(30)).OffStage();
        // Raised 0.82 above Exhibit to rest on the crate that is dressed there in the next
        // statement. A crate of another height needs another figure here.
        var coal = level.Prop(Lump.Build(), Exhibit.Raised(0.82f));
        level.Dress(Cabinets.Crate.Build(solid: true), Exhibit);
        // Lunchbox is already at seat height, and the extra 0.19 lifts the cake into view above
        // it. This is also the point the coal flies to in the swap.
        var pudding = level.Prop(Catering.Cake.Build().Scaled(0.55f), Lunchbox.Raised(0.19f));
        level.Dress(Furniture.Bench.Build(3, solid: true), Bench);
        level.Dress(Catering.Lunchbox.Build().Scaled(1.2f), Lunchbox);
        level.Dress(Greenery.Tree.Build(1, solid: true), Bench.Moved(1.3f, 0, -1.6f));
        level.Dress(SportsGear.Football.Build(), new(6.2f, -13.8f, 0));
        level.Dress(Stationery.Backpack.Build(2), Bench.Moved(-0.9f, 0, 0.6f));
        level.Extras(
            [new(5.2f, -12.2f, 120), new(6.3f, -12.6f, 290), new(11.2f, -17.4f, 260)],
            Clips.Talk,
            Clips.Listen,
            Clips.Read
        );

        level.Scene(scene =>
            scene
                .Dolly(
                    new(Plotting.ToWorld(new(-1.5f, 2.6f, 6)), Plotting.Raised(1), 50),
                    new(Plotting.ToWorld(new(0, 1.5f, 4)), Plotting.Raised(1), 36)
                )
                .Wait(2)
                .Medium(gemma)
                .Say(gemma, "Liam has pinched my pudding. Ninth day running.")
                .Shot(AtBench)
                .Sound(Sounds.Snore)
                .Emote(liam, Emotes.Snores)
                .Wait(1.8f)
                .CloseUp(chio)
                .Say(chio, "And what do naughty children get?", Face.Smug)
                .Shot(new(Exhibit.ToWorld(new(0.3f, 1.3f, 1.5f)), coal.Focus, 32))
                .Sound(Sounds.Sparkle)
                .Effect(Effects.Sparkles, coal.Focus, 0.6f)
                .Wait(1.2f)
                .Hold(chio, coal, inBothHands: true)
                .Pose(chio, Clips.Carry)
                .Frame(chio, gemma)
                .Say(gemma, "Three hundred million years old. Fresher than the stew.")
        );

        // The walk and the game bring their own lumps, so the story prop is put away to keep a
        // second one from showing. Hold brings it back in the last scene or in Awake.
        coal.OffStage();
        // Reads her current spot and changes only the way she faces, so she sets off from where
        // the scene left her.
        chio.MoveTo(chio.Spot.Facing(Yard.Door));
        // Gemma waits in the yard near where the hero will run to, (5.3, -14.4), which leaves them
        // about 1.1 apart when Frame shows the two together.
        gemma.MoveTo(new(4.2f, -14.5f, 150)).Posed(Clips.CrossArms);
        level.WalkTo(Start, "Carry the coal to the yard", Lump);

        level.Music = Tunes.Prank;
        // Path and leaf points are x, height, z, while a Spot takes x, z and an angle. The first
        // leaf lies on the first leg: at x 3.8 the hero is 1.4 of the 1.8 from 2.4 to 4.2, so z is
        // -16.3 - 0.7 = -17.
        level.Play(
            "Creeping",
            game =>
                new Creeping(
                    liam,
                    Path: [new(2.4f, 0, -16.3f), new(4.2f, 0, -17.2f), new(5.9f, 0, -16.5f), AtLunchbox],
                    Leaves: [new(3.8f, 0, -17), new(6.3f, 0, -16.35f)]
                ).Stage(game, chio, Lump.Build(), game.Lost(Awake))
        );

        // Order matters in the swap: the coal is sent to pudding.Position before the hero takes
        // the pudding, while that position is still the lunchbox. From then on the coal goes to
        // Liam and the pudding to Gemma.
        level.Scene(scene =>
            scene
                .Shot(AtBench)
                .Hold(chio, coal, inBothHands: true)
                .Meanwhile.Act(chio, Clips.Give, Face.Smug)
                .Wait(0.6f)
                .Sound(Sounds.Swish)
                .Meanwhile.Move(coal, pudding.Position, 0.4f, arc: 0.3f)
                .Hold(chio, pudding)
                .Wait(1)
                .Run(chio, new(5.3f, -14.4f, 215))
                .Pose(liam, Clips.Sit)
                .CloseUp(liam)
                .Show(randa)
                .Say(liam, "Ahh. Time for my hard-earned pudding.", Face.Glad, Clips.Stretch)
                .Hold(liam, coal)
                .Medium(liam)
                .Sound(Sounds.Poof)
                .Effect(Effects.Poof, liam.InFront, 0.5f)
                .Shake()
                .Say(liam, "COAL? But it isn't even December!", Face.Shocked, Clips.Give)
                .Say(randa, "They must have heard about you early.", Face.Smug)
                .Frame(gemma, chio)
                .Act(chio, Clips.Give, Face.Glad, seconds: 0.9f)
                .Hold(gemma, pudding, inBothHands: true)
                .Pose(gemma, Clips.Carry)
                .Emote(gemma, Emotes.Notes)
                .Say(gemma, "Nobody's ever rescued my pudding. You can have half.", Face.Glad)
        );

        // Places the hero at the lunchbox however far she had crept, so the fixed bench camera has
        // both of them in view. It ends with Liam dozing and snoring again, as he was when the
        // creeping began.
        void Awake(SceneBuilder scene) =>
            scene
                .Place(chio, AtLunchbox)
                .Hold(chio, coal, inBothHands: true)
                .Pose(chio, Clips.Carry)
                .Pose(liam, Clips.Sit)
                .Shot(AtBench)
                .Say(liam, "Wha...? Who's there? Why are you holding a rock?", Face.Shocked)
                .Say(chio, "You're dreaming. I'm the geology fairy.", Face.Worried)
                .Say(liam, "Oh. Carry on, then.", Face.Thinking)
                .Pose(liam, Clips.SitAndDoze)
                .Sound(Sounds.Snore)
                .Emote(liam, Emotes.Snores)
                .Wait(1.2f);
    }
}
