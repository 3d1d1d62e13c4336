/*
 * Moves a slider from the share of the episode done before this level to the share done after it,
 * each time the object is enabled. Walk then takes over what the level-complete screen held back:
 * it notes the occasion for a rating, offers the video and opens the main dialog.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Progress;
using Corvane.Game.FrontEnd.Dialogs;

namespace Corvane.Game.FrontEnd.LevelComplete;

/// <summary>Walks the player one level's length nearer to her best friend, and then gives way to the reward.</summary>
public sealed class Player_to_GF_Bar_Controller : Component
{
    /// <summary>The episode in which the two become friends.</summary>
    public const int Episode = 1;

    private const float SharePerSecond = 0.08f;
    private const float RestSeconds = 2;

    public required Slider GF_To_Player_Slider { get; init; }
    public required SceneObject Main_Dialog { get; init; }
    public float Initial_Val { get; private set; }
    public float Final_Val { get; private set; }

    protected override void OnEnabled()
    {
        float levels = PrankLevelManager.Current.Episodes[Episode].Levels.Count;
        // Read at once, because PrankLevelComplete moves the saved level on at the end of the
        // frame. With 10 levels and level 3 played, the slider goes from 0.3 to 0.4, which takes
        // 0.1 / 0.08 = 1.25 seconds.
        var played = EpisodeMenuManager.CurrentLevel;
        (Initial_Val, Final_Val) = (played / levels, (played + 1) / levels);
        StartRoutine(Walk());
    }

    private IEnumerator<Wait> Walk()
    {
        for (var value = Initial_Val; value < Final_Val; value += Clock.FrameTime * SharePerSecond)
        {
            GF_To_Player_Slider.Value = value;
            yield return Wait.NextFrame;
        }
        // The loop ends on a value short of the target, so the exact one is set here.
        GF_To_Player_Slider.Value = Final_Val;
        yield return Wait.Seconds(RestSeconds);
        if (int.IsOddInteger(EpisodeMenuManager.CurrentLevel))
            RateDialog.AskAfterLevel();
        PrankLevelComplete.Instance?.OfferVideoIfDue();
        Main_Dialog.SetActive(true);
        // Comes last, since the routine belongs to the object that is switched off.
        Object.SetActive(false);
    }
}
