using Corvane.Content.Menus.Kit;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Hud;

namespace Corvane.Content.Menus.Rewards;

/// <summary>An achievement that can be earned. Its number is part of the save, and not every number is in use.</summary>
internal sealed record Achievement(int Number, string Name, string Task, Sprite Icon)
{
    public const int Numbers = 10;

    public static IReadOnlyList<Achievement> All { get; } =
    [
        new(0, "Happy Feet", "Walk 250 steps around the school.", Icons.Footsteps),
        new(2, "Top of the Class", "Come first in the standings.", Icons.GoldMedal),
        new(5, "Chatterbox", "Stop for a chat with a classmate.", Icons.Chat),
        new(8, "Perfect Attendance", "Claim the daily reward of day 2.", Icons.Calendar),
        new(9, "Dressed to Impress", "Buy your first dress.", Icons.Dress),
    ];

    public static Achievement? Numbered(int number) => All.FirstOrDefault(it => it.Number == number);

    /// <summary>The manager for a scene, which knows the names by number.</summary>
    public static AchievementManager NewManager() =>
        new() { achievements = [.. Enumerable.Range(0, Numbers).Select(number => Numbered(number)?.Name ?? "")] };
}
