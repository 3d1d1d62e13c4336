namespace Corvane.Game.Core.Menus;

/// <summary>Keeps a header bar on screen while its object is active, making one if no menu state has.</summary>
public sealed class HeaderEnabler : Component
{
    /// <summary>The bar that it made, if it had to.</summary>
    public SceneObject? CurrentHeader { get; private set; }

    public void FindOrMakeHeader()
    {
        if (HeaderMenu.Instance is null && MenuHandler.Instance is { } menus)
            CurrentHeader = menus.GenrateMenu(menus.Header_Preb);
    }

    public void DestoryCurrentHeader() => CurrentHeader?.Remove();

    protected override void OnEnabled() => FindOrMakeHeader();

    protected override void OnDisabled() => DestoryCurrentHeader();
}
