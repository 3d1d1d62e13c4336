/*
 * Lets the player uncover one of two hint cards. Show_Hint ties the hint button to one side, and
 * that side's Display method passes PayForCard two ways on: uncovering at once, or asking for a
 * video with a _Watched_AD method as its callback. Both Activate methods end in Uncover, which
 * changes the card, clears the flags that the class shares and calls Pause_timeline.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Levels.Choices;

// The hint cards that can be bought while the choice waits.
public sealed partial class Take_Decision_Then_Action
{
    private const float UncoverSpeed = 3;
    /// <summary>
    /// The fade nears zero without reaching it, so the loop needs a limit above zero to end. From
    /// full alpha that takes just under two seconds.
    /// </summary>
    private const float Invisible = 0.004f;

    public Button? Hint_Button { get; init; }
    public Image_reveal? image_Reveal { get; init; }

    /// <summary>The pass button first uncovers the right card.</summary>
    public bool Reveal_Before_Action { get; set; }

    public bool RevealByCoins { get; init; }
    public int DeductsCoinsOnReveal { get; init; }
    public bool Show_Ad_On_Reveal { get; init; }

    /// <summary>For a signal: arms the hint button with one of the two cards.</summary>
    public void Show_Hint() =>
        Hint_Button?.OnClick.Listen(FirstOfTwo() ? Display_Image_On_Right : Display_Image_On_Left);

    public void Display_Image_On_Right()
    {
        Feedback.Tap(Feedback.CardVolume);
        PayForCard(Activate_Right_Card, () => AdRequests.Video(_Watched_AD_for_Right_Card));
    }

    public void Display_Image_On_Left() =>
        PayForCard(Activate_Left_Card, () => AdRequests.Video(_Watched_AD_for_Left_Card));

    public void Activate_Right_Card()
    {
        if (image_Reveal is { } cards)
            Uncover(
                cards.Objects_For_Right_Button,
                cards.Ovelay_image_Right,
                cards.Text_Component_On_Right,
                cards.Text_To_Change_On_Right
            );
    }

    public void Activate_Left_Card()
    {
        if (image_Reveal is { } cards)
            Uncover(
                cards.Objects_For_Left_Button,
                cards.Ovelay_image_Left,
                cards.Text_Component_On_Left,
                cards.Text_To_Change_On_Left
            );
    }

    private static IEnumerator<Wait> make_Visible(Picture image)
    {
        while (image.Colour.A > Invisible)
        {
            // Only alpha changes, by a share of what is left: a frame of 0.1 seconds takes it from
            // 1 to 0.7, and the next to 0.49.
            image.Colour = image.Colour.WithAlpha(Scalar.Lerp(image.Colour.A, 0, UncoverSpeed * Clock.FrameTime));
            yield return Wait.NextFrame;
        }
    }

    private void PayForCard(Action uncover, Action askForVideo)
    {
        // Coins take precedence: a player with too few gets the message and is not offered the
        // video, even if Show_Ad_On_Reveal is set. With neither price set, the card is free.
        if (RevealByCoins && !Wallet.TryPay(DeductsCoinsOnReveal))
            MenuHandler.Current.SayNotEnoughCoins();
        else if (!RevealByCoins && Show_Ad_On_Reveal)
            askForVideo();
        else
            uncover();
    }

    private void Uncover(Object_Enabler_Disabler switches, Picture cover, Label text, string term)
    {
        switches.Enable_Disable_Objects();
        // The fade runs on over later frames while the lines below take effect at once, so the
        // label already has its new term when the cover thins.
        StartRoutine(make_Visible(cover));
        text.Term = term;
        (Reveal_Before_Action, need_shuffle) = (false, false);
        Pause_timeline();
    }
}
