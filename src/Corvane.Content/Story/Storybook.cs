using Corvane.Game.Core.Progress;

namespace Corvane.Content.Story;

/// <summary>The whole story: its episodes in order, and the dance levels beside them.</summary>
internal static class Storybook
{
    public static PrankLevelManager NewManager() => new() { Episodes = [] };
}
