using Corvane.Engine.Input;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.FrontEnd.Customization;

namespace Corvane.Game.FrontEnd.Utility;

/// <summary>The buttons that open the wardrobe or the VIP pass over a running level, with the clock stopped.</summary>
public sealed class UtillityButtonsHandler : Component
{
    public required SceneObject customizationBtn { get; init; }
    public required SceneObject SubscriptionButton { get; init; }

    /// <summary>Whether there was a header bar when the wardrobe was opened.</summary>
    public bool IsGotHeaderAtCurrentState { get; private set; }

    public void CoustomizationButtonListner()
    {
        Clock.Scale = 0;
        IsGotHeaderAtCurrentState = HeaderMenu.Instance is not null;
        PlayerCustomizationMenuManager.OpenByUtillity = true;
        MenuHandler.Current.GenrateMenu(MenuHandler.Current.PlayerCustomization)?.Add(new HeaderEnabler());
    }

    public void VIPButtonListner()
    {
        Clock.Scale = 0;
        MenuHandler.Current.changeState(MenuHandler.MenuState.IAPSUBSCRIPTION);
    }

    public void RemoveadsSuccess() => GameConstants.DisableAds();

    /// <summary>Logs the sizes that the layout is made from, for a report of a screen that looks wrong.</summary>
    public static void LogScreening()
    {
        Log.Info($"Safe area : {Display.SafeArea.Min} {Display.SafeArea.Max}");
        Log.Info($"Canvas Screen Width Height : {Display.Size.X} {Display.Size.Y}");
        Log.Info($"Resolution : {Display.Size.X} {Display.Size.Y}");
    }

    protected override void OnEnabled() => SubscriptionButton.SetActive(false);
}
