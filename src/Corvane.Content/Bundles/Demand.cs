/*
 * Checks that throw an InvalidDataException naming the fault as soon as a value fails; the others
 * all go through That.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Content.Bundles;

/// <summary>What a bundle's values have to be. The first that is not refuses the whole bundle.</summary>
internal static class Demand
{
    private const int LongestText = 80;

    /// <summary>
    /// The attribute tells the compiler that the condition holds after the call, which is why
    /// Present can return its value as not null.
    /// </summary>
    public static void That([DoesNotReturnIf(false)] bool holds, string fault)
    {
        if (!holds)
            throw new InvalidDataException($"The bundle is refused: {fault}.");
    }

    /// <summary>
    /// Both ends are allowed; NaN fails the comparisons and is refused.
    /// </summary>
    public static void Within(float value, float least, float most) =>
        That(value >= least && value <= most, $"{value} is not from {least} to {most}");

    /// <summary>
    /// A text of 80 characters passes and one of 81 does not. Line breaks and tabs are control
    /// characters.
    /// </summary>
    public static void Text(string text) =>
        That(text.Length is > 0 and <= LongestText && !text.Any(char.IsControl), "a text is not one short line");

    public static T Present<T>(T? value)
        where T : class
    {
        That(value is not null, "something is null");
        return value;
    }
}
