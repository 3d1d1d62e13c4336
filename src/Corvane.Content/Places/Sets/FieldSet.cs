/*
 * Lays out the sports ground behind the building: mown lawn, running track, pitch markings, goal,
 * hedges and loose equipment. The constructor drives it all, handing three static drawing methods
 * to the base class and then placing barriers and props itself or through Enclose and
 * PutEquipment. The markings are flat shapes stacked at slightly different heights, and those
 * heights decide which covers which. Many positions are plain world coordinates set beside values
 * taken from Field and Lawn, so moving the ground means changing both kinds together.
 */
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places.Architecture;
using Corvane.Game.Core;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Places.Sets;

/// <summary>The track, the pitch inside it, and the hedges round both.</summary>
internal sealed class FieldSet : Set
{
    private const float HalfStraight = 9;
    private const float InnerRadius = 8;
    private const float LaneWidth = 1.2f;
    private const int Lanes = 3;

    private static readonly Area Lawn = Field.Lawn;
    private static readonly Colour Cinder = Colour.Hex(0xEE8F78);

    public FieldSet()
        : base(FloorPlan.Behind)
    {
        Model(Mow);
        ModelShadowless(MarkTrack);
        ModelShadowless(MarkPitch);
        Put(SportsGear.Goal, Field.Goal);
        // The x follows Field.Goal, but the z of 36.5 is written out: it centres the net on z 39
        // only while GoalWidth is 5. The side nets below are centred on 39 as well.
        Block(
            "Net",
            new Area(Field.Goal.Position.X - 1.6f, 36.5f, 0.4f, SportsGear.GoalWidth).Between(0, SportsGear.GoalHeight),
            Layers.Prop
        );
        foreach (var side in (int[])[-1, 1])
            Block(
                "Side net",
                new Area(Field.Goal.Position.X - 1.5f, 38.95f + side * SportsGear.GoalWidth / 2, 1.55f, 0.1f).Between(
                    0,
                    SportsGear.GoalHeight
                ),
                Layers.Prop
            );
        Enclose();
        PutEquipment();
    }

    protected override float PieceSize => 14;

    private static void Mow(MeshBuilder mesh)
    {
        const float Stripe = 2.4f;
        // Taking off 0.5 rounds the number of stripes to the nearest whole. A lawn 25 wide gives
        // 10.42 - 0.5 = 9.92, so i runs from 0 to 9, and the last stripe can miss or pass the edge
        // by up to half its width.
        for (var i = 0; i < Lawn.Width / Stripe - 0.5f; i++)
            using (mesh.Painted((_, colour) => i % 2 == 0 ? colour : new Colour(0.91f, 0.96f, 0.94f)))
                mesh.Pave(new(Lawn.Min.X + i * Stripe, Lawn.Min.Y, Stripe, Lawn.Height), Patterns.Lawn, 4, 1.25f);
    }

    private static void MarkTrack(MeshBuilder mesh)
    {
        mesh.Pave(new(-2.85f, Lawn.Min.Y, 5.7f, 5.5f), Patterns.Setts, 2.6f, 10, 0.008f);
        // From here on positions are relative to the field's centre, while the setts above are
        // laid in world coordinates, so they have to come first.
        using var centre = mesh.At(Field.Centre);
        Oval(InnerRadius, InnerRadius + Lanes * LaneWidth, 0.016f, Cinder);
        // There is one line more than there are lanes, centred on radii 8, 9.2, 10.4 and 11.6, and
        // 0.01 above the cinder so that it stays visible.
        for (var line = 0; line <= Lanes; line++)
            Oval(InnerRadius + line * LaneWidth - 0.05f, InnerRadius + line * LaneWidth + 0.05f, 0.026f, Cream);
        // Two columns of twelve squares, and 12 * 0.3 = 3.6 spans the three lanes exactly. Square
        // 5 is column 1 of row 2, and 5 + 2 is odd, so it is Ink.
        for (var square = 0; square < 24; square++)
            mesh.Patch(
                new(HalfStraight + square % 2 * 0.3f, 0.032f, -InnerRadius - 0.15f - square / 2 * 0.3f),
                0.3f,
                0.3f,
                (square + square / 2) % 2 == 0 ? Cream : Ink
            );
        mesh.Patch(
            new(0.4f - HalfStraight, 0.032f, -InnerRadius - Lanes * LaneWidth / 2),
            0.14f,
            Lanes * LaneWidth,
            Cream
        );

        // Two half rings, mirrored about the middle, are joined by two straight strips of the same
        // width. For the cinder the strips are centred on 9.8 and are 3.6 deep, so they meet the
        // rings at 8 and 11.6.
        void Oval(float inner, float outer, float height, Colour colour)
        {
            mesh.Mirrored(() => mesh.Ring(new(HalfStraight, height, 0), inner, outer, colour, 20, 0, 0.5f));
            foreach (var side in (int[])[-1, 1])
                mesh.Patch(new(0, height, side * (inner + outer) / 2), 2 * HalfStraight, outer - inner, colour);
        }
    }

