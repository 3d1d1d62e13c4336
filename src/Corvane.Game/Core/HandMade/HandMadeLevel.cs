using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.HandMade;

/// <summary>The manager of a hand-made level: enabling it starts the walk to the level's goal.</summary>
public abstract class HandMadeLevel<TSelf> : Component
    where TSelf : HandMadeLevel<TSelf>
{
    public static TSelf? Instance
    {
        get => field.IfExists();
        private set;
    }

    public required Transform InitialPosition { get; init; }

    /// <summary>The goal's marker.</summary>
    public required SceneObject DestinationPosition { get; init; }

    /// <summary>Whether the walk begins without the five seconds of loading screen.</summary>
    protected virtual bool StartsAtOnce => false;

    public void ShowDestination()
    {
        DestinationPosition.SetActive(true);
        GameConstants.IsPrankevels = false;
    }

    protected override void OnCreated()
    {
        Instance = (TSelf)this;
        AudioHandler.PlayMusic(AudioHandler.Instance?.PrankLevelsGameplay);
    }

    protected override void OnEnabled()
    {
        GameConstants.IsPrankevels = true;
        GameController.Current.freeinitailposition = InitialPosition;
        GameController.Current.doChangeMode(GameController.GameMode.FREE, StartsAtOnce, NeedLoadngMenu: true);
    }
}
