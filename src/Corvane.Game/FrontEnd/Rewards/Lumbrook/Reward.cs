using Corvane.Engine.Ui;

namespace Corvane.Game.FrontEnd.Rewards.Lumbrook;

/// <summary>What a day of the calendar shows. A <paramref name="reward"/> below 1 is one that is not counted.</summary>
public sealed record Reward(string unit, int reward, Sprite sprite)
{
    public bool IsCounted => reward >= 1;

    public override string ToString() => IsCounted ? $"{reward} {unit}" : unit;
}
