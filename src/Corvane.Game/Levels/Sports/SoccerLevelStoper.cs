using Corvane.Engine.Animation;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Levels.Sports;

/// <summary>Freezes everybody on the pitch, and lets them go on. Opponents are told to stop instead.</summary>
public sealed class SoccerLevelStoper : Component
{
    public const string StopTrigger = "Stop";
    public const string ResumeTrigger = "Resume";

    public static SoccerLevelStoper? Instance
    {
        get => field.IfExists();
        private set;
    }

    public IReadOnlyList<AnimationMachine> Anims { get; init; } = [];

    /// <summary>Acts only while <see cref="GameConstants.StopSoccerLevel"/> is on.</summary>
    public void StopSoccerLevel()
    {
        if (GameConstants.StopSoccerLevel)
            SetPlaying(false);
    }

    public void PlaySoccerLevel()
    {
        GameConstants.StopSoccerLevel = false;
        SetPlaying(true);
    }

    protected override void OnCreated() => Instance = this;

    private void SetPlaying(bool playing)
    {
        foreach (var machine in Anims)
            if (machine.Object.Parent?.Tag == SportTags.Opponent)
                machine.SetTrigger(playing ? ResumeTrigger : StopTrigger);
            else
                machine.Enabled = playing;
    }
}
