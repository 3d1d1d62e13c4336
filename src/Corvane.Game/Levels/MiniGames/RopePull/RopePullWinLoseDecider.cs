/*
 * Follows the rope's value while enabled and copies each change to the position slider. A value
 * that leaves the band between LoseValue and WinValue ends the contest: the helpers are hidden,
 * then the matching set of objects is switched. Enabling also draws that band from the same two
 * limits.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;
using Corvane.Game.Core.Progress;

namespace Corvane.Game.Levels.MiniGames.RopePull;

/// <summary>Shows how a tug-of-war stands, and ends it when the rope has gone far enough either way.</summary>
public sealed class RopePullWinLoseDecider : Component
{
    /// <summary>Reaching it wins.</summary>
    public float WinValue { get; init; } = 0.8f;

    /// <summary>Falling below it loses.</summary>
    public float LoseValue { get; init; } = 0.2f;
    public required PullObjectsByRope pullObjectsByRope { get; init; }
    public Object_Enabler_Disabler ObjectsForLose { get; init; } = new();
    public Object_Enabler_Disabler ObjectsForWin { get; init; } = new();
    public required Slider PosIndicator { get; init; }

    /// <summary>Marks the band between the two limits.</summary>
    public required Slider BoundIndicator { get; init; }

    /// <summary>
    /// The limits differ at the edge: with the defaults, 0.8 already wins, while exactly 0.2 plays
    /// on.
    /// </summary>
    public void RopeValueChanged(float value)
    {
        PosIndicator.Value = value;
        if (value >= WinValue)
            End(ObjectsForWin, "Win");
        else if (value < LoseValue)
            End(ObjectsForLose, "Lose");
    }

    protected override void OnEnabled()
    {
        var band = BoundIndicator.Object.Require<UiBox>();
        // Shifted by LoseValue of its own width and filled by the gap between the limits: by
        // default from 0.2, 0.6 long, to 0.8.
        band.Offset = band.Offset with { X = band.Size.X * Scalar.Clamp01(LoseValue) };
        BoundIndicator.Value = WinValue - LoseValue;
        pullObjectsByRope.OnCurrentRopeValueChange += RopeValueChanged;
    }

    protected override void OnDisabled() => pullObjectsByRope.OnCurrentRopeValueChange -= RopeValueChanged;

    private static void End(Object_Enabler_Disabler outcome, string word)
    {
        PrankLevelManager.HideHelpers();
        outcome.Enable_Disable_Objects();
        Log.Info(word);
    }
}
