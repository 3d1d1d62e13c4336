using Corvane.Engine.Animation;
using Corvane.Engine.Storage;
using Corvane.Engine.Ui;
using Corvane.Game.Core;
using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Menus;
using Corvane.Game.Core.Saves;
using Corvane.Game.Services.Ads;
using Corvane.Game.Services.Consent;
using static Corvane.Game.Core.Audio.AudioHandler;

namespace Corvane.Game.FrontEnd.Settings;

/// <summary>The settings screen: sound, music, tutorials, graphics, language, and clearing the save.</summary>
public sealed partial class SettingMenu
{
    private const float ClosingSeconds = 1.2f;
    private const int DeveloperCoins = 10_000;

    /// <summary>For each sport that has a tutorial, the mark that says it has been seen through.</summary>
    private static readonly (string Sport, float Seen)[] Tutorials =
    [
        (GameConstants.SOCCER, 1),
        (GameConstants.BASEBALL, 2),
        (GameConstants.SWIMMING, 3),
        (GameConstants.SHOOTING, 1),
        (GameConstants.BASKETBALL, 1),
        (GameConstants.ARCHERY, 1),
        (GameConstants.KICKFIGHTING, 1),
    ];

    public required Picture soundImage { get; init; }
    public required Sprite soundOn { get; init; }
    public required Sprite soudOff { get; init; }
    public required Picture musicImage { get; init; }
    public required Sprite musicOn { get; init; }
    public required Sprite musicff { get; init; }

    /// <summary>Shown while tutorials are.</summary>
    public required Picture TutorialImage { get; init; }

    public required SceneObject testingbutton { get; init; }

    /// <summary>Each language's name, in the order of <see cref="Languages"/>.</summary>
    public required IReadOnlyList<SceneObject> LanguageText { get; init; }

    /// <summary>Raised once the save is cleared, for whatever shows the player as the save has her.</summary>
    public static event Action? Cleared;

    public required AnimationMachine Settings_Animator { get; init; }
    public int currentLang => LanguageManager.Chosen - 1;

    private static bool IsSoundOn => Instance?.SOUND == SoundState.ON;
    private static bool IsMusicOn => Instance?.MUSIC == MusicState.ON;

    public void SetUI()
    {
        UpdateUIGraphics();
        soundImage.Sprite = IsSoundOn ? soundOn : soudOff;
        musicImage.Sprite = IsMusicOn ? musicOn : musicff;
        TutorialImage.Object.SetActive(GameConstants.getItem(GameConstants.TITORIAL) != 1);
        LanguageText.ShowOnly(currentLang);
    }

    public void btnSound()
    {
        Instance?.updateAudio(sound: IsSoundOn ? SoundState.OFF : SoundState.ON);
        Feedback.Click();
        SetUI();
    }

    public void btnMusic()
    {
        Instance?.updateAudio(music: IsMusicOn ? MusicState.OFF : MusicState.ON);
        SetUI();
    }

    public void HideTutorils()
    {
        var hides = GameConstants.getItem(GameConstants.TITORIAL) == 0;
        foreach (var (sport, seen) in Tutorials)
            GameConstants.saveItem(sport + GameConstants.TITORIAL, hides ? seen : 0);
        GameConstants.saveItem(GameConstants.TITORIAL, hides ? 1 : 0);
        SetUI();
    }

    public void NextLanguage() => StepLanguage(1);

    public void PreviousLanaguage() => StepLanguage(LanguageText.Count - 1);

    public void changeLanguage() => MenuHandler.Current.GenrateMenu(MenuHandler.Current.ChangeLanguagePanel);

    public void ClearPrefs()
    {
        Preferences.DeleteAll();
        Preferences.Flush();
        // What a fresh start sets up at once is set up again, so that the running game is as a fresh start leaves it.
        // A stored 0 reads as the switch's absent value; the language is the device's, as on a first start.
        Instance?.updateAudio(SoundState.ON, MusicState.ON);
        LanguageManager.Instance?.setLanguage();
        PluginCallBackManager.instance?.SetActivityandEpisode();
        PluginCallBackManager.instance?.DailyrewardScript?.CheckRewards();
        SetUI();
        Cleared?.Invoke();
        // The question comes as on a first start, with nothing of the old save's screens around it, and her answer
        // leaves her on the main menu that the cleared save has.
        Change_State();
        Privacy.AskAgain();
    }

    public void PAsaHEPASA()
    {
        Wallet.Add(DeveloperCoins);
        MenuHandler.Current.updateHeader();
    }

    /// <summary>Has no effect: the frame counter is a developer's tool of its own.</summary>
    public void ToggleFPSCount() { }

    public void onClose(SceneObject BackButton)
    {
        BackButton.SetActive(false);
        Feedback.Click();
        Settings_Animator.Close(ClosingSeconds, Change_State);
    }

    protected override void OnEnabled() => LanguageManager.Changed += SetUI;

    protected override void OnFirstRun()
    {
        SetUI();
        testingbutton.SetActive(PluginCallBackManager.showTestingButtons);
    }

    protected override void OnDisabled() => LanguageManager.Changed -= SetUI;

    private static void Change_State() => MenuHandler.Current.changeState(MenuHandler.MenuState.MAIN);

    private void StepLanguage(int steps) => LanguageManager.Choose((currentLang + steps) % LanguageText.Count + 1);
}
