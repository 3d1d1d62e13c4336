/*
 * On its first run this saves a fixed coin amount under the coin key, then calls the character
 * purchase and turns advertisements off.
 */
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Game.Services.DeveloperTools;

/// <summary>Gives a tester coins, every character and no advertisements.</summary>
public sealed class TestingUnlcok : Component
{
    private const float Coins = 9758;

    protected override void OnFirstRun()
    {
        GameConstants.saveItem(GameConstants.COIN, Coins);
        PlayerCustomizationMenuManager.PurchasePLayer();
        GameConstants.DisableAds();
    }
}
