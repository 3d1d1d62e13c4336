/*
 * Draws one day of the calendar: Show writes its number and prize, and setting state turns its
 * marks on or off. DailyRewardsInterface calls Show when it deals the card and again when the day
 * is claimed, and sets the state at each refresh.
 */
using Corvane.Engine.Text;
using Corvane.Engine.Ui;

namespace Corvane.Game.FrontEnd.Rewards.Lumbrook;

/// <summary>One day's card on the calendar.</summary>
public sealed class DailyRewardUI : Component
{
    public enum DailyRewardState
    {
        UNCLAIMED_AVAILABLE,
        UNCLAIMED_UNAVAILABLE,
        CLAIMED,
    }

    public required Label textDay { get; init; }
    public required Label textReward { get; init; }
    public required Picture imageReward { get; init; }

    /// <summary>What marks the day that can be claimed.</summary>
    public required SceneObject Marker { get; init; }

    public required SceneObject Tick { get; init; }
    public bool showRewardName { get; init; }

    public int day { get; private set; }
    public Reward? reward { get; private set; }

    /// <summary>
    /// UNCLAIMED_UNAVAILABLE shows neither mark. The marks follow only when this is set, so a new
    /// card needs one assignment even for the default value.
    /// </summary>
    public DailyRewardState state
    {
        get;
        set
        {
            field = value;
            Marker.SetActive(value == DailyRewardState.UNCLAIMED_AVAILABLE);
            Tick.SetActive(value == DailyRewardState.CLAIMED);
        }
    }

    public void Show(int number, Reward gift)
    {
        (day, reward) = (number, gift);
        textDay.Format("Day {0}", day);
        (imageReward.Sprite, imageReward.KeepsAspect) = (gift.sprite, true);
        // A prize of 50 reads as 50 and its translated unit with showRewardName, and as a bare 50
        // without.
        if (!gift.IsCounted)
            textReward.Term = gift.unit;
        else if (showRewardName)
            textReward.Format("{0} {1}", gift.reward, Localisation.Translate(gift.unit));
        else
            textReward.Text = $"{gift.reward}";
    }
}
