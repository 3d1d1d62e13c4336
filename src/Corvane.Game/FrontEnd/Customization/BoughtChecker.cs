using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.RemoteConfig;
using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Game.FrontEnd.Customization;

/// <summary>Switches objects after the first purchase. A player who could not make one gets the first pick for free.</summary>
public sealed class BoughtChecker : Component
{
    private const int PlentyOfCoins = 999;

    /// <summary>There are no videos to count on, and too few coins.</summary>
    public static bool FirstPickIsFree => !RemoteDataValues.isInternetWorking && Wallet.Balance < PlentyOfCoins;

    public required Object_Enabler_Disabler ObjectsAfterBought { get; init; }

    protected override void OnEnabled()
    {
        if (FirstPickIsFree || GetIsEveryThingBought() > 0)
            OnSelectSomething += Picked;
        else
            OnBoughtSomething += Bought;
    }

    protected override void OnDisabled() => StopListening();

    private void Bought(Atributes category, int number)
    {
        StopListening();
        ObjectsAfterBought.Enable_Disable_Objects();
    }

    private void Picked(Atributes category, int number)
    {
        Bought(category, number);
        if (GetIsEveryThingBought() > 0)
            return;
        PurchaseItem(category, number);
        Wear(category, number);
        Instance?.CCHandler.SetPlayerOutFit();
    }

    private void StopListening()
    {
        OnSelectSomething -= Picked;
        OnBoughtSomething -= Bought;
    }
}
