using static Corvane.Game.FrontEnd.Customization.PlayerAtribute;
using static Corvane.Game.FrontEnd.Customization.PlayerCustomizationMenuManager;

namespace Corvane.Content.Menus.Dressing;

/// <summary>Shows an offer only for as long as the player lacks what it sells.</summary>
internal sealed class WhileUnsold(SceneObject offer, Func<bool> isUnsold) : Component
{
    protected override void OnEnabled()
    {
        OnBoughtSomething += Bought;
        offer.SetActive(isUnsold());
    }

    protected override void OnDisabled() => OnBoughtSomething -= Bought;

    private void Bought(Atributes category, int number) => offer.SetActive(isUnsold());
}