    private static void MarkPitch(MeshBuilder mesh)
    {
        using (mesh.At(Field.Goal.Raised(0.016f), Field.Goal.Yaw))
        {
            mesh.Patch(default, 10, 0.1f, Paper);
            mesh.Patch(new(0, 0, 4.5f), 10, 0.1f, Paper);
            // The length of 4.6 rather than 4.5 covers half the thickness of the line at each end,
            // which closes the corners.
            mesh.Mirrored(() => mesh.Patch(new(5, 0, 2.25f), 0.1f, 4.6f, Paper));
        }
        mesh.Disc(Field.PenaltySpot.Raised(0.016f), 0.2f, Paper);
        mesh.Ring(Field.Centre.Raised(0.016f), 2.4f, 2.5f, Paper);
        mesh.Disc(Field.HomePlate.Raised(0.016f), 1.5f, Sand, 24);
        mesh.Disc(Field.HomePlate.Raised(0.026f), 0.3f, Paper, 5);
        mesh.Disc(Field.PitchersMound.Raised(0.016f), 1.1f, Sand, 24);
    }

    private void Enclose()
    {
        foreach (var side in (int[])[-1, 1])
        {
            Fence(new(side * 24.3f - 0.5f, Lawn.Min.Y, 1, side > 0 ? 14 : Lawn.Height));
            // The two pieces span 15 to 24.2 on either side, leaving the middle of this edge open.
            Fence(new(side * 19.6f - 4.6f, Lawn.Min.Y - 0.5f, 9.2f, 1));
            // On the positive side the hedge at z 39 is left out, and the fence on that side is in
            // two pieces, this one's partner running from z 42 to 56.
            for (var i = 0; i < 9; i++)
                if (side < 0 || i != 4)
                    Put(Greenery.Hedge, side * 24.4f, 23 + i * 4, 90);
            Put(Greenery.Hedge, side * 17.6f, 22);
            Put(Greenery.Hedge, side * 21.6f, 22);
            Put(Greenery.Tree, side * 20.5f, 26, variant: 1, scale: 1.1f);
            Put(Greenery.Tree, side * 20, 52, variant: side + 1, scale: 1.25f);
            Put(Street.LampPost, side * 3.2f, 25.5f);
            Put(Furniture.Bench, side * 5.6f, 22.7f, variant: 1);
            Put(Greenery.Bush, side * 12.6f, 22.9f, variant: 2);
        }
        Fence(new(23.8f, 42, 1, 14));
        Fence(new(Lawn.Min.X, Lawn.Max.Y - 0.5f, Lawn.Width, 1));
        for (var i = 0; i < 12; i++)
            Put(Greenery.Hedge, -22 + i * 4, Lawn.Max.Y);
    }

    private void PutEquipment()
    {
        for (var i = 0; i < 3; i++)
        {
            Put(SportsGear.Bleachers, i * 4 - 4, 53, 180, 5);
            Put(SportsGear.ArcheryTarget, -10 - i * 2.2f, 53.5f, 170);
            Put(SportsGear.Hurdle, 4, 47.6f + i * LaneWidth, 90, i);
            Put(SportsGear.MarkerCone, -9 + i * 1.1f, 32 + i % 2 * 0.4f);
            // Each garland starts where the last one ends, at x -9, -3, 3 and 9, which are also
            // the places of the four lamp posts below.
            Garland(new(i * 6 - 9, 3.4f, 54.6f), new(i * 6 - 3, 3.4f, 54.6f));
        }
        for (var i = 0; i < 4; i++)
            Put(Street.LampPost, i * 6 - 9, 54.6f);
        Put(SportsGear.BallCart, -7.5f, 25.4f, 15);
        Put(Poolside.Parasol, 11.5f, 53);
        Put(Furniture.RoundTable, 11.5f, 53, variant: 3);
    }
}
