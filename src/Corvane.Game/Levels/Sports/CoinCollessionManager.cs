using Corvane.Engine.Physics;
using Corvane.Game.Core;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.Sports;

/// <summary>A small coin of a bonus round, which goes when a contestant or a ball reaches it.</summary>
public sealed class CoinCollessionManager : Component, ITriggerListener
{
    void ITriggerListener.OnEntered(Collider other)
    {
        if (
            other.Object.Name is "PLAYER" or "Ball" or "Opponent 1" or "Opponent 2" or "Opponent1" or "Opponent2"
            || other.Tag is Tags.Player or SportTags.Basketball or SportTags.Arrow or SportTags.Dart
        )
            Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        if (!GameConstants.ISBONUS)
            Object.SetActive(false);
    }
}
