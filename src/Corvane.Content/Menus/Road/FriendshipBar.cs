using Corvane.Content.Art;
using Corvane.Content.Cast;
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Faces;
using Corvane.Game.FrontEnd.LevelComplete;

namespace Corvane.Content.Menus.Road;

/// <summary>The path along which the player skips towards Gemma, a level at a time.</summary>
internal static class FriendshipBar
{
    private const float Length = 660;

    private static readonly Clip Skip = Motions.Loop(
        0.42f,
        Curve.Number(ClipTarget.Self, Motions.ShiftY, time => 18 * float.SinPi(time))
    );

    public static SceneObject Build(SceneObject reward)
    {
        var walker = Panels.Box(
            "Walker",
            0,
            0,
            Medallion(Hero.Chosen).At(0, 96).Playing(Skip),
            Panels.Icon(Icons.Footsteps, 56)
        );
        var path = Meters.Bar(Palette.Coral, out var filler, Length, 36).With(walker).At(-64, -62);
        var slider = path.Add(
            new Slider
            {
                Filler = filler,
                Handle = walker.Require<UiBox>(),
                Interactable = false,
            }
        );
        return Panels
            .Titled(
                "Partners in Crime",
                new(960, 340),
                path,
                Panels.Icon(Icons.Star, 68).At(Length / 2 - 64, -60).Pulsing(),
                Medallion(Characters.Gemma).At(392, 34).Bobbing(),
                Labels.Body("One step closer to being best friends!", 26).Sized(800, 40).At(0, -116),
                new Player_to_GF_Bar_Controller { GF_To_Player_Slider = slider, Main_Dialog = reward }
            )
            .At(0, 96)
            .PopsIn()
            .Inactive();
    }

    private static SceneObject Medallion(Character character) =>
        Panels.Card(
            character.Accent.Lighter(0.55f),
            118,
            124,
            Panels.Icon(character.Portrait(Face.Glad), 112).At(0, 4)
        );
}
