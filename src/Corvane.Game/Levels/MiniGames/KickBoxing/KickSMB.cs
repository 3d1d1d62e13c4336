using Corvane.Engine.Animation;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.MiniGames.KickBoxing;

/// <summary>On a fighter's attack state: plays a move's effects while it lands, and ends any slow motion afterwards.</summary>
public sealed class KickSMB : StateBehaviour
{
    public const string ComboParameter = "Combo";

    /// <summary>A move of the combo, which lands strictly between two fractions of its clip.</summary>
    public sealed record Move(
        float Combo,
        float LandsAfter,
        float LandsBefore,
        Action<CharacterVfxAndSoundsManager> Effect
    );

    public static Move PerfectHit { get; } = new(0.25f, 0.18f, 0.25f, fighter => fighter.PerfactHit());
    public static Move HighKick { get; } = new(0.5f, 0.26f, 0.30f, fighter => fighter.HighKick());
    public static Move UpperCut { get; } = new(0.75f, 0.23f, 0.28f, fighter => fighter.UpperCut());
    public static Move LowKick { get; } = new(1, 0.30f, 0.42f, fighter => fighter.LowKick());

    private static readonly Move[] Moves = [PerfectHit, HighKick, UpperCut, LowKick];

    protected override void OnUpdate(AnimationMachine machine, float normalisedTime)
    {
        var combo = machine.GetFloat(ComboParameter);
        foreach (var move in Moves)
            if (move.Combo == combo && normalisedTime > move.LandsAfter && normalisedTime < move.LandsBefore)
                move.Effect(machine.Object.Require<CharacterVfxAndSoundsManager>());
    }

    protected override void OnExit(AnimationMachine machine, float normalisedTime) =>
        Clock.Scale = GameConstants.NormalTime;
}
