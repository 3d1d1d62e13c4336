using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Screen;

/// <summary>Shows the next of its texts each time it is asked, round and round.</summary>
public sealed class TextOverride : Component
{
    public IReadOnlyList<string> Texts { get; init; } = [];

    /// <summary>Unless it is given one, that of its object.</summary>
    public Label textComponent
    {
        get => field ??= Object.Require<Label>();
        init;
    }

    public bool NeedTranslation { get; init; } = true;
    public int CurrentTextIndex { get; set; }

    public void UpdateToNextText()
    {
        if (NeedTranslation)
            textComponent.Term = Texts[CurrentTextIndex];
        else
            textComponent.Text = Texts[CurrentTextIndex];
        CurrentTextIndex = (CurrentTextIndex + 1) % Texts.Count;
    }
}
