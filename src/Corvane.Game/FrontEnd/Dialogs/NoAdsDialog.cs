using Corvane.Game.Core.Menus;

namespace Corvane.Game.FrontEnd.Dialogs;

/// <summary>A retired offer to switch advertisements off, which closes as soon as it opens.</summary>
public sealed class NoAdsDialog : Dialog
{
    public void closebtn() => animator.Close(QuickClose);

    public void removeads() => Object.Remove();

    protected override void OnEnabled() => closebtn();
}
