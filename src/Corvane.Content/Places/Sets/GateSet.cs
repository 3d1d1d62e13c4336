/*
 * Builds the front boundary of the grounds and the street beyond it. The constructor lays the
 * pavement, puts up piers, railings and fences, and furnishes both sides of the gate, while
 * ModelArch and ModelStreet draw the arch and the road. Nearly everything is measured from
 * RailingLine and KerbLine, which are 5 apart, but the street furniture has its z written out and
 * does not follow them.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>The gate, the railings, and the street with its bus stop.</summary>
internal sealed class GateSet : Set
{
    private const float RailingLine = -28;
    private const float KerbLine = -33;
    private const float RoadWidth = 7;
    private const float StreetLength = 240;
    private const float PierOffset = 2.9f;

    public GateSet()
        : base(FloorPlan.InFront)
    {
        Model(mesh => mesh.Pave(new(-16, KerbLine, 32, RailingLine - KerbLine), Patterns.Paving, 2.6f, 0.7f));
        ModelShadowless(ModelStreet);
        Model(ModelArch);
        foreach (var side in (int[])[-1, 1])
        {
            BrickMass("Pier", new Area(side * PierOffset - 0.45f, RailingLine - 0.45f, 0.9f, 0.9f).Between(0, 3.6f));
            for (var i = 0; i < 3; i++)
                Put(Street.Railings, side * (5.2f + i * 4), RailingLine, side > 0 ? 0 : 180);
            for (var i = 0; i < 5; i++)
                Put(Greenery.Hedge, side * (17.5f + i * 4), RailingLine);
            // These pieces cover 3 to 16 on either side, leaving an opening 6 wide between the
            // piers. With the two end pieces and the one at the kerb they close off the pavement
            // in front.
            Fence(new(side * 9.5f - 6.5f, RailingLine - 0.2f, 13, 0.4f));
            Fence(new(side * 15.5f - 0.5f, KerbLine, 1, RailingLine - KerbLine));
            Put(Greenery.FlowerBed, side * 15.2f, -30.5f, 90, side + 1);
            Put(Street.LampPost, side * 12.5f, -32.4f);
            Put(Greenery.PotPlant, side * 3.9f, -28.75f, variant: 3, scale: 1.3f);
        }
        Fence(new(-16, KerbLine - 0.2f, 32, 0.2f));
        Put(Street.BusShelter, 9, -29.2f, 180);
        Put(Street.BusStopSign, 7.4f, -32.5f, 70);
        Put(Greenery.FlowerBed, -5.6f, -28.8f, variant: 4);
        Put(Furniture.Bench, -9.2f, -28.8f, 180);
        Put(Fittings.Bin, -11, -28.8f, 180);
    }

    private static void ModelArch(MeshBuilder mesh)
    {
        // The piers are placed by RailingLine and their caps by Gate.Centre, so the two must agree
        // for the caps to sit on the piers.
        using var gate = mesh.At(Gate.Centre);
        mesh.Mirrored(() =>
        {
            mesh.Box(new(PierOffset, 3.65f, 0), new(1.15f, 0.24f, 1.15f), Cream, 0.07f);
            mesh.Box(new(PierOffset, 0.3f, 0), new(1.05f, 0.6f, 1.05f), Cream, 0.05f);
            // The ball's underside is at 3.72 and the cap's top at 3.77, so it sinks in slightly
            // and does not float.
            mesh.Ball(new(PierOffset, 4.05f, 0), 0.33f, Sunflower);
        });
        mesh.Tube(
            new(-PierOffset, 3.3f, 0),
            new(0, 5.3f, 0),
            new(PierOffset, 3.3f, 0),
            [0.09f],
            Board.Lighter(0.15f),
            rows: 10
        );
        mesh.Box(new(0, 4.25f, 0), new(3.8f, 1.05f, 0.26f), Cream, 0.12f);
        // The board's face is at 0.13, so the lettering is just clear of it, and the half turn
        // repeats it for people leaving.
        foreach (var yaw in (int[])[0, 180])
            using (mesh.Turned(0, yaw, 0))
            {
                Signs.SchoolName.Show(mesh, new(0, 4.25f, 0.135f), 3.5f);
                Fittings.Crest.AddTo(mesh, new(0, 5.1f, -0.03f), scale: 1.3f);
            }
    }

    private static void ModelStreet(MeshBuilder mesh)
    {
        const float Middle = KerbLine - RoadWidth / 2;
        const float Half = StreetLength / 2;
        mesh.Quad(new(-Half, 0, KerbLine - RoadWidth), new(StreetLength, 0, 0), new(0, 0, RoadWidth), Tarmac, cell: 20);
        mesh.Pave(new(-Half, KerbLine - RoadWidth - 2.5f, StreetLength, 2.5f), Patterns.Paving, 2.6f, 20);
        // Each stretch is 120 - 16 = 104 long, covering -120 to -16 and 16 to 120. The 16 has to
        // match the finer pavement laid by the constructor, or the two would overlap or leave a
        // gap.
        foreach (var from in (float[])[-Half, 16])
            mesh.Pave(new(from, KerbLine, Half - 16, RailingLine - KerbLine), Patterns.Paving, 2.6f, 20);
        foreach (var z in (float[])[KerbLine, KerbLine - RoadWidth])
            mesh.Block(new(0, 0, z), new(StreetLength, 0.08f, 0.25f), Cream);
        // Starting at 5, the first dash begins at 4.1 and keeps clear of the crossing, which
        // reaches 1.7 from the middle.
        for (var x = 5f; x < Half; x += 4)
            mesh.Mirrored(() => mesh.Patch(new(x, 0.015f, Middle), 1.8f, 0.16f, Butter));
        // Seven stripes reach 3 * 0.92 + 0.25 = 3.01 from the middle, within the road's half width
        // of 3.5.
        for (var stripe = -3; stripe <= 3; stripe++)
            mesh.Patch(new(0, 0.015f, Middle + stripe * 0.92f), 3.4f, 0.5f, Cream);
    }
}
