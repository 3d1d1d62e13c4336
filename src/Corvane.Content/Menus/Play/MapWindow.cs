/*
 * Builds a small framed window onto the campus plan, with a pin and an arrow over it. The plan
 * picture is larger than the window and is clipped by it. Build hands the plan, pin and arrow to
 * MiniMap, along with the ground area that the picture covers.
 */
using Corvane.Content.Art;
using Corvane.Content.Menus.Kit;
using Corvane.Content.Places;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;

namespace Corvane.Content.Menus.Play;

/// <summary>The mini-map.</summary>
internal static class MapWindow
{
    private const float Size = 148;
    private const float UnitsPerMetre = 3.6f;

    private static readonly Sprite Pointer = Doodle.Sticker(doodle =>
        doodle.Shape("M50 12L82 84L50 68L18 84Z", Palette.Blazer)
    );

    public static SceneObject Build()
    {
        // Picture size and Ground come from the same WorldArea, so positions match the plan only
        // while both do. At 3.6 units per metre, the 130 units between the side insets show about
        // 36 metres.
        var planSize = CampusPlan.WorldArea.Size * UnitsPerMetre;
        return Panels.Card(
            Palette.Cream,
            Size,
            Size,
            Panels
                .Group(
                    "Window",
                    new ClipMask(),
                    new Picture { Colour = Palette.Grass },
                    Panels.Surface(CampusPlan.Picture, planSize.X, planSize.Y).Grab(out UiBox plan),
                    Panels.Icon(Icons.Pin, 28).Grab(out UiBox pin),
                    Panels.Icon(Pointer, 26).As(out var arrow)
                )
                .Fill(new(9, 9, 9, 9 + Skins.Lip)),
            new MiniMap
            {
                Plan = plan,
                Ground = CampusPlan.WorldArea,
                Pin = pin,
                Arrow = arrow,
                PinReach = Size / 2 - 26,
            }
        );
    }
}
