using Corvane.Content.Cast;
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Modes;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Content.Scenes;

/// <summary>On the camera: fades whoever comes near it, or between it and the walking player or her partner in a chat.</summary>
internal sealed class ClearView : Component
{
    /// <summary>Metres from the line of sight within which a head hides what is behind it.</summary>
    private const float HeadRoom = 0.42f;

    /// <summary>Someone no further than this in front of the player is at her side, not in the way.</summary>
    private const float ElbowRoom = 0.6f;

    /// <summary>
    /// Nearer to the lens than this, someone fills a corner of the picture, and the controls there, wherever she is;
    /// and so does anyone nearer than the player.
    /// </summary>
    private const float LensRoom = 4;

    /// <summary>
    /// How much nearer still someone is gone. Even a thin stipple of a passer-by that near is the size of the stick, so
    /// the fade is short.
    /// </summary>
    private const float FadeDepth = 0.8f;

    private const float Ghostly = 0.25f;
    private const float FadeSeconds = 0.2f;

    /// <summary>Pixels round a control within which a joint of someone nearer than her puts them over it.</summary>
    private const float ControlMargin = 24;

    private SceneObject? herPlayer;
    private Person? her;
    private Camera? lens;

    /// <summary>The buttons on the screen: someone no further than she is who stands over one fades as if in the way.</summary>
    public IReadOnlyList<UiBox> Controls { get; init; } = [];

    /// <summary>Once every camera has moved, so that a lens that jumps close is judged where it lands.</summary>
    protected override void OnEnabled()
    {
        lens = Object.Get<Camera>();
        StartRoutine(EachPicture());
    }

    private IEnumerator<Wait> EachPicture()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Fade();
        }
    }

    private void Fade()
    {
        var player = GameController.instance?.playerHandler.currentPlayer;
        var partner = CrowdConversationManager.Instance is { Rotate: true } chat ? chat.Partner : null;
        var room = LensRoom;
        if (Her(player) is { } figure)
            room = MathF.Max(room, DistanceToBody(figure, Transform.Position));
        foreach (var person in World.Running<Person>())
        {
            if (player is null || person.Object.IsWithin(player) || person.Transform == partner)
            {
                person.Skin.Solidity = 1;
                continue;
            }
            var wanted = MathF.Min(SolidityBefore(player, person), SolidityBefore(partner ?? player, person));
            if (IsOverAControl(person, room))
                wanted = 0;
            var step = Clock.RealFrameTime / FadeSeconds;
            var eased = person.Skin.Solidity + Math.Clamp(wanted - person.Skin.Solidity, -step, step);

            // Waiting for the fade would show her whole for a moment when the camera jumps close.
            person.Skin.Solidity = MathF.Min(
                eased,
                Scalar.SmoothStep(room - FadeDepth, room, DistanceToBody(person, Transform.Position))
            );
        }
    }

    private float SolidityBefore(Transform subject, Person person)
    {
        var toPerson = person.Head.Position - Transform.Position;
        var sight = (subject.Position - Transform.Position).Level();
        var along = Vector3.Dot(toPerson, sight.Normalized());
        var aside = (toPerson.Level() - sight.Normalized() * along).Length();
        return along > 0 && along < sight.Length() - ElbowRoom && aside < HeadRoom ? Ghostly : 1;
    }

    /// <summary>Whether someone level with the player, or nearer, has a joint over one of the controls.</summary>
    private bool IsOverAControl(Person person, float herDistance)
    {
        if (lens is null)
            return false;
        var bones = person.Skin.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            var pixel = lens.ToScreen(bones[i].Position);
            if (pixel.Z <= 0 || pixel.Z > herDistance + ElbowRoom)
                continue;
            for (var c = 0; c < Controls.Count; c++)
                if (Controls[c].IsRunning && Controls[c].ScreenArea.Grown(ControlMargin).Contains(pixel.AsVector2()))
                    return true;
        }
        return false;
    }

    /// <summary>The player's figure, looked up only when the player changes: a search of her tree every picture is garbage.</summary>
    private Person? Her(SceneObject? player)
    {
        if (player != herPlayer)
            (herPlayer, her) = (player, player?.AllInTree<Person>().FirstOrDefault());
        return her;
    }

    /// <summary>By the nearest bone, so that someone standing below the lens counts as near as one before it.</summary>
    private static float DistanceToBody(Person person, Vector3 point)
    {
        var (bones, nearest) = (person.Skin.Bones, float.PositiveInfinity);
        for (var i = 0; i < bones.Count; i++)
            nearest = MathF.Min(nearest, Vector3.Distance(bones[i].Position, point));
        return nearest;
    }
}
