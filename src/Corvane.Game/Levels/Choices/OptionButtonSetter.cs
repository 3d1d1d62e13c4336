using Corvane.Engine.Ui;

namespace Corvane.Game.Levels.Choices;

/// <summary>Gives a free option the title that leaves no room for a price.</summary>
public sealed class OptionButtonSetter : Component
{
    public required SceneObject MainTitle { get; init; }
    public required Label MainTilteText { get; init; }
    public required SceneObject AlternativeTitle { get; init; }
    public required Label AlternativeTilteText { get; init; }

    public void UseAlternativeTitle()
    {
        MainTitle.SetActive(false);
        AlternativeTitle.SetActive(true);
        AlternativeTilteText.Text = MainTilteText.Text;
    }
}
