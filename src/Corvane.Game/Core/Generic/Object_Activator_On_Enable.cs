/*
 * On enabling, hides the banner if asked and allowed, restores the normal clock scale and then
 * switches the two lists.
 */
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.Generic;

/// <summary>Sets the game clock going and switches other objects when it is enabled.</summary>
public sealed class Object_Activator_On_Enable : Component
{
    public IReadOnlyList<SceneObject?> Objects_To_Enable { get; set; } = [];
    public IReadOnlyList<SceneObject?> Objects_To_Disable { get; set; } = [];
    public bool hidebanner { get; init; }

    protected override void OnEnabled()
    {
        if (hidebanner && !GameConstants.AlwaysShowBannerAd)
            AdController.instance?.HideBannerAd(AdController.BannerAdTypes.BANNER);
        Clock.Scale = GameConstants.NormalTime;
        // The disable list comes second, so an object in both lists ends up switched off.
        Objects_To_Enable.SetActive(true);
        Objects_To_Disable.SetActive(false);
    }
}
