using Corvane.Game.Core.Hud;

namespace Corvane.Game.FrontEnd.Store;

/// <summary>Flies what an offer has paid to its counter in the header bar.</summary>
public sealed class StoreVfxManager : Component
{
    public required CoinsCollectFx CCFX { get; init; }
    public required Template Coin { get; init; }
    public required Template Stamina { get; init; }
    public required Transform HeaderStaminaPosition { get; init; }

    /// <summary>The offer that was tapped last, from which the next flight starts.</summary>
    public Transform? Chosen { get; set; }

    /// <summary>The confetti and the jingle of anything bought or earned.</summary>
    public EventList OnPaid { get; } = [];

    public void CoinPurchased(Transform? Origion)
    {
        (CCFX.origin, CCFX.coin, CCFX.destination) = (Origion, Coin, null);
        CCFX.SetDestination(null);
    }

    public void StaminaPurchasedPurchased(Transform? Origion)
    {
        (CCFX.origin, CCFX.coin) = (Origion, Stamina);
        CCFX.SetDestination(HeaderStaminaPosition);
    }

    public void FlyCoins()
    {
        CoinPurchased(Chosen);
        CCFX.ButtonPressed2();
        OnPaid.Invoke();
    }

    public void FlyStamina(int units)
    {
        StaminaPurchasedPurchased(Chosen);
        CCFX.prize = units;
        CCFX.ScoreCollect();
        OnPaid.Invoke();
    }
}
