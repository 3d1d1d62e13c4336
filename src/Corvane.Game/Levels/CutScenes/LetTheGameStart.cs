using Corvane.Game.Services.Ads;

namespace Corvane.Game.Levels.CutScenes;

/// <summary>Ends a cut-scene by removing the whole tree that it is in.</summary>
public sealed class LetTheGameStart : Component
{
    protected override void OnEnabled()
    {
        AdRequests.HideBannerUnlessAlwaysShown();
        Object.Root.Remove();
    }
}
