/*
 * Builds characters and inspects the mesh views and textures that result: triangle counts, sizes,
 * which meshes are shown and how a face changes over time. Most tests spawn a figure and go
 * through Shown, which keeps the running views only. ShownMeshes compares the lazy meshes by
 * reference, so two figures look alike only where they share the very same instances. The hero's
 * test first sets the static choices of player, uniform and cap.
 */
using Corvane.Content.Cast;
using Corvane.Content.Cast.Bodies;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Faces;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Tests.Content.Cast;

public sealed class CastTests : HostedTest
{
    /// <summary>
    /// Budgets are triangles for a whole figure, summed over the views it shows, not for a single
    /// mesh.
    /// </summary>
    private const int NearBudget = 8500;
    private const int FarBudget = 2800;

    [Fact]
    public void Everybody_keeps_to_the_triangle_budget()
    {
        var figures = Characters
            .Named.Concat(Enumerable.Range(0, 14).Select(Characters.Pupil))
            .Select(who => who.Build().Spawn());

        // Each shown view must have a far mesh, or the count throws. Those over budget are joined
        // into the compared string, so a failure prints their names and both counts.
        var overBudget = figures
            .Select(figure =>
                (figure.Name, Near: Triangles(figure, view => view.Mesh), Far: Triangles(figure, view => view.FarMesh!))
            )
            .Where(count => count.Near > NearBudget || count.Far > FarBudget);

        Assert.Equal("", string.Join(' ', overBudget));
    }

    [Fact]
    public void No_item_of_the_wardrobe_has_a_broken_mesh()
    {
        // The views are taken from the whole tree, running or not, so items that are not being
        // worn are checked as well.
        var views = Hero.Build().AllInTree<MeshView>();

        // A view without a far mesh has its near one checked twice. An extent that is not a number
        // fails too, as its comparison with 2 is false.
        foreach (var view in views)
        foreach (var mesh in new[] { view.Mesh, view.FarMesh ?? view.Mesh })
            Assert.True(mesh.Value.TriangleCount > 0 && mesh.Value.Extent.Size.Length() < 2, view.Object.Path);
    }

    [Fact]
    public void The_named_cast_keep_their_own_looks_whoever_dresses_them()
    {
        foreach (var character in Characters.Named)
        {
            // Passing the look through unchanged still goes by way of With, the path that could
            // alter a named character's clothes.
            var (dressed, asDrawn) = (character.Build().Spawn(), character.With(look => look).Build().Spawn());
            Host.Wait(0.2f);

            // The superset comes first: whatever the figure from With shows must also be shown by
            // the plain one, which may show more.
            Assert.Subset(ShownMeshes(dressed), ShownMeshes(asDrawn));
        }
    }

    [Fact]
    public void The_hero_is_the_chosen_character_and_is_dressed_from_her_first_frame()
    {
        GameConstants.SetSelectedPlayer(2);
        CharacterCustomization.SetSelectedUniform(3);
        PlayerCustomizationMenuManager.SetSelectedItem(Atributes.Caps, 5);
        var expected = Characters.Noor.With(Wardrobe.SchoolUniforms[3].On).With(Wardrobe.Items(Atributes.Caps)[5].On);

        // No frame is stepped between spawning and reading, so clothes put on a frame late would
        // be missing from the set.
        var shown = ShownMeshes(Hero.Build().Named("Any name").Spawn());

        // The hero may show this hip where the expected figure does not, so it is left out of the
        // comparison. Removing it does nothing if it is absent.
        shown.Remove(Anatomy.Hip.Near);
        Assert.True(shown.SetEquals(ShownMeshes(expected.Build().Spawn())));
    }

    [Fact]
    public void No_two_pupils_share_hair_and_skin()
    {
        // Two pupils may share any two of the three; only the full combination must differ among
        // the first 80.
        var looks = Enumerable.Range(0, 80).Select(number => Characters.Pupil(number).Look).ToList();

        Assert.Distinct(looks.Select(look => (look.Hair, look.HairColour, look.Skin)));
    }

    [Fact]
    public void Without_a_window_nobody_is_modelled()
    {
        // Lazy meshes can be shared between figures, so a skin colour set nowhere else here makes
        // it unlikely that the face was already modelled for another one.
        var unseen = Characters.Chio.With(look => look with { Skin = Colour.Hex(0x123456) }).Build().Spawn();
        Host.Wait(1);

        Assert.False(unseen.FindInTree("Face")!.Require<MeshView>().Mesh.IsValueCreated);
    }

    [Fact]
    public void A_face_blinks_talks_and_recovers()
    {
        var face = Characters.Gemma.Build().Spawn().Require<Person>().Face;
        var (calm, silent) = (face.Eyes.Texture, face.Mouth.Texture);

        // The blink has to come by itself within six seconds, and must leave the mouth as it was.
        Assert.True(Host.WaitUntil(() => face.Eyes.Texture == face.Drawings.Eyes(Face.Neutral, Glance.Blink), 6));
        Assert.Same(silent, face.Mouth.Texture);
        face.Talking = true;
        Assert.True(Host.WaitUntil(() => face.Mouth.Texture != silent, 0.1f));

        face.Talking = false;
        face.Flash(Face.Shocked, 1);
        // The wait must run out: the eyes may not return to calm before the one-second flash is
        // nearly over. After that, eyes and mouth both have to recover.
        Assert.False(Host.WaitUntil(() => face.Eyes.Texture == calm, 0.9f));
        Assert.True(Host.WaitUntil(() => face.Eyes.Texture == calm && face.Mouth.Texture == silent, 2));
    }

    [Fact]
    public void Every_category_has_its_items_and_the_wetsuit_is_not_sold()
    {
        // Counts stand in the order of the enum's values, so a new item or category needs its
        // number changed or added here.
        Assert.Equal(
            [9, 9, 6, 5, 5, 5, 9, 5, 7],
            Enum.GetValues<Atributes>().Select(category => Wardrobe.Items(category).Count)
        );
        Assert.DoesNotContain(Wardrobe.ForSale(Atributes.Dress), item => item.Name == "Wetsuit");
    }

    private static IEnumerable<MeshView> Shown(SceneObject figure) =>
        figure.AllInTree<MeshView>().Where(view => view.IsRunning);

    private static HashSet<Lazy<Mesh>> ShownMeshes(SceneObject figure) => [.. Shown(figure).Select(view => view.Mesh)];

    /// <summary>
    /// Reading Value makes the mesh if it has not been made yet, so counting works before any frame
    /// is drawn.
    /// </summary>
    private static int Triangles(SceneObject figure, Func<MeshView, Lazy<Mesh>> mesh) =>
        Shown(figure).Sum(view => mesh(view).Value.TriangleCount);
}
