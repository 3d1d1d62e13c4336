using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.Generic;

/// <summary>Removes an object a while after being enabled, or at once to make way for an advertisement.</summary>
public sealed class Destory_after_time : Component
{
    public float Wait { get; init; }

    /// <summary>Goes in place of its own object.</summary>
    public SceneObject? ObjectToDestory { get; set; }

    public bool ShowAd { get; init; }

    protected override void OnEnabled()
    {
        var target = ObjectToDestory ?? Object;
        if (!ShowAd)
        {
            target.RemoveAfter(Wait);
            return;
        }
        target.Remove();
        if (EpisodeMenuManager.GetCurrentLevel(0) < GameConstants.ShowAdsAfterLevels)
            return;
        PluginCallBackManager.currentState = PluginCallBackManager.States.OnGameOver;
        PluginCallBackManager.instance?.ChangeState();
    }
}
