using System.Globalization;

namespace Corvane.Platform.Configuration;

/// <summary>A remote value is a text that may also read as a number or a switch; null where it does not.</summary>
public readonly record struct RemoteValue(string Text)
{
    public double? Number =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number)
            ? number
            : null;

    /// <summary>The number without its fraction.</summary>
    public int? Whole => Number is { } number && Math.Abs(number) <= int.MaxValue ? (int)number : null;

    public bool? Switch =>
        Text.Trim().ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            _ => null,
        };

    public override string ToString() => Text;
}
