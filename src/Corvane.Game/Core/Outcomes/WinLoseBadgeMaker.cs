/*
 * Shows one of two objects and a text for a result, then removes itself. Show makes a copy of the
 * badge under the sender's root and calls GenerateBadge, and does nothing without a
 * GameController; with ShowOnEnable set, a badge makes that call itself from its own settings.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Modes;

namespace Corvane.Game.Core.Outcomes;

/// <summary>The badge that tells how a mini-game went.</summary>
public sealed class WinLoseBadgeMaker : Component
{
    public enum BadgeState
    {
        WellDone,
        Loose,
        Failed,
        APlus,
        Caught,
        FGrade,
    }

    public required SceneObject WinObject { get; init; }
    public required SceneObject LoseObject { get; init; }
    public required Label TextComponet { get; init; }
    public BadgeState badgeState { get; set; }

    /// <summary>Seconds for which the badge stays.</summary>
    public float TimeToWait { get; set; } = 3;

    public bool ShowOnEnable { get; init; }

    /// <summary>Shows the gameplay scene's badge as part of the level that <paramref name="sender"/> belongs to.</summary>
    public static void Show(Component sender, BadgeState state, float seconds) =>
        GameController
            .instance?.WinloseObject.Instantiate(sender.Object.Root)
            .Require<WinLoseBadgeMaker>()
            .GenerateBadge(state, seconds);

    public void GenerateBadge(BadgeState badgeState, float TimeToWait)
    {
        (this.badgeState, this.TimeToWait) = (badgeState, TimeToWait);
        // Comes before the check, so that a badge with an undefined state, which keeps its look,
        // still goes away.
        Object.RemoveAfter(TimeToWait);
        if (!Enum.IsDefined(badgeState))
            return;
        // Set as plain text, while the other states go through Term with a word from TermOf.
        if (badgeState == BadgeState.APlus)
            TextComponet.Text = "A+";
        else
            TextComponet.Term = TermOf(badgeState);
        var won = badgeState is BadgeState.WellDone or BadgeState.APlus;
        WinObject.SetActive(won);
        LoseObject.SetActive(!won);
    }

    protected override void OnEnabled()
    {
        if (ShowOnEnable)
            GenerateBadge(badgeState, TimeToWait);
    }

    /// <summary>
    /// Only FGrade reaches the last arm, since GenerateBadge has dealt with APlus and undefined
    /// states.
    /// </summary>
    private static string TermOf(BadgeState state) =>
        state switch
        {
            BadgeState.WellDone => "Well Done",
            BadgeState.Loose => "Lose",
            BadgeState.Failed => "Failed",
            BadgeState.Caught => "Caught",
            _ => "Fail",
        };
}
