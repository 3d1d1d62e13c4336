using Corvane.Content.Art;
using Corvane.Engine.Animation;
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>The screen between two places: the logo, a parade of hopping school things, and room for what comes next.</summary>
public static class LoadingScreen
{
    private const float HopHeight = 34;

    /// <summary>The share of a round that one marcher is in the air.</summary>
    private const float HopShare = 0.34f;

    private static readonly Sprite[] Marchers = [Icons.Backpack, Icons.Book, Icons.Pencil, Icons.Apple, Icons.Bell];
    private static readonly Clip Parade = Motions.Loop(1.3f, [.. Enumerable.Range(0, Marchers.Length).SelectMany(Hop)]);

    /// <param name="notice">A widget of up to 150 high for below the logo, such as <see cref="Objective"/>.</param>
    public static SceneObject Build(SceneObject? notice = null, string caption = "Loading...") =>
        Screens.Screen(
            "Loading",
            SortOrder.Loading,
            Screens.Backdrop(Palette.Sky).With(Panels.Rays(1100, Colour.White.WithAlpha(0.45f)).At(0, 130)),
            Panels.GameLogo(notice is null ? 720 : 580).At(0, notice is null ? 100 : 190),
            notice?.At(0, -16),
            Lists
                .Row(22, Marchers.Select((icon, i) => Panels.Icon(icon, 70).Named(Marcher(i)).Movable()))
                .At(0, notice is null ? -160 : -200)
                .Playing(Parade),
            Labels.Outlined(caption, 30, Palette.Sky).At(0, notice is null ? -240 : -276)
        );

    /// <summary>A card that says what the coming level is about.</summary>
    public static SceneObject Objective(out Label objective) =>
        Panels.Panel(
            680,
            132,
            Panels.Icon(Icons.Flag, 80).Pin(Anchor.Left, 26, 3),
            Labels.Small("Objective").Tinted(Palette.Coral).Aligned(TextAlign.Start).Fill(new(124, 14, 28, 90)),
            Labels.Body(size: 32).Aligned(TextAlign.Start).Fill(new(124, 40, 28, 18)).Grab(out objective)
        );

    private static string Marcher(int index) => $"Marcher {index}";

    private static Curve[] Hop(int index)
    {
        return
        [
            Curve.Number(Marcher(index), Motions.ShiftY, time => HopHeight * Lift(time)),
            Curve.Turn(Marcher(index), time => new(0, 0, (index % 2 == 0 ? 14 : -14) * Lift(time))),
        ];

        float Lift(float time) => float.SinPi(Scalar.Clamp01(Scalar.Repeat(time - index * 0.13f, 1) / HopShare));
    }
}
