using Corvane.Game.Core.Modes;
using Corvane.Game.Services.Ads;

namespace Corvane.Game.Core.HandMade;

/// <summary>The first level's manager, which asks for an interstitial before the walk.</summary>
public sealed class Level0Manager : HandMadeLevel<Level0Manager>
{
    protected override void OnEnabled()
    {
        AdRequests.InterstitialPastLevelGate(PluginCallBackManager.States.OnHalfSummaryMenu);
        base.OnEnabled();
    }
}

/// <summary>The second level's manager.</summary>
public sealed class Level1Manager : HandMadeLevel<Level1Manager>;

/// <summary>The bucket level's manager, which has a second goal.</summary>
public sealed class Level2Manager : HandMadeLevel<Level2Manager>
{
    public enum LevelStates
    {
        CollectBucket,
        ThrowBucket,
    }

    public required SceneObject DestinationPosition2 { get; init; }
    public LevelStates CurrentLevelState { get; set; }

    protected override bool StartsAtOnce => true;

    public void Enable2ndDesination() => StartRoutine(ShowSecondGoal());

    protected override void OnEnabled()
    {
        PlayMusic();
        CurrentLevelState = LevelStates.ThrowBucket;
        base.OnEnabled();
    }

    private IEnumerator<Wait> ShowSecondGoal()
    {
        yield return Wait.NextFrame;
        CurrentLevelState = LevelStates.ThrowBucket;
        GameController.Current.hudHandler.freeHud.SetActive(true);
        DestinationPosition2.SetActive(true);
    }
}

/// <summary>The fourth level's manager.</summary>
public sealed class level3Manager : HandMadeLevel<level3Manager>;

/// <summary>The fifth level's manager.</summary>
public sealed class Level4Manager : HandMadeLevel<Level4Manager>;
