using Corvane.Engine.Graphics;
using Corvane.Platform.StandIns;

namespace Corvane.Platform.Ads;

/// <summary>The service that fills advertising boards inside the game's world.</summary>
public interface IBillboards
{
    bool IsStarted { get; }

    /// <summary>The camera through which the player sees the boards.</summary>
    Camera? Camera { get; set; }

    int SecondsPerPoster { get; set; }

    /// <summary>The number of the poster that the boards show now; null while there is none.</summary>
    int? Campaign { get; }

    void Start();
}

/// <summary>Goes through the posters one after another.</summary>
public sealed class StandInBillboards : IBillboards
{
    public bool IsStarted { get; private set; }
    public Camera? Camera { get; set; }
    public int SecondsPerPoster { get; set; } = 30;

    public int? Campaign =>
        IsStarted && AdServer.HasSupply && Outside.Conditions[Service.Billboards] <= Condition.Slow
            ? (int)(Clock.RealTime / SecondsPerPoster)
            : null;

    public void Start() => IsStarted = true;
}
