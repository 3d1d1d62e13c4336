using Corvane.Engine.Cameras;
using Corvane.Engine.Timelines;

namespace Corvane.Game.Core.Cameras;

/// <summary>Gives the camera rig's brain to a level's timeline, and switches that brain on.</summary>
public sealed class CM_Brain_Assigner_To_Timeline : Component
{
    /// <summary>Without one, the player on its own object.</summary>
    public TimelinePlayer? playableDirector { get; set; }

    public string Binding_name { get; init; } = ShotTrack.UsualName;
    public CameraBrain? cameraBrain { get; set; }

    /// <summary>Tracks that are bound already stay as they are.</summary>
    public void Set_CameraBrain()
    {
        playableDirector ??= Object.Require<TimelinePlayer>();
        foreach (var track in playableDirector.Timeline.Tracks)
            if (track.Name == Binding_name && !track.Target.Exists())
                track.Target = cameraBrain?.Object;
    }

    protected override void OnEnabled()
    {
        if (!cameraBrain.Exists())
        {
            cameraBrain = CameraHandler.Instance?.brain;
            Set_CameraBrain();
        }
        cameraBrain?.Enabled = true;
    }
}
