using Corvane.Game.Core.Menus;
using Corvane.Game.FrontEnd.Home;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.Dialogs;

/// <summary>Hands the player to the store's review, three times a run at most. It is gone before it is ever drawn.</summary>
public sealed class RateDialog : Dialog
{
    private const int MostHandOvers = 3;

    public static int RateUsViewed { get; private set; }
    public static bool Rated_AS_NO { get; private set; }

    /// <summary>Where the player was when they were asked.</summary>
    public static string FirebaseLogName { get; set; } = "RateUs";

    /// <summary>Notes that the end of a level is the occasion for asking.</summary>
    public static void AskAfterLevel()
    {
        FirebaseLogName = "OnPrankLevelComplete";
        MainMenu.IsRateDisplaying = true;
    }

    public void rateUs()
    {
        AdRequests.HideMrec();
        AdController.instance?.PromptRateMenu();
        RateUsViewed++;
        Object.Remove();
    }

    public void closebtn() => animator.Close(UsualClose, Decline);

    protected override void OnCreated()
    {
        if (RateUsViewed < MostHandOvers)
            rateUs();
        else
            Decline();
    }

    private void Decline()
    {
        Rated_AS_NO = true;
        Object.Remove();
    }
}
