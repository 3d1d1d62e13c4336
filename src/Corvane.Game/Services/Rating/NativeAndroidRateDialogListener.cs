using System.Globalization;
using Corvane.Engine.Ui;
using Corvane.Game.Services.Ads;
using Corvane.Platform.Machine;

namespace Corvane.Game.Services.Rating;

/// <summary>The five-star dialog. Only a player who gives four or five is sent on to the store's review.</summary>
public sealed class NativeAndroidRateDialogListener : Component
{
    private const int FirstGoodStar = 3;

    public required Sprite passiveStar { get; init; }
    public required Sprite activeStar { get; init; }
    public required Label title { get; init; }

    /// <summary>In order; each one's object is named by its position, from 0.</summary>
    public required IReadOnlyList<Picture> stars { get; init; }

    /// <summary>Shown for a good rating.</summary>
    public required SceneObject finalPanel { get; init; }

    public required Button rateButton { get; init; }
    public required Button exitButton { get; init; }
    public int index { get; private set; }

    public void starsClicked(SceneObject starIndex)
    {
        index = int.Parse(starIndex.Name, CultureInfo.InvariantCulture);
        for (var i = 0; i < stars.Count; i++)
            stars[i].Sprite = i <= index ? activeStar : passiveStar;
        rateButton.Interactable = true;
        if (index >= FirstGoodStar)
            finalPanel.SetActive(true);
    }

    public void rateInStoreClicked()
    {
        if (index >= FirstGoodStar)
        {
            // The return from the store is no occasion for an app-open advertisement.
            AdConstants.resumeFromAds = AdConstants.IsAdWasShowing = true;
            AdController.instance?.iapInstance.IfExists()?.showRateMenu();
            AdConstants.userHasRatedApp();
        }
        laterBtnClicked();
    }

    public void laterBtnClicked()
    {
        Clock.Scale = 1;
        Object.Remove();
    }

    protected override void OnFirstRun()
    {
        Clock.Scale = 0;
        rateButton.Interactable = false;
        title.Format("Enjoying {0}", Application.ProductName);
    }
}
