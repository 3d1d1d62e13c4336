/*
 * Models the podium and tells where to stand on it. The mesh and Step both read the one table of
 * steps, so a changed height or offset moves the block and the person on it together.
 */
using Corvane.Content.Art.Kit;
using Corvane.Content.Art.Props;
using Corvane.Content.Places;
using static Corvane.Content.Art.Palette;

namespace Corvane.Content.Story.MiniGames.Standings;

/// <summary>The three steps, under an arch of balloons. Places are counted from 0, the winner's.</summary>
internal static class Podium
{
    private const float StepWidth = 1.3f;
    private const int Balloons = 27;

    /// <summary>
    /// The order is that of the places: the winner in the middle, second on the +x side, third on
    /// the -x side.
    /// </summary>
    private static readonly (float Across, float Height, Colour Metal)[] Steps =
    [
        (0, 0.75f, Sunflower),
        (StepWidth, 0.5f, Chrome),
        (-StepWidth, 0.3f, Terracotta),
    ];

    public static Prop Model { get; } =
        new(mesh =>
        {
            using var thin = mesh.Thin();
            mesh.Box(new(0, 0.01f, 1.2f), new(5.6f, 0.04f, 4.2f), Coral);
            foreach (var (place, (across, height, metal)) in Steps.Index())
            {
                // Ends 0.06 below the step's height, and the metal lid covers the last 0.08, so
                // the two overlap and the lid's top is exactly at that height. For the winner:
                // block from 0 to 0.69, lid from 0.67 to 0.75.
                mesh.Box(
                    new(across, height / 2 - 0.03f, 0),
                    new(StepWidth - 0.04f, height - 0.06f, 1.1f),
                    Blazer,
                    0.05f
                );
                mesh.Box(new(across, height - 0.04f, 0), new(StepWidth, 0.08f, 1.18f), metal, 0.035f);
                // Three stars for the winner, then two, then one. Half a star's spacing per place
                // keeps the row centred: second place gets -0.18 and 0.18.
                for (var star = 0; star < 3 - place; star++)
                    mesh.Extrude(
                        new(across + (star - 1 + place / 2f) * 0.36f, height / 2 - 0.03f, 0.55f),
                        Outlines.Star(0.16f - place * 0.03f),
                        0.04f,
                        metal
                    );
            }
            for (var i = 0; i < Balloons; i++)
            {
                // Dividing by one less than the count puts the first and last balloons at the two
                // feet of the arch, x 2.8 and -2.8.
                var (up, across) = MathF.SinCos(MathF.PI * i / (Balloons - 1));
                mesh.Ellipsoid(
                    new(2.8f * across, 0.25f + 3.1f * up, -0.9f + i % 2 * 0.16f),
                    new(0.25f, 0.28f, 0.25f),
                    Accent(i)
                );
            }
        })
        {
            Solid = new(3 * StepWidth, 2, 1.2f),
        };

    /// <summary>
    /// Gives the middle of the step's top. A place outside 0 to 2 throws.
    /// </summary>
    public static Spot Step(Spot podium, int place) => podium.Moved(Steps[place].Across, Steps[place].Height, 0);
}
