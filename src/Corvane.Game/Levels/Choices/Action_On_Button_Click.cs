/*
 * Takes a tap through three steps: On_Button_Click_Action settles coins or a video, Do_Action
 * plays the shrinking effect if wanted, and Action__ takes the stamina bit and does the work.
 * After acting, the button stops listening until OnEnabled arms it again. OnDisabled also clears
 * Actions_On_Click, so whoever listens there has to do so again after each disabling.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Core.Stamina;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Levels.Choices;

/// <summary>A button that acts once for each enabling, for free or for coins, a video or a bit of stamina.</summary>
public sealed class Action_On_Button_Click : Component
{
    private const float ShrunkAway = 0.01f;

    /// <summary>
    /// The click listener stays until Action__ removes it, so without this flag a tap during the
    /// shrinking would pay a second time.
    /// </summary>
    private bool isShrinking;

    public required Button Action_Button { get; init; }
    public EventList Actions_On_Click { get; } = [];
    public Object_Enabler_Disabler Objects_For_Button_Action { get; init; } = new();
    public bool HideAfterAction { get; init; }

    // The price. Coins take precedence over a video.
    public bool ConsumeCoin_On_Click { get; init; }
    public int CoinsToDeduct { get; init; }
    public bool ShowCoinDialogIfNoCoins { get; init; }
    public bool Show_Ad_On_Click { get; init; }
    public bool DeductHealthBit { get; init; }

    // How the price shows.
    public Label? CoinsText { get; init; }
    public SceneObject? CoinImageObject { get; init; }
    public SceneObject? AdImageObject { get; init; }

    public bool ShowButtonHitEffectAfterClick { get; init; } = true;

    /// <summary>How fast the button shrinks, in scale units a second.</summary>
    public float effectSpeed { get; init; } = 10;

    public void On_Button_Click_Action()
    {
        if (isShrinking)
            return;
        Feedback.Tap(Feedback.CardVolume);
        if (ConsumeCoin_On_Click)
            PayCoins();
        else if (Show_Ad_On_Click)
            AdRequests.Video(Ready_For_Action);
        else
            Do_Action();
    }

    public void Ready_For_Action() => Do_Action();

    public void Do_Action()
    {
        // The effect is skipped if the button is not active in the scene, for instance when a
        // video ends after it was hidden, and the action follows at once.
        if (ShowButtonHitEffectAfterClick && Object.ActiveInScene)
            StartRoutine(ShrinkThenAct());
        else
            Action__();
    }

    public void Action__()
    {
        // Without a stamina manager the result is null, not false, and the action goes ahead. A
        // refusal returns before the listener is removed, so the button can be tapped again.
        if (DeductHealthBit && UniversalHealthManger.Instance?.SubtractBit() == false)
            return;
        Objects_For_Button_Action.Enable_Disable_Objects(Opposite: false, EnableHighPriority: false);
        Actions_On_Click.Invoke();
        Action_Button.OnClick.StopListening(On_Button_Click_Action);
        if (HideAfterAction)
            Object.SetActive(false);
    }

    protected override void OnEnabled()
    {
        // A shrink cut short by disabling would leave the flag set, and the button would ignore
        // taps.
        isShrinking = false;
        Action_Button.OnClick.Listen(On_Button_Click_Action);
        // The label goes by the amount alone, while the two images below go by the kind of price.
        if (CoinsToDeduct > 0)
            CoinsText?.Text = $"{CoinsToDeduct}";
        else
            CoinsText?.Term = "Free";
        CoinImageObject?.SetActive(ConsumeCoin_On_Click);
        AdImageObject?.SetActive(Show_Ad_On_Click);
        if (!ConsumeCoin_On_Click && !Show_Ad_On_Click)
            Object.Get<OptionButtonSetter>()?.UseAlternativeTitle();
    }

    protected override void OnDisabled()
    {
        Actions_On_Click.RemoveListeners();
        Action_Button.OnClick.RemoveListeners();
    }

    private void PayCoins()
    {
        // A refused payment leaves the button armed, with or without the dialog.
        if (Wallet.TryPay(CoinsToDeduct))
            Do_Action();
        else if (ShowCoinDialogIfNoCoins)
            MenuHandler.Current.SayNotEnoughCoins();
    }

    private IEnumerator<Wait> ShrinkThenAct()
    {
        isShrinking = true;
        // Stops the animation from setting the scale while the loop shrinks it.
        Object.Get<AnimationMachine>()?.Enabled = false;
        // Kept so that the full size is back before the action runs; a button that stays or is
        // enabled again would otherwise be invisible.
        var scale = Transform.LocalScale;
        while (Transform.LocalScale.Length() > ShrunkAway)
        {
            // From a scale of 1 on each axis, a length of about 1.73, the default speed of 10
            // takes some 0.17 seconds.
            Transform.LocalScale = Transform.LocalScale.MovedTowards(Vector3.Zero, Clock.FrameTime * effectSpeed);
            yield return Wait.NextFrame;
        }
        (Transform.LocalScale, isShrinking) = (scale, false);
        Action__();
    }
}
