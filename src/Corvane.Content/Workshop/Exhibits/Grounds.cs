/*
 * Supplies three exhibits, each a title, a caption and a method that dresses a stand. Reading All
 * makes new records but dresses nothing; that waits until an exhibit's template is built. Surfaces
 * and Shelf only arrange objects, while Course also wires buttons and a Cue to the components it
 * adds.
 */
using Corvane.Content.Art;
using Corvane.Content.Art.Artworks;
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Menus.Dressing;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Content.Places.Architecture;
using Corvane.Content.Story.Verbs;
using Corvane.Engine.Graphics;
using Corvane.Engine.Maths;
using Corvane.Engine.Scene;
using Corvane.Engine.Time;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Grounds;
using Corvane.Game.Core.Guidance;
using Corvane.Game.Core.Motion;
using Corvane.Game.Services.DeveloperTools;

namespace Corvane.Content.Workshop.Exhibits;

/// <summary>Exhibits of the components that keep the grounds, and the shelf of those that only mark an object.</summary>
internal static class Grounds
{
    private const int TrailSteps = 9;

    public static IEnumerable<Exhibit> All =>
        [
            new(
                "Surfaces",
                "The pond's texture scrolls, and the three ducks have been merged into one mesh.",
                Surfaces
            ),
            new(
                "Sports grounds",
                "A trail for each leg of a course, a distance marker, and a floor that is cleared away.",
                Course
            ),
            new("Marker shelf", "These do nothing but mark an object, or hold a designer's notes.", Shelf),
        ];

    private static void Surfaces(Stand stand)
    {
        // The pond has a material of its own that borrows the tiles' texture, so the tint leaves
        // the tiles' own material alone.
        var ripples = new Material { Texture = Patterns.PoolTiles.Material.Texture, Tint = Palette.Water };
        var pond = MeshBuilder.Lazy(mesh =>
        {
            // Texture coordinates come straight from X and Z, so the disc, 3 across, spans three
            // units of texture.
            using (mesh.Mapped(point => new(point.X, point.Z)))
                mesh.Disc(new(0, 0.02f, 0), 1.5f, Colour.White, 40);
        });
        stand
            .Point(0, 0, 0)
            .With(
                new MeshView(pond, ripples),
                new MaterialOffsetChanger { OffsetSpeed = 0.25f, OffsetMax = 1 },
                new WaterController()
            );
        // The parent starts with an empty mesh and has the ducks as children, for the combiner to
        // merge; the spinner sits on the parent and so turns them together. Range(-1, 3) gives -1,
        // 0 and 1, which puts the ducks at X -0.8, 0 and 0.8.
        stand
            .Point(0, 0, 0)
            .With(new MeshView(MeshBuilder.Lazy(_ => { })), new MeshCombiner(), new Spinner { y = 20 })
            .With(
                Enumerable
                    .Range(-1, 3)
                    .Select(i => Poolside.RubberDuck.Build().Scaled(1.2f).At(i * 0.8f, 0, 0).Turned(180))
            );
    }

    private static void Course(Stand stand)
    {
        var paths = stand.Add(
            new PathHandler
            {
                door_basketball = Trail(0),
                basketball_shooting = Trail(1),
                shooting_archery = Trail(2),
                archery_swim = Trail(3),
                swim_climb = Trail(4),
                climb_scoccer = Trail(5),
                soccer_baseball = Trail(6),
            }
        );
        var surroundings = stand.Add(new EnvriomentHandler { distancetag = new("Distance", DistanceTag) });
        var floors = stand.Add(new ColliderHandler());
        stand.Put(SportsGear.GymMat, 0, 0, 0.5f, 0.8f).Tagged("GROUND");
        // Switching the stand on runs NextLeg once, so a trail shows before the first tap.
        // Switching it off turns the paths off.
        stand.Add(new Cue(NextLeg, paths.turnOffAllPaths));
        stand.Button("Next leg", NextLeg);
        stand.Button("Distance", () => surroundings.genrateDistanceTag());
        stand.Button("Clear floors", () => floors.changeState(ColliderHandler.ColliderState.OFF));

        // Steps through the legs in a ring. With a last value of n, n % n + 1 gives 1, and a state
        // of 0 also moves on to 1, so the button never returns to 0. This relies on the legs being
        // numbered from 1 without gaps, with SOCCER_BASEBALL last.
        void NextLeg() =>
            paths.changeState(
                (PathHandler.PathState)((int)paths.state % (int)PathHandler.PathState.SOCCER_BASEBALL + 1)
            );

        static SceneObject DistanceTag() =>
            Stand.Lettered("12 m", 0.4f).At(Stand.Top + Vector3.Up).With(new Destory_after_time { Wait = 1.5f });
    }

    /// <summary>
    /// The leg shifts the phase of the wave and picks the colour, so that the trails can be told
    /// apart. The nine balls run from X -1.12 to 8 * 0.28 - 1.12 = 1.12, centred on the stand, and
    /// Z stays within 0.25 of -0.8.
    /// </summary>
    private static Template Trail(int leg)
    {
        var dots = MeshBuilder.Lazy(mesh =>
        {
            for (var i = 0; i < TrailSteps; i++)
                mesh.Ball(new(i * 0.28f - 1.12f, 0.04f, 0.25f * MathF.Sin(i + leg) - 0.8f), 0.08f, Palette.Accent(leg));
        });
        return new($"Trail {leg}", () => new SceneObject("Trail", new MeshView(dots)).At(Stand.Top));
    }

    private static void Shelf(Stand stand)
    {
        const int PerRow = 3;
        Component[] markers =
        [
            new CustumizationHandler(),
            new DaySelection(),
            new FxHandler(),
            new LookAtBaseLabel(),
            new LowMemoryTrigger(),
            new PerformaceHandler(),
            new PositionHandler(),
            new RankHandler(),
            new ResourcesTextureOptimization(),
            new SwimCharacterManager(),
            new WaterController2(),
        ];
        // Eleven markers in threes make four rows, the last with two. A full row is 3 * 206 + 2 *
        // 8 = 634 wide and fits the board of 660.
        var shelves = markers
            .Chunk(PerRow)
            .Select(row =>
                Lists.Column(0, Lists.Row(8, row.Select(Jar)), Panels.Surface(Skins.Capsule(Palette.Pine), 660, 20))
            );
        stand.Screen.Add(Panels.Card(Palette.Oak, 700, 330, Lists.Column(12, shelves)).Pin(Anchor.Left, 34, 70));

        // The marker is itself a part of the card, so the real component is on show, and its label
        // follows the type's name.
        static SceneObject Jar(Component marker) =>
            Panels.Card(Palette.Cream, 206, 46, Dev.Text(marker.GetType().Name, 190).At(0, 3), marker);
    }
}
