using Corvane.Engine.Ui;

namespace Corvane.Game.Services.DeveloperTools;

/// <summary>One line of the on-screen console, in the colour of its severity.</summary>
public sealed class LogEntry : Component
{
    public required Label TextComponent { get; init; }

    public void SetMe(string condition, string stackTrace, Severity type)
    {
        TextComponent.Text = $"{condition}\n{stackTrace}";
        TextComponent.Colour = type switch
        {
            Severity.Error => Colour.Hex(0xFF0000),
            Severity.Warning => Colour.Hex(0xFFEB04),
            _ => Colour.Hex(0x000000),
        };
    }
}
