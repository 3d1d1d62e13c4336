using Corvane.Game.Core.Audio;
using Corvane.Game.Core.Modes;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.HandMade;

/// <summary>The manager of a hand-made level: enabling it starts the walk to the level's goal.</summary>
public abstract class HandMadeLevel : Component
{
    public Transform InitialPosition { get; set; } = null!;

    /// <summary>The goal's marker.</summary>
    public SceneObject DestinationPosition { get; set; } = null!;

    /// <summary>Whether the walk begins without the five seconds of loading screen.</summary>
    protected virtual bool StartsAtOnce => false;

    public void ShowDestination()
    {
        DestinationPosition.SetActive(true);
        GameConstants.IsPrankevels = false;
    }

    protected static void PlayMusic() => AudioHandler.PlayMusic(AudioHandler.Instance?.PrankLevelsGameplay);

    protected override void OnCreated() => PlayMusic();

    protected override void OnEnabled()
    {
        GameConstants.IsPrankevels = true;
        GameController.Current.freeinitailposition = InitialPosition;
        GameController.Current.doChangeMode(GameController.GameMode.FREE, StartsAtOnce, NeedLoadngMenu: true);
    }
}

/// <summary>A manager that can be reached by its class.</summary>
public abstract class HandMadeLevel<TSelf> : HandMadeLevel
    where TSelf : HandMadeLevel<TSelf>
{
    public static TSelf? Instance
    {
        get => field.IfExists();
        private set;
    }

    protected override void OnCreated()
    {
        Instance = (TSelf)this;
        base.OnCreated();
    }
}
