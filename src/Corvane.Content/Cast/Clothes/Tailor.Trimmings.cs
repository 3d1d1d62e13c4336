/*
 * Lays flat shapes and small ornaments on the upper body. Patches, insets and seams raise the
 * shared lift by one Layer before drawing, so whatever is sewn later lies on top and two shapes
 * never share a height. Collars, ties and lapels are built from these calls, and Pin sets solid
 * ornaments just above the latest layer. Neckband, Hood and Backpack have their own fixed
 * positions and leave the lift alone. Corners are given as x and height on the chest.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Cast.Accessories;
using Corvane.Content.Cast.Bodies;

namespace Corvane.Content.Cast.Clothes;

/// <summary>Collars, ties, pockets and badges. Each is laid over those before it.</summary>
internal sealed partial class Tailor
{
    private const float Throat = 0.99f;
    /// <summary>
    /// Must stay above zero, as it is all that separates overlapping shapes.
    /// </summary>
    private const float Layer = 0.0011f;

    /// <summary>
    /// Only grows during one garment. A garment starts from 0.004 because Outfit makes a new Tailor
    /// for it.
    /// </summary>
    private float lift = 0.004f;

    /// <summary>Sews a shape on the chest; its corners are x and height.</summary>
    public Tailor Patch(Colour colour, params Vector2[] outline)
    {
        // The assignment yields the raised value, so the first patch on a fresh Tailor is drawn at
        // 0.0051 if nothing else has raised the lift.
        mesh.Applique(Form.Front, outline, lift += Layer, colour);
        return this;
    }

    /// <summary>A patch without a drawn edge.</summary>
    public Tailor Inset(Colour colour, params Vector2[] outline)
    {
        mesh.Applique(Form.Front, outline, lift += Layer, colour, inked: false);
        return this;
    }

    public Tailor PatchPair(Colour colour, params Vector2[] outline)
    {
        // Raised once outside the mirrored action, so both halves lie at the same height. Inside
        // it, the lift would go up with every run of the action.
        lift += Layer;
        mesh.Mirrored(() => mesh.Applique(Form.Front, outline, lift, colour));
        return this;
    }

    public Tailor BackPatch(Colour colour, params Vector2[] outline)
    {
        // Turns the builder half round and draws on the front's shape, so x is as seen from
        // behind. The using statement lasts until Patch has returned, then undoes the turn.
        using (mesh.Turned(0, 180, 0))
            return Patch(colour, outline);
    }

    /// <summary>The shirt that shows in the neck of a jacket or a jumper.</summary>
    public Tailor ShirtFront(Colour colour, float point = 0.84f) =>
        Inset(colour, new(-0.052f, 1.025f), new(0, 1.042f), new(0.052f, 1.025f), new(0, point));

    /// <summary>
    /// Corners describe one side, with x above zero, and the other comes from the mirroring. The
    /// lowest corner is at x 0.002, leaving a gap of 0.004 between the two.
    /// </summary>
    public Tailor Lapels(Colour colour) =>
        PatchPair(
            colour,
            new(0.048f, 1.026f),
            new(0.074f, 1.008f),
            new(0.068f, 0.965f),
            new(0.081f, 0.948f),
            new(0.002f, 0.815f),
            new(0.027f, 0.93f)
        );

    public Tailor Collar(Colour colour) =>
        Neckband(colour)
            .PatchPair(
                colour,
                new(0.002f, 1.042f),
                new(0.04f, 1.04f),
                new(0.062f, 1.02f),
                new(0.04f, 0.982f),
                new(0.003f, 1.008f)
            );

    /// <summary>
    /// The circle is centred at 0.038 with a radius of 0.037, so each half stops 0.001 short of the
    /// middle and the two do not overlap.
    /// </summary>
    public Tailor RoundCollar(Colour colour) =>
        Neckband(colour).PatchPair(colour, Outlines.Circle(0.037f, 10).Stretched(1, 0.72f).MovedTo(0.038f, 1.002f));

    /// <summary>
    /// The front pieces reach x 0.1 and the back flap 0.095, both at height 0.985, so that the two
    /// parts seem to join over the shoulder.
    /// </summary>
    public Tailor SailorCollar(Colour colour) =>
        PatchPair(colour, new(0.03f, 1.04f), new(0.07f, 1.028f), new(0.1f, 0.985f), new(0, 0.885f), new(0.018f, 0.98f))
            .BackPatch(
                colour,
                new(-0.06f, 1.032f),
                new(0.06f, 1.032f),
                new(0.095f, 0.985f),
                new(0.09f, 0.9f),
                new(-0.09f, 0.9f),
                new(-0.095f, 0.985f)
            );

    public Tailor Neckband(Colour colour, float height = 0.022f)
    {
        // Rings run from the top down and widen from 0.04 to 0.064, sloping out to the shoulders.
        // The base stays at 1.028; height moves the upper rings alone.
        mesh.Lathe(
            new(0, 1.028f, -0.002f),
            [height + 0.008f, height, 0],
            [0.04f, 0.053f, 0.064f],
            colour,
            depth: 0.92f,
            sides: 12,
            rows: 2
        );
        return this;
    }

    public Tailor Hood(Colour colour, Colour strings)
    {
        // Goes from the front round behind the neck and back to the front, its ends 0.024 apart.
        // The sweep is thickest, 0.036, at the back.
        Vector3[] rim =
        [
            new(-0.012f, 1, 0.07f),
            new(-0.078f, 1.035f, 0.01f),
            new(-0.066f, 1.035f, -0.075f),
            new(0, 1.02f, -0.108f),
            new(0.066f, 1.035f, -0.075f),
            new(0.078f, 1.035f, 0.01f),
            new(0.012f, 1, 0.07f),
        ];
        mesh.Sweep(
            t => Curves.Through(rim, t),
            [0.016f, 0.03f, 0.036f, 0.03f, 0.016f],
            colour,
            rows: 14,
            wide: Vector3.Up
        );
        mesh.Ellipsoid(new(0, 0.965f, -0.108f), new(0.086f, 0.07f, 0.042f), colour);
        mesh.Mirrored(() =>
            mesh.Tube(
                Form.Front(0.024f, Throat, 0.012f),
                Form.Front(0.03f, 0.95f, 0.016f),
                Form.Front(0.03f, 0.88f, 0.01f),
                [0.005f, 0.005f, 0.005f, 0.009f, 0],
                strings,
                sides: 5,
                rows: 5
            )
        );
        return this;
    }

    /// <summary>
    /// The knot is pinned after the blade, so it stands above the blade's layer and hides its upper
    /// end.
    /// </summary>
    public Tailor Tie(Colour colour) =>
        Patch(
                colour,
                new(-0.008f, 0.985f),
                new(0.008f, 0.985f),
                new(0.021f, 0.875f),
                new(0, 0.848f),
                new(-0.021f, 0.875f)
            )
            .Pin(0, Throat + 0.004f, mesh => mesh.Ellipsoid(default, new(0.014f, 0.016f, 0.009f), colour, sides: 7));

    /// <summary>
    /// The two tails start together at the middle, under the bow pinned there. They are shaded a
    /// little to set them off from it.
    /// </summary>
    public Tailor Ribbon(Colour colour, float height = Throat - 0.005f) =>
        PatchPair(
                colour.Shaded(0.12f),
                new(0, height),
                new(0.014f, height),
                new(0.04f, height - 0.066f),
                new(0.012f, height - 0.074f)
            )
            .Pin(0, height, mesh => mesh.Bow(0.058f, colour));

    public Tailor Buttons(Colour colour, float x, params float[] heights)
    {
        // Pin does not raise the lift, so the whole row lies at one depth; with no heights given,
        // nothing is sewn.
        foreach (var height in heights)
            Pin(x, height, mesh => mesh.Cushion(Outlines.Circle(0.0105f, 8), 0.006f, colour));
        return this;
    }

    /// <summary>A zip or a placket down the front.</summary>
    public Tailor Seam(Colour colour, float top, float bottom, float width = 0.008f)
    {
        // Takes a layer like a patch, so a seam covers the patches before it and is covered by
        // those after.
        mesh.Stripe(Form.Front, top, bottom, width, lift += Layer, colour);
        return this;
    }

    public Tailor Pockets(Colour colour) =>
        PatchPair(colour, Appliques.Strip(new(0.048f, 0.705f), new(0.1f, 0.71f), 0.016f));

    /// <summary>The school's shield, on the left breast.</summary>
    public Tailor Crest()
    {
        // Drawn around its own centre, then moved into place, so position and shape can be changed
        // apart.
        Vector2[] shield =
        [
            new(-0.016f, 0.017f),
            new(0.016f, 0.017f),
            new(0.015f, -0.008f),
            new(0, -0.021f),
            new(-0.015f, -0.008f),
        ];
        return Patch(Palette.Sunflower, shield.MovedTo(-0.076f, 0.865f));
    }

    /// <summary>Fixes something to the chest, modelled to face along z.</summary>
    public Tailor Pin(float x, float height, Action<MeshBuilder> ornament)
    {
        // Turns the ornament by 300 degrees for each unit of x to follow the curve of the chest: 0
        // in the middle, -22.8 at x -0.076. The extra 0.002 keeps it clear of the latest patch.
        using (mesh.At(Form.Front(x, height, lift + 0.002f), yaw: x * 300))
            ornament(mesh);
        return this;
    }

    public Tailor Backpack(Colour colour)
    {
        // Lasts to the end of the method, so pack and straps all hang on the chest bone and move
        // with it as one.
        using var carried = mesh.On(Bone.Chest);
        mesh.Ellipsoid(new(0, 0.86f, -0.15f), new(0.108f, 0.125f, 0.068f), colour, roundness: 0.65f, sides: 12);
        mesh.Ellipsoid(
            new(0, 0.815f, -0.21f),
            new(0.072f, 0.05f, 0.026f),
            colour.Lighter(0.4f),
            roundness: 0.55f,
            sides: 8
        );
        // Leads from the pack over the shoulder, down the front and back under the arm. The front
        // points have a fixed z of 0.068 and do not follow the layers sewn on the chest.
        Vector3[] strap =
        [
            new(0.07f, 0.96f, -0.11f),
            new(0.088f, 1.022f, -0.02f),
            new(0.094f, 0.975f, 0.068f),
            new(0.098f, 0.87f, 0.068f),
            new(0.116f, 0.81f, 0),
        ];
        mesh.Mirrored(() =>
            mesh.Sweep(
                t => Curves.Through(strap, t),
                [0.013f],
                colour.Shaded(0.15f),
                flatness: 0.45f,
                sides: 4,
                rows: 10,
                wide: Vector3.Right
            )
        );
        return this;
    }
}
