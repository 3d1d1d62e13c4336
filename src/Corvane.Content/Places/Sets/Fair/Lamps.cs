/*
 * Turns a list of places into two meshes, bulbs and haloes, made on demand and shared by the
 * objects that Build returns. Each of those has its own Switch, which Mains finds through IPowered
 * and supplies with the current power. The Switch then tints the glass and shows or hides the
 * glow, so a run has no state between dark and lit.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Particles;
using Corvane.Engine.Graphics;

namespace Corvane.Content.Places.Sets.Fair;

/// <summary>A run of coloured bulbs that are dark or lit together, with their haloes and the light that they spill.</summary>
internal sealed class Lamps
{
    private static readonly Area Whole = new(0, 0, 1, 1);
    private static readonly Colour Dark = new(0.52f, 0.47f, 0.66f);
    private static readonly Colour Spill = Colour.Hex(0xFFB060, 0.34f);
    private static readonly Material Halo = new()
    {
        Shading = Shading.Unlit,
        Blending = Blending.Additive,
        TwoSided = true,
        CastsShadow = false,
        Texture = Specks.Glow,
    };

    private readonly Lazy<Mesh> bulbs;
    private readonly Lazy<Mesh> haloes;

    /// <param name="pools">Where light falls on the ground, and how wide.</param>
    public Lamps(IEnumerable<Vector3> places, float radius = 0.085f, params (Vector3 Centre, float Width)[] pools)
    {
        bulbs = MeshBuilder.Lazy(mesh =>
        {
            // Both meshes walk through the places, so the sequence must give the same order each
            // time: the index chooses the colour, and a halo has to match its bulb.
            foreach (var (i, place) in places.Index())
                mesh.Ball(place, radius, Glass(i).Lighter(0.5f), sides: 5);
        });
        haloes = MeshBuilder.Lazy(mesh =>
        {
            foreach (var (i, place) in places.Index())
            foreach (var yaw in (int[])[-45, 45])
                using (mesh.At(place, yaw))
                    mesh.Panel(default, radius * 10, radius * 7.5f, Glass(i).WithAlpha(0.45f), Whole);
            foreach (var (centre, width) in pools)
                mesh.Quad(
                    centre + new Vector3(-width / 2, 0.03f, -width / 2),
                    Vector3.Right * width,
                    Vector3.Forward * width,
                    Spill,
                    Whole
                );
        });
    }

    /// <summary>
    /// Takes the middle of each step: a count of 4 gives 0.125, 0.375, 0.625 and 0.875. On a closed
    /// path, no two bulbs meet where it joins.
    /// </summary>
    public static IEnumerable<Vector3> Along(int count, Func<float, Vector3> path) =>
        Enumerable.Range(0, count).Select(i => path((i + 0.5f) / count));

    /// <param name="needs">The share of the fair's power at which they come on.</param>
    public SceneObject Build(float needs)
    {
        // The glass is copied for each run, because Supply changes its tint and would otherwise
        // darken other runs too.
        var glass = Finishes.Glowing.Copy();
        var glow = new SceneObject("Glow", new MeshView(haloes, Halo));
        return new("Lamps", new MeshView(bulbs, glass), glow, new Switch(needs, glass, glow));
    }

    private static Colour Glass(int number) => number % 2 == 0 ? Palette.Sunflower : Palette.Accent(number / 2);

    /// <summary>
    /// Sits on the parent and not on the glow, so hiding the glow doesn't switch off the component
    /// that must show it again.
    /// </summary>
    private sealed class Switch(float needs, Material glass, SceneObject glow) : Component, IPowered
    {
        public void Supply(float power)
        {
            glass.Tint = power >= needs ? Colour.White : Dark;
            glow.SetActive(power >= needs);
        }
    }
}
