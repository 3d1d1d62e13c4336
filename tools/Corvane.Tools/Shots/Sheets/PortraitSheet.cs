/*
 * Lays photos out in a grid on a canvas, one shot for each page. Shots collects the pictures from
 * the characters, the story's levels, the wardrobe and the studio; the shorter Grid wraps photos
 * as sprites in square cells, and the longer one does the layout. The number of columns sets the
 * size of a cell, and the rows simply continue downwards, so the page sizes in Shots have to be
 * small enough to fit.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Content.Story;
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;
using Corvane.Tools.Hosting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>The photos of the cast as the menus get them: portraits, expressions, level covers and the icons of the wardrobe.</summary>
internal sealed class PortraitSheet : IShotSheet
{
    public IEnumerable<Shot> Shots()
    {
        // Runs through every category with its first item included, unlike the sheets that skip
        // it, and ends with the uniforms.
        var icons = Enum.GetValues<Atributes>()
            .SelectMany(Wardrobe.Items)
            .Concat(Wardrobe.SchoolUniforms)
            .Select(item => item.Icon);
        yield return new(
            "portraits",
            host => Grid(host, Characters.Named.Select(character => character.Portrait()), columns: 5)
        );
        var story = Storybook.NewManager();
        // The levels' images are read while the shots are being listed, not when they are staged,
        // and each level is expected to have one.
        var covers = story.Prank_Levels_Info.Concat(story.DancingLevels).Select(level => level.LevelImage!);
        // Twelve covers make three rows of four. Their height is 3 * 0.75 / 4 of the width,
        // exactly that of a 16:9 picture.
        foreach (var (page, photos) in covers.Chunk(12).Index())
            yield return new($"covers-{page + 1}", host => Grid(host, photos, columns: 4, shape: 0.75f));
        foreach (var (page, photos) in icons.Chunk(24).Index())
            yield return new($"portraits-icons-{page + 1}", host => Grid(host, photos, columns: 7));
        // The file is named after the last word of the character's name. The 5.3 columns give five
        // to a row with cells a little smaller, so that the rows take less height.
        foreach (var character in (Character[])[Characters.Chio, Characters.Liam, Characters.Grimsby])
            yield return new(
                $"portraits-expressions-{character.Name.Split(' ')[^1].ToLowerInvariant()}",
                host =>
                    Grid(
                        host,
                        Enum.GetValues<Face>().Select(face => Studio.Photo(character, Framing.Face, face)),
                        columns: 5.3f
                    )
            );
    }

    private static void Grid(Host host, IEnumerable<Photo> photos, float columns) =>
        Grid(host, photos.Select(photo => new Sprite(photo)), columns, shape: 1);

    /// <param name="shape">A cell's height over its width.</param>
    private static void Grid(Host host, IEnumerable<Sprite> photos, float columns, float shape)
    {
        // A fraction in columns shrinks the cells, while the cast to int below keeps the count
        // whole. At 5.3, photo 7 lands in column 2 of the second row, and 0.3 of a cell stays free
        // on the right.
        var cell = new Vector2(1, shape) * UiCanvas.DesignSize.X / columns;
        // The cells are anchored at the top left, with y pointing up, so later rows have a
        // negative offset.
        var pictures = photos.Select(
            (photo, i) =>
                new SceneObject(
                    "Photo",
                    UiBox.At(new Vector2(0, 1), new Vector2(i % (int)columns, -(i / (int)columns)) * cell, cell),
                    new Picture(photo)
                )
        );
        var backdrop = new SceneObject("Backdrop", UiBox.Stretched(), new Picture { Colour = Palette.Cream });
        new SceneObject("Photos", new UiBox(), new UiCanvas(), new Camera(), backdrop.With(pictures)).Spawn();
        // One step is enough, as nothing in the grid needs time to move.
        host.Step();
    }
}
