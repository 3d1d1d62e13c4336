namespace Corvane.Game.FrontEnd.Rewards.Lumbrook;

/// <summary>What a reward calendar stands on: a clock of its own, and the news that it has been set.</summary>
public abstract class DailyRewardsCore<T> : Component
    where T : DailyRewardsCore<T>
{
    private static T? _instance;

    /// <summary>Raised with whether the clock could not be set, and why.</summary>
    public event Action<bool, string>? onInitialize;

    /// <summary>Whether it lasts for the process, and removes any second copy.</summary>
    public bool isSingleton { get; init; } = true;

    public DateTime now { get; private set; }
    public bool isInitialized { get; private set; }

    /// <summary>Reads the date afresh, so that the hours between two ticks are not lost.</summary>
    public virtual void TickTime() => now = Clock.Now;

    protected override void OnCreated()
    {
        if (!isSingleton)
            return;
        if (_instance.Exists())
        {
            Object.Remove();
            return;
        }
        _instance = (T)this;
        Object.SurvivesSceneLoads = true;
    }

    /// <summary>Sets the clock, lets the calendar catch up with it, and tells the listeners.</summary>
    protected void Initialise(Action catchUp)
    {
        TickTime();
        isInitialized = true;
        catchUp();
        onInitialize?.Invoke(false, "");
    }
}
