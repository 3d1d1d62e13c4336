using Corvane.Game.Levels.MiniGames.RopePull;

namespace Corvane.Content.Story.MiniGames.RopePull;

/// <summary>Taps for the other side: a steady pull, and every few seconds a great heave.</summary>
internal sealed class RivalTeam : Component
{
    /// <summary>Time to read the instruction.</summary>
    private const float Grace = 2;
    private const int SteadyPulls = 4;
    private const float SteadySeconds = 0.75f;
    private const float SurgeSeconds = 0.19f;

    public required RopePowerController Power { get; init; }

    /// <summary>How many quick pulls a heave has.</summary>
    public required int Surge { get; init; }
    public EventList OnSurge { get; } = [];

    protected override void OnEnabled() => StartRoutine(Pull());

    private IEnumerator<Wait> Pull()
    {
        yield return Wait.Seconds(Grace);
        for (var pull = 0; ; pull = (pull + 1) % (SteadyPulls + Surge))
        {
            if (pull == SteadyPulls)
                OnSurge.Invoke();
            Power.IncreasePower();
            yield return Wait.Seconds(pull < SteadyPulls ? SteadySeconds : SurgeSeconds);
        }
    }
}
