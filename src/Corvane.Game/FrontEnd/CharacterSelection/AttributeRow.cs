/*
 * Shows one attribute as texts and two bars. Show takes over the saved level and sets the texts at
 * once, while Fill, called every frame, eases the bars towards that level.
 */
using Corvane.Engine.Ui;

namespace Corvane.Game.FrontEnd.CharacterSelection;

/// <summary>The widgets of one attribute.</summary>
/// <param name="nextBar">Shows the level after the next boost.</param>
internal sealed class AttributeRow(
    Trait trait,
    Picture bar,
    Picture nextBar,
    Label value,
    Label price,
    SceneObject boost
)
{
    private const float NextBarRate = 1.2f;

    private float level;

    public Trait Trait => trait;

    public void Show(int character, bool isOwned)
    {
        level = trait.LevelOf(character);
        value.Text = $"{level * 100 / Trait.TopLevel}%";
        price.Text = $"{trait.BoostPriceFor(character)}";
        boost.SetActive(isOwned && level < Trait.TopLevel);
    }

    public void Empty() => bar.Fill = 0;

    public void Fill(float seconds)
    {
        bar.Fill = Scalar.Lerp(bar.Fill, level / Trait.TopLevel, seconds);
        // Aims one level ahead: at level 4, the bars head for 0.4 and 0.5.
        nextBar.Fill = Scalar.Lerp(nextBar.Fill, (level + 1) / Trait.TopLevel, NextBarRate * seconds);
    }
}
