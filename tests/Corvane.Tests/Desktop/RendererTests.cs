/*
 * Renders small scenes and reads single pixels back to check shadows, skinning, photos and the
 * freeing of unused art. The constructor sets up a 200 by 200 display, a camera 10 above the
 * origin looking straight down, and a grey floor. Each test adds its own objects, and Seen turns a
 * point in the world into the colour drawn there.
 */
using Corvane.Desktop.OpenGl;
using Corvane.Desktop.Rendering;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Tools.Pictures;
using SkiaSharp;

namespace Corvane.Tests.Desktop;

/// <summary>Looks at real pixels, from straight above a floor.</summary>
public sealed class RendererTests : HostedTest
{
    private static readonly Colour Red = new(1, 0, 0);
    private static readonly Colour Blue = new(0, 0, 1);
    private static readonly Colour Floor = new(0.5f, 0.5f, 0.5f);

    private readonly Photographer photographer = new();
    private readonly Camera camera = new();

    public RendererTests()
    {
        // The new size is taken in by a step before anything is drawn or projected.
        Host.Send(InputEvent.Resized(new(200, 200)));
        Host.Step();
        new SceneObject("Camera", camera).At(0, 10, 0).Turned(90, 0, 0).Spawn();
        new SceneObject("Floor", new MeshView(Tile(Floor, 20)) { IsStill = true }).Spawn();
    }

    [Fact]
    public void A_kept_shadow_falls_away_from_the_sun_and_goes_with_its_caster()
    {
        new SceneObject("Sun", new Lighting { ToSun = new(-1, 1, 0) }).Spawn();
        var roof = new SceneObject("Roof", new MeshView(Tile(Red)) { IsStill = true }).At(0, 2, 0).Spawn();

        // The sun stands at 45 degrees towards negative x, so a roof 2 above the floor throws its
        // shadow 2 towards positive x. The point at -2 is lit and serves as the measure.
        Assert.True(Seen(2, 0).Red < Seen(-2, 0).Red - 20);
        roof.SetActive(false);
        // Both casters and floor are still, so a shadow kept from the earlier picture would show
        // here as a darker pixel.
        Assert.Equal(Seen(-2, 0).Red, Seen(2, 0).Red);
    }

    [Fact]
    public void A_skinned_mesh_follows_its_bone_even_when_its_root_is_out_of_sight()
    {
        var root = new SceneObject("Figure", new SceneObject("Bone").As(out var bone)).At(50, 0, 0);
        var material = new Material { Shading = Shading.Unlit };
        root.With(new MeshView(Tile(Red), material) { Skin = new(root.Transform, [bone.Transform]) }).Spawn();

        // The skin was made with root and bone together at x = 50. Moving the bone alone must
        // bring the tile to (2, 1, 1), though the root stays far outside the picture.
        bone.Transform.Position = new(2, 1, 1);

        Assert.Equal<SKColor>(Red, Seen(2, 1, height: 1));
    }

    [Fact]
    public void A_photo_is_upright_and_clear_around_its_subject()
    {
        var photo = new Photo(
            64,
            64,
            () =>
                new(
                    "Stage",
                    new SceneObject("Top", new MeshView(Tile(Blue, 2), new() { Shading = Shading.Unlit })).At(0, 0, 2),
                    new SceneObject("Camera", new Camera { Background = Colour.Clear }).At(0, 10, 0).Turned(90, 0, 0)
                )
        );
        // The floor is read before the print covers it, to compare with what shows through the
        // print's clear half.
        var bare = Seen(0, -2);
        var print = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Transparent,
            Texture = photo,
        };
        new SceneObject("Print", new MeshView(Tile(Colour.White, 4), print)).Spawn();

        Assert.Equal(((SKColor)Blue, bare), (Seen(0, 2), Seen(0, -2)));
    }

    [Fact]
    public void Art_that_is_no_longer_drawn_is_freed()
    {
        var renderer = photographer.Renderer;
        using var target = RenderTarget.Solid(8, 8);
        renderer.Draw(target, RenderSettings.Low);
        // The count is taken after a first draw, so that the art of the floor is already in it.
        var before = renderer.ArtHeld;
        var material = new Material { Texture = new PaintedTexture(4, 4, canvas => canvas.Clear(Red)) };
        var poster = new SceneObject("Poster", new MeshView(Tile(Red), material)).Spawn();
        renderer.Draw(target, RenderSettings.Low);
        // The poster brings one new mesh and one new texture.
        Assert.Equal(before + 2, renderer.ArtHeld);

        poster.Remove();
        // Thirty seconds' worth of pictures are drawn without stepping the world, so the unused
        // art has to go in the course of drawing.
        for (var picture = 0; picture < 30 * Clock.FramesPerSecond; picture++)
            renderer.Draw(target, RenderSettings.Low);

        Assert.Equal(before, renderer.ArtHeld);
    }

    public override void Dispose()
    {
        photographer.Dispose();
        base.Dispose();
    }

    /// <summary>A square that faces up, with the top of its texture towards z.</summary>
    private static Mesh Tile(Colour colour, float half = 0.6f) =>
        new(
            [
                .. new Vector2[] { new(0, 1), new(0, 0), new(1, 0), new(1, 1) }.Select(uv => new Vertex(
                    new Vector3(uv.X * 2 - 1, 0, 1 - uv.Y * 2) * half,
                    Vector3.Up,
                    colour,
                    uv
                )),
            ],
            [0, 1, 2, 0, 2, 3]
        );

    /// <summary>
    /// Takes a new picture at each call, so changes to the scene show at once. Screen positions
    /// count up from the bottom and bitmap rows down from the top: in a picture 200 high, y = 150
    /// is row 49.
    /// </summary>
    private SKColor Seen(float x, float z, float height = 0)
    {
        using var picture = photographer.Take(RenderSettings.Medium);
        var pixel = camera.ToScreen(new(x, height, z));
        return picture.GetPixel((int)pixel.X, picture.Height - 1 - (int)pixel.Y);
    }
}
