/*
 * Fits out the gym, with a marked court in the middle and a stage against the north wall. The
 * constructor sets up the room and its lamps, draws the court, and then builds the stage, dresses
 * the walls and puts out the equipment. The stage is made in two parts that share StageWidth and
 * StageEdge: BuildStage makes the floor, steps and barriers, and ModelProscenium draws the
 * curtains and frame. Positions along the east and west walls are world z, and along the north and
 * south walls world x.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Game.Core;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>The court, its equipment and the stage.</summary>
internal sealed class GymSet : RoomSet
{
    private const float LineWidth = 0.08f;
    private const float StageWidth = 11;
    private const float StageEdge = 7.6f;

    public GymSet()
        : base(FloorPlan.Gym, new(Patterns.Parquet, 3, Locker) { Stripe = Coral })
    {
        Lamps(4, 2, 3, 1.5f);
        OpenDoors(East, 0);
        foreach (var z in (float[])[-6.4f, -0.8f, 3.5f])
            Garland(West.At(z, 5.9f), East.At(z, 5.9f));
        ModelShadowless(MarkCourt);
        BuildStage();
        DressWalls();
        PutEquipment();
    }

    private static void MarkCourt(MeshBuilder mesh)
    {
        // Court positions are relative to the centre circle, so the whole court moves with it.
        // Shapes that cross others are raised by a further 0.005 so that they stay on top.
        using var centre = mesh.At(Gym.CentreCircle.Raised(0.008f));
        var above = new Vector3(0, 0.005f, 0);
        var court = new Area(-8, -4.8f, 16, 9.6f);
        // The boundary lines are centred on the court's edge and stick out by 0.04. The apron
        // starts just there, so it never shares a surface with them.
        foreach (var apron in court.Grown(0.6f).Around(court.Grown(LineWidth / 2)))
            mesh.Patch(apron.Centre.At(0), apron.Width, apron.Height, Locker);
        mesh.Disc(default, 1.5f, Coral.Lighter(0.15f), 36);
        mesh.Ring(above, 1.5f - LineWidth, 1.5f, Paper, 36);
        using (mesh.At(above, Rotations.Euler(90, 0, 0)))
            mesh.Extrude(default, Outlines.Star(1), 0.004f, Butter);
        foreach (var z in (int[])[-1, 1])
        {
            mesh.Patch(new(0, 0, z * court.Max.Y), court.Width, LineWidth, Paper);
            // Each half of the centre line is 3.3 long about 3.15, so it runs from 1.5, the rim of
            // the circle, to the side line at 4.8.
            mesh.Patch(new(0, 0, z * 3.15f), LineWidth, 3.3f, Paper);
        }
        mesh.Mirrored(() =>
        {
            mesh.Patch(above + new Vector3(court.Max.X, 0, 0), LineWidth, court.Height, Paper);
            mesh.Patch(new(6, 0, 0), 4, 2.8f, Teal.Lighter(0.15f));
            // The radius of 1.4 is half the width of the coloured patch, so the circle spans its
            // inner end at x 4.
            mesh.Ring(above + new Vector3(4, 0, 0), 1.4f - LineWidth, 1.4f, Paper, 32);
            mesh.Ring(above + new Vector3(6.5f, 0, 0), 4.2f - LineWidth, 4.2f, Paper, 24, 0.5f, 1);
            // The arc is half a circle about x 6.5. These straight pieces carry its ends on from
            // 6.5 to the end line at 8, and are centred on 4.16, the middle of the arc's line.
            foreach (var z in (int[])[-1, 1])
                mesh.Patch(new(7.25f, 0, z * (4.2f - LineWidth / 2)), 1.5f, LineWidth, Paper);
        });
    }

    private static void ModelProscenium(MeshBuilder mesh)
    {
        const float Top = 5.6f;
        const float Half = StageWidth / 2;
        // Only the stage's x is kept, so heights are measured from the floor. After the half turn,
        // positive z points out at the court and negative z to the back of the stage.
        using var front = mesh.At(Gym.Stage.Position with { Y = 0, Z = StageEdge + 0.9f }, 180);
        mesh.Drape(
            new(Half, FloorPlan.HallHeight, -3.2f),
            FloorPlan.HallHeight - Gym.StageHeight,
            [StageWidth],
            14,
            Blazer
        );
        for (var i = 0; i < 9; i++)
            mesh.Extrude(
                new(i * 0.95f - 3.8f, 3.3f + MathF.Sin(i * 2.3f) * 0.9f, -3.05f),
                Outlines.Star(0.2f + i % 3 * 0.09f),
                0.03f,
                Butter
            );
        mesh.Mirrored(() =>
        {
            mesh.Drape(new(Half, Top, 0), Top - Gym.StageHeight, [2.6f, 2.4f, 1.8f, 0.9f, 1.2f], 5, Cherry);
            mesh.Box(new(Half, Top / 2, 0.1f), new(0.5f, Top, 0.5f), Cream, 0.07f);
        });
        for (var i = 0; i < 11; i++)
            mesh.Ellipsoid(new(i - 5, Top - 0.25f, 0.15f), new(0.58f, 0.55f, 0.12f), Cherry, sides: 8);
        mesh.Box(new(0, Top + 0.15f, 0.15f), new(StageWidth + 0.8f, 0.6f, 0.6f), Cream, 0.08f);
        Fittings.Crest.AddTo(mesh, new(0, Top + 0.05f, 0.46f), scale: 1.8f);
        // The stage front is 0.9 ahead in this frame, so at 0.91 the stars stand just proud of it.
        // They start at 2.4, beyond the steps, which reach 1.8.
        for (var i = 0; i < 4; i++)
            mesh.Mirrored(() =>
                mesh.Extrude(new(2.4f + i * 0.85f, Gym.StageHeight / 2, 0.91f), Outlines.Star(0.17f), 0.02f, Butter)
            );
    }

    private void BuildStage()
    {
        const int Steps = 3;
        const float Tread = 0.4f;
        var middle = Gym.Stage.Position.X;
        var stage = new Area(middle - StageWidth / 2, StageEdge, StageWidth, North.Line - StageEdge);
        // The top stays 0.004 below the planks, so the two surfaces do not flicker through each
        // other.
        Mass("Stage", stage.Between(-0.1f, Gym.StageHeight - 0.004f), Oak, Layers.Ground);
        Model(mesh => mesh.Pave(stage, Patterns.Planks, 2.4f, 1, Gym.StageHeight));
        // The stage itself is the last step, so two are built. Step 1 runs from 6.8 to 7.7 at a
        // third of the stage's height and step 2 from 7.2 at two thirds; the extra 0.1 tucks both
        // under the stage.
        for (var step = 1; step < Steps; step++)
        {
            var tread = new Area(
                middle - 1.8f,
                StageEdge - (Steps - step) * Tread,
                3.6f,
                (Steps - step) * Tread + 0.1f
            );
            Mass(
                "Step",
                tread.Between(-0.1f, Gym.StageHeight * step / Steps),
                step == 1 ? Blazer.Lighter(0.15f) : Locker,
                Layers.Ground
            );
        }
        ModelShadowless(ModelProscenium);
        // The curtains are drawn in ModelProscenium from figures of their own, so these barriers
        // have to be moved along with them.
        foreach (var side in (int[])[-1, 1])
            Block(
                "Curtain",
                new Area(middle + side * 5.1f - 0.65f, StageEdge + 0.55f, 1.3f, 0.5f).Between(0, 5),
                Layers.Wall
            );
    }

    private void DressWalls()
    {
        // Both hoops take their z from the centre circle, which keeps them in line with the
        // court's markings.
        foreach (var wall in (WallFace[])[East, West])
            ModelShadowless(mesh => SportsGear.Hoop.AddTo(mesh, wall.At(Gym.CentreCircle.Position.Z), wall.Yaw));
        foreach (var z in (float[])[-10.4f, -9.2f, -8, 7.4f, 8.6f])
            Put(SportsGear.WallBars, East.At(z));
        foreach (var (i, z) in ((float[])[-9.2f, -6.2f, -0.8f, 8]).Index())
            Hang(Fittings.Banner, East, z, 5.5f, i, 1.15f);
        Hang(Signs.Scoreboard, East, 3, 4.4f, 2.6f);
        Hang(Posters.Hoops, East, -6.2f, 2, 0.9f);
        Hang(Posters.Cup, East, -0.8f, 2, 0.9f);
        Hang(Fittings.WallClock, West, -3.5f, 4.9f, scale: 1.7f);
        Hang(Posters.School, West, -1.2f, 2.2f, 0.9f);
        Hang(Posters.Hoops, West, -5.8f, 2.2f, 0.9f);
        Hang(Posters.Choir, West, 9.5f, 2.4f, 1.1f);
        Hang(Fittings.Banner, South, -26.5f, 5.2f, 0, 1.2f);
        Hang(Fittings.Banner, South, -21.5f, 5.2f, 1, 1.2f);
        Hang(Fittings.Banner, North, -31.3f, 5, 2, 1.3f);
        Hang(Fittings.Banner, North, -16.7f, 5, 4, 1.3f);
    }

    private void PutEquipment()
    {
        foreach (var x in (float[])[-28, -24, -20])
            Stand(SportsGear.Bleachers, South, x, 5);
        Put(SportsGear.MatPile, -31.9f, 8.4f);
        Put(SportsGear.VaultingBox, -31.8f, 5.6f, 80);
        Put(SportsGear.BallCart, -16, -6.4f, 90);
        Put(SportsGear.BallCart, -16.6f, 10.8f, 10);
        Stand(Furniture.Bench, West, 1.5f, 1);
        Stand(Fittings.WaterFountain, East, 6.3f);
        Stand(Furniture.Piano, North, -31.2f);
        for (var i = 0; i < 3; i++)
        {
            // The mats are turned by -3, 1 and 5 degrees, so the row looks laid by hand.
            Put(SportsGear.GymMat, -30.4f + i * 1.3f, 4.4f, i * 4 - 3, i);
            Put(SportsGear.MarkerCone, -16 - i % 2 * 0.4f, -1.6f + i * 0.5f);
        }
        Put(SportsGear.Basketball, new Spot(-31.9f, -6, 0).Raised(0.14f));
    }
}
