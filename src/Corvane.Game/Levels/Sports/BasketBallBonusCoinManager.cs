using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Core;
using Corvane.Game.Core.Saves;
using Corvane.Platform.Machine;

namespace Corvane.Game.Levels.Sports;

/// <summary>A big coin of a bonus round, with its worth written over it. The round credits it, not the coin.</summary>
public sealed class BasketBallBonusCoinManager : Component, ITriggerListener
{
    private const int LeastPrize = 5;
    private const int PrizeLimit = 15;

    public required WorldText text { get; init; }
    public int Prize { get; private set; }

    void ITriggerListener.OnEntered(Collider other)
    {
        if (other.Tag != SportTags.Baseball)
            return;
        Feedback.Haptic(Impact.Light);
        Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        if (!GameConstants.ISBONUS)
        {
            Object.Remove();
            return;
        }
        Prize = Chance.Range(LeastPrize, PrizeLimit);
        text.Text = $"+{Prize}";
    }
}
