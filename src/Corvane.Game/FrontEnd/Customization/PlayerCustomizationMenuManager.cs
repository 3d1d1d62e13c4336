using Corvane.Engine.Animation;
using Corvane.Game.Core;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Progress;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.RemoteConfig;
using static Corvane.Game.Core.Menus.MenuHandler;

namespace Corvane.Game.FrontEnd.Customization;

// The customization screen: its panels, its model and camera, and the ways out of it.
public sealed partial class PlayerCustomizationMenuManager
{
    private const int OutfitPanels = 4;
    private const float GlideRate = 2;
    private const float Arrived = 1e-10f;
    private const float ClosingSeconds = 1.5f;
    private const float LoadingDelay = 1;

    public delegate void UnlcokItem();

    /// <summary>A video towards an item has been watched.</summary>
    public static event UnlcokItem? CheckReward;

    /// <summary>The screen, while it is open.</summary>
    public static PlayerCustomizationMenuManager? Instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The item for which a video is being watched.</summary>
    public static int CurrentIndex { get; set; }

    public required CharacterCustomizationHandler CCHandler { get; set; }

    /// <summary>The four outfits first, then the accessories.</summary>
    public required IReadOnlyList<CharactercustomizationPanelManager> Pannels { get; init; }

    public required AnimationMachine PlayerCustomizationMenuManager_Animator { get; init; }
    public SceneObject? NextButton { get; init; }
    public SceneObject? BackButton { get; init; }
    public AnimationMachine? NextButtonAnimator { get; init; }

    /// <summary>The hints of the first-time flow.</summary>
    public SceneObject? FTF_Next { get; init; }

    public Transform? RenderCamPos { get; init; }
    public Transform? TargetPosition { get; set; }

    public PlayerAtribute? GiveFirstUnBoughtProduct(out int AtributeNo)
    {
        var item = FirstUnbought(Pannels, out AtributeNo);
        if (item is null)
            SetIsEveryThingBought(1);
        return item;
    }

    public PlayerAtribute? GetFirstUnboughtOutFits(out int OutFitNo) =>
        FirstUnbought(Pannels.Take(OutfitPanels), out OutFitNo);

    public PlayerAtribute? GetFirstUnboughtAccesories(out int AccesoriesNo) =>
        FirstUnbought(Pannels.Skip(OutfitPanels), out AccesoriesNo);

    public void CheckGivenReward() => CheckReward?.Invoke();

    public void ChangeCCHandler(CharacterCustomizationHandler New_CCHandler) => CCHandler = New_CCHandler;

    public void SetCamPosition(Transform positionObject) => TargetPosition = positionObject;

    /// <summary>Buys or wears the item that the open panel last put on for good.</summary>
    public void Buy_Selected_Object()
    {
        if (Pannels.FirstOrDefault(each => each.Object.ActiveInScene) is not { } panel)
            return;
        var number = panel.current_Selected_Item_Index;
        panel.BuyItem(number);
        panel.Refresh_Button(number);
    }

    public void NextButtonListener()
    {
        Feedback.Tap();
        if (RemoteDataValues.ShowEpisodesSelection)
        {
            SwitchTo(MenuState.EPISODES);
            return;
        }
        GameConstants.FreeGamePlay = false;
        MenuHandler.Current.doLoadingMenu();
        PrankLevelManager.Current.ChooseSavedLevel();
        AdController.instance?.LoadAd(AdController.AdType.INTERSTITIAL);
        CallAfter(LoadingDelay, LoadNextLevel);
    }

    public void LoadNextLevel()
    {
        Scenes.LoadInBackground(Scenes.ActiveIndex + 1);
        Object.Remove();
    }

    public void BackButtonListener()
    {
        Feedback.Tap();
        if (OpenByUtillity)
        {
            ReturnToLevel();
            return;
        }
        // Whoever came from the out-of-stamina pop-up still has a level running, which the main menu would break.
        var isOverLevel = PrankLevelManager.Instance?.Selected_Level.Exists() ?? false;
        StartRoutine(Goto_Menu(isOverLevel ? MenuState.HUD : MenuState.MAIN, destory_Current: true));
    }

    public IEnumerator<Wait> Goto_Menu(MenuState menuState, bool destory_Current)
    {
        if (!PlayerCustomizationMenuManager_Animator.TryClose())
            yield break;
        yield return Wait.RealSeconds(ClosingSeconds);
        MenuHandler.Current.changeState(menuState);
        if (destory_Current)
            Object.Remove();
    }

    /// <summary>Unlocks everything, and opens the screen afresh.</summary>
    public void unlcokAllItemsScucess()
    {
        PurchasePLayer();
        SwitchTo(MenuState.PLAYERCUSTOMIZATION);
    }

    protected override void OnCreated()
    {
        Instance = this;
        var isNewPlayer = !GameConstants.IsFirstTimeFlowDone;
        FTF_Next?.SetActive(isNewPlayer && !OpenByUtillity);
        // Over a level, Back is the only way that starts the clock again, so even a new player gets it.
        BackButton?.SetActive(!isNewPlayer || OpenByUtillity);
        NextButton?.SetActive(!OpenByUtillity);
        NextButtonAnimator?.Enabled = isNewPlayer;
    }

    protected override void OnFrame()
    {
        if (RenderCamPos is not { } camera || TargetPosition is not { } target)
            return;
        if (Vector3.DistanceSquared(camera.Position, target.Position) < Arrived)
            return;
        // In real time, because the clock stands while the screen is over a level.
        const float Share = GlideRate * Clock.RealFrameTime;
        camera.Place(
            Vector3.Lerp(camera.Position, target.Position, Share),
            Quaternion.Slerp(camera.Rotation, target.Rotation, Share)
        );
    }

    private static PlayerAtribute? FirstUnbought(IEnumerable<CharactercustomizationPanelManager> panels, out int number)
    {
        number = -1;
        foreach (var panel in panels)
            if (panel.GetFirstUnboughtItem(out number) is { } item)
                return item;
        return null;
    }

    private void SwitchTo(MenuState state)
    {
        Object.Remove();
        MenuHandler.Current.changeState(state);
    }

    private void ReturnToLevel()
    {
        if (GameController.instance?.utillityButtonsHandler.IsGotHeaderAtCurrentState == false)
            HeaderMenu.Instance?.Object.Remove();
        Clock.Scale = GameConstants.NormalTime;
        Object.Remove();
        OpenByUtillity = false;
    }
}
