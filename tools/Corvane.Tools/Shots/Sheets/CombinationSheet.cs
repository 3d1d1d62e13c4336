/*
 * Crosses a set of dressed models, the columns, with a set of further items, the rows, and films
 * the whole grid at once. Pairings names each cross and supplies both sides, where a row is a
 * function that changes a Look. Shots cuts the rows into pages of four and stages each page twice,
 * once for each view. Stage then dresses, places and poses the figures and fits the camera around
 * them.
 */
using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Cast.Motion;
using Corvane.Content.Cast.Wardrobes;
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Tools.Hosting;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;

namespace Corvane.Tools.Shots.Sheets;

/// <summary>Items of the wardrobe that touch, each with each, standing and running: a search for what pokes through.</summary>
internal sealed class CombinationSheet : IShotSheet
{
    private const float FieldOfView = 4;
    private const float Widescreen = 16f / 9;

    private static readonly Vector2 Cell = new(0.95f, 2);

    /// <summary>The playable characters in their own hair, and then every hairdo on sale.</summary>
    private static Character[] Heads =>
        [.. Characters.Playable, .. Worn(Atributes.Hair).Select(hair => Characters.Chio.With(hair.On))];

    /// <summary>
    /// Dresses are taken from the first item on, while track suits go through Worn and lose their
    /// first.
    /// </summary>
    private static Character[] Bodies =>
        [
            .. Wardrobe
                .Items(Atributes.Dress)
                .Concat(Worn(Atributes.TrackSuit))
                .Select(garment => Characters.Chio.With(garment.On)),
        ];

    public IEnumerable<Shot> Shots()
    {
        (string Name, Clip Clip, float Turn)[] views = [("idle", Clips.Idle, 25), ("running", Clips.Run, 125)];
        return from pairing in Pairings()
            from page in pairing.Rows.Chunk(4).Index()
            from view in views
            select new Shot(
                $"combination-{pairing.Name}-{page.Index + 1}-{view.Name}",
                host => Stage(host, pairing.Models, page.Item, view.Clip, view.Turn)
            );
    }

    /// <summary>
    /// Leaves out the first item of a category.
    /// </summary>
    private static IEnumerable<Item> Worn(Atributes category) => Wardrobe.Items(category).Skip(1);

    private static IEnumerable<(string Name, Character[] Models, IEnumerable<Func<Look, Look>> Rows)> Pairings()
    {
        foreach (var worn in (Atributes[])[Atributes.Caps, Atributes.HeadPhones, Atributes.HairBands, Atributes.Masks])
            yield return (
                $"{worn}".ToLowerInvariant(),
                Heads,
                Worn(worn).Select<Item, Func<Look, Look>>(item => item.On)
            );
        // One pair of shoes and one pair of bracelets share a row, as they don't touch each other.
        // Zip ends with the shorter list, so shoes beyond the number of bracelets would not be
        // shown. The shoes go on first and the bracelets onto the resulting look.
        yield return (
            "shoes-and-bracelets",
            Bodies,
            Wardrobe
                .Items(Atributes.Shoes)
                .Zip<Item, Item, Func<Look, Look>>(
                    Worn(Atributes.Braclets),
                    (shoes, pair) => look => pair.On(shoes.On(look))
                )
        );
    }

    private static void Stage(Host host, Character[] models, Func<Look, Look>[] rows, Clip clip, float turn)
    {
        foreach (var (row, dress) in rows.Index())
        foreach (var (column, model) in models.Index())
        {
            // Gives the feet of each figure. With four rows they stand at y = 2, 0, -2 and -4, so
            // the figures fill -4 to 4 and the camera can stay at y = 0.
            var place = new Vector2((models.Length - 1) / 2f - column, rows.Length / 2f - row - 1) * Cell;
            var person = model.With(dress).Build().At(new Vector3(place, 0)).Turned(turn).Spawn().Require<Person>();
            person.Gaze.Glances = false;
            // Each column starts the clip at another point, so one picture of a run shows the
            // garments at many phases of the stride. Glances are off so that heads don't turn at
            // will.
            person.Animation.Play(clip, fade: 0, column / (float)models.Length);
        }
        // Four rows need a height of 8. From fifteen models on the width decides instead: 15 *
        // 0.95 / (16 / 9) is just over 8.
        var height = MathF.Max(rows.Length * Cell.Y, models.Length * Cell.X / Widescreen);
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var camera = new Camera
        {
            FieldOfView = FieldOfView,
            Near = distance / 2,
            Background = Palette.Dado,
        };
        // The narrow lens puts the camera about 115 units away for a full page. The haze is scaled
        // with that distance to begin well behind the figures, which would otherwise be at risk of
        // fading into it.
        new SceneObject("Camera", camera, new Lighting { HazeStart = 2 * distance, HazeEnd = 4 * distance })
            .At(0, 0, distance)
            .Turned(180)
            .Spawn();
        host.Wait(0.5f);
    }
}
