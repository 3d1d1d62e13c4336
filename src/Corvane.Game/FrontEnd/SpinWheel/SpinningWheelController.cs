/*
 * Keeps the wheel's screen from its opening to its removal, around the spin itself. The first run
 * schedules SpinNow, which spins unasked only if the slot machine opened the wheel and a free spin
 * is ready. ShowSpins looks at the spins in hand on each late frame, because static members can
 * change them without telling the wheel. BackBtn starts the closing animation, after which Leave
 * raises the static close event and removes the object.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Storage;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Menus;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.FrontEnd.SpinWheel;

/// <summary>The prize wheel, opened by the main menu or by the slot machine.</summary>
public sealed partial class SpinningWheelController : Component
{
    public const int SpinsInPack = 3;
    public const float ClosingSeconds = 1.6f;

    private const float FirstResetDelay = 0.2f;
    private const float AutomaticSpinDelay = 1;
    private const string OpenedKey = "FirstSpin";

    /// <summary>
    /// SpinsInHand is never negative, so -1 makes the first ShowSpins write the label, even for 0.
    /// </summary>
    private int shownSpins = -1;

    public delegate void ClosedSpinWheel();

    public static event ClosedSpinWheel? OnClosedSpinWheel;

    public static SpinningWheelController? Instance
    {
        get => field.IfExists();
        private set;
    }

    public required Button spinBtn { get; init; }

    /// <summary>On the spin button while there is nothing to spin with.</summary>
    public required SceneObject NoSpinMark { get; init; }

    public required Button backBtn { get; init; }
    public required SceneObject watchAdbtn { get; init; }
    public required Label RemaininSpins { get; init; }
    public required SceneObject RemainingSpins { get; init; }
    public required AnimationMachine Spin_Animator { get; init; }

    /// <summary>The stored spins, or else the free one.</summary>
    private static int SpinsInHand => Math.Max(GetSpinners(), freeAvailable ? 1 : 0);

    /// <summary>
    /// Needs no open wheel, since it only adds to the stored count; an open one shows the new
    /// number at its next late frame.
    /// </summary>
    public static void IAPSuccess() => SetSpriner(SpinsInPack, Override: false);

    public void WatchVideoAdsClicked()
    {
        PluginCallBackManager.extraScripts = this;
        AdRequests.Reward(PluginCallBackManager.RewardTypes.FreeSpin);
    }

    public void CloseDialogueBox() => dialogueBox.SetActive(false);

    public void BackBtn(SceneObject BackButton)
    {
        BackButton.SetActive(false);
        // The automatic spin waits 1 second and closing takes 1.6, so a call left pending could
        // start a spin on a wheel that is already closing.
        CancelCalls(SpinNow);
        // Kept in a local because the flag is cleared below, long before the closing callback
        // needs to know where to return to.
        var isInWorld = SpinningWheelManager.SpinAutomatically;
        if (isInWorld)
        {
            SpinningWheelManager.Instance?.EnablePlayer();
            SpinningWheelManager.SpinAutomatically = false;
            HeaderMenu.Instance?.Object.Remove();
        }
        Spin_Animator.Close(ClosingSeconds, () => Leave(toMainMenu: !isInWorld));
    }

    protected override void OnCreated()
    {
        Instance = this;
        MenuHandler.Current.HandleHeader(MenuHandler.MenuState.SPINWHEEL);
        ShowSpins();
    }

    protected override void OnFirstRun()
    {
        CloseDialogueBox();
        if (Preferences.GetInt(OpenedKey) == 0)
            CallAfter(FirstResetDelay, FirstReset);
        CallAfter(AutomaticSpinDelay, SpinNow);
    }

    protected override void OnLateFrame() => ShowSpins();

    private static void FirstReset()
    {
        Preferences.SetInt(OpenedKey, 1);
        Preferences.Flush();
    }

    private void SpinNow()
    {
        if (freeAvailable && SpinningWheelManager.SpinAutomatically)
            Spin();
    }

    private void ShowSpins()
    {
        // Spin takes the last spin at once, so the count is already 0 while the wheel turns;
        // IsSpinning holds the video offer back until it stops.
        var needsVideo = SpinsInHand == 0 && !IsSpinning;
        watchAdbtn.SetActive(needsVideo);
        NoSpinMark.SetActive(needsVideo);
        RemainingSpins.SetActive(!needsVideo);
        if (shownSpins != SpinsInHand)
            RemaininSpins.Text = $"{shownSpins = SpinsInHand}";
    }

    private void Leave(bool toMainMenu)
    {
        // Listeners are told while the wheel's object has not yet been removed, whichever way it
        // was opened.
        OnClosedSpinWheel?.Invoke();
        if (toMainMenu)
            MenuHandler.Current.changeState(MenuHandler.MenuState.MAIN);
        Object.Remove();
    }
}
