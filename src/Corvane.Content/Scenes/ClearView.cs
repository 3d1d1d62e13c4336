using Corvane.Content.Cast;
using Corvane.Game.Core.Modes;
using Corvane.Game.Levels.Crowd;

namespace Corvane.Content.Scenes;

/// <summary>On the camera: fades whoever comes between it and the walking player, or her partner in a chat.</summary>
internal sealed class ClearView : Component
{
    /// <summary>Metres from the line of sight within which a head hides what is behind it.</summary>
    private const float HeadRoom = 0.42f;

    /// <summary>Someone no further than this in front of the player is at her side, not in the way.</summary>
    private const float ElbowRoom = 0.6f;

    /// <summary>Nearer to the lens than this, a head fills the picture wherever it is.</summary>
    private const float LensRoom = 2.2f;

    private const float Ghostly = 0.25f;
    private const float FadeSeconds = 0.2f;

    protected override void OnLateFrame()
    {
        var player = GameController.instance?.playerHandler.currentPlayer;
        var partner = CrowdConversationManager.Instance is { Rotate: true } chat ? chat.Partner : null;
        foreach (var person in World.Running<Person>())
        {
            if (player is null || person.Object.IsWithin(player) || person.Transform == partner)
            {
                person.Skin.Solidity = 1;
                continue;
            }
            var wanted = MathF.Min(SolidityBefore(player, person), SolidityBefore(partner ?? player, person));
            var step = Clock.RealFrameTime / FadeSeconds;
            person.Skin.Solidity += Math.Clamp(wanted - person.Skin.Solidity, -step, step);
        }
    }

    private float SolidityBefore(Transform subject, Person person)
    {
        var toPerson = person.Head.Position - Transform.Position;
        if (toPerson.Length() < LensRoom)
            return 0;
        var sight = (subject.Position - Transform.Position).Level();
        var along = Vector3.Dot(toPerson, sight.Normalized());
        var aside = (toPerson.Level() - sight.Normalized() * along).Length();
        return along > 0 && along < sight.Length() - ElbowRoom && aside < HeadRoom ? Ghostly : 1;
    }
}
