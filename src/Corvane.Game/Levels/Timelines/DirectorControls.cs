using Corvane.Engine.Timelines;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.Timelines;

/// <summary>Lets buttons and signals pause and resume a timeline.</summary>
public sealed class PlayableDirectorController : DirectorHolder
{
    public void Continue_Playable_Director() => Director.Play();

    public void Pause_Playable_Director() => Director.Pause();
}

/// <summary>Resumes a timeline whenever its own object is switched on.</summary>
public sealed class Continue_timeline_On_Enable : Component
{
    public required TimelinePlayer director { get; init; }

    protected override void OnEnabled() => director.Play();
}

/// <summary>Lets buttons and signals jump a timeline.</summary>
public sealed class Activity_7_Manager : Component
{
    public required TimelinePlayer playableDirector { get; init; }

    public void Move_To_Time(float time) => playableDirector.Time = time;
}

/// <summary>Lets a signal ask for the objective to be spelt out when the walk begins.</summary>
public sealed class TellToShowObjective : Component
{
    public void SendSignalForShowObjective() => GameConstants.isSkipped = true;
}
