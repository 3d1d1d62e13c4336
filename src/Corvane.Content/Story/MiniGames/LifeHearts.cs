/*
 * Builds a row of hearts tied to a slider that the player cannot move: the game writes the share
 * of lives left, and the slider's change event redraws the row.
 */
using Corvane.Content.Menus.Kit;
using Corvane.Engine.Tweens;
using Corvane.Engine.Ui;

namespace Corvane.Content.Story.MiniGames;

/// <summary>A row of hearts for a mini-game that keeps its lives on a slider.</summary>
internal static class LifeHearts
{
    public static SceneObject Build(int lives, out Slider share)
    {
        var row = Meters.Hearts(lives, out var hearts, size: 58);
        share = new Slider
        {
            Value = 1,
            Interactable = false,
            OnChanged = { Show },
        };
        return row.With(share);

        void Show(float left)
        {
            // Rounding absorbs the error of a fractional share: with 3 lives, two thirds comes to
            // 2, so hearts 0 and 1 stay lit.
            foreach (var (i, heart) in hearts.Index())
                heart.SetActive(i < MathF.Round(left * lives));
            row.Transform.Punch(0.35f, 0.5f);
        }
    }
}
