using Corvane.Engine.Audio;
using Corvane.Engine.Graphics;
using Corvane.Engine.Physics;
using Corvane.Game.Core.Audio;

namespace Corvane.Game.Levels.MiniGames.GlassBridge;

/// <summary>One tile of the glass bridge, which either stops whoever lands on it or shatters.</summary>
public sealed class Glass_Controller : Component, ITriggerListener, IContactListener
{
    public bool Is_Brakeable { get; set; }
    public IReadOnlyList<string> Brake_By_Tags { get; init; } = [];
    public Sound? Glass_Break_Sound { get; init; }
    public Sound? Glass_Stand_Sound { get; init; }

    /// <summary>The whole tile, with its view and its solid collider.</summary>
    public required SceneObject Glass_Static { get; init; }

    /// <summary>The shards.</summary>
    public required SceneObject Glass_Breakable { get; init; }

    /// <summary>The jump controls, which are of no use in a fall.</summary>
    public required SceneObject Hud { get; init; }

    public Material Look
    {
        get => Glass_Static.Require<MeshView>().Material;
        set => Glass_Static.Require<MeshView>().Material = value;
    }

    void ITriggerListener.OnEntered(Collider other) => Bear(other);

    void IContactListener.OnContact(Contact contact) => Bear(contact.Other);

    protected override void OnEnabled() => ShowBroken(false);

    private void Bear(Collider lander)
    {
        AudioHandler.PlaySound(Glass_Stand_Sound);
        if (!Is_Brakeable || !Brake_By_Tags.Contains(lander.Tag))
        {
            lander.Body?.Velocity = Vector3.Zero;
            return;
        }
        Hud.SetActive(false);
        ShowBroken(true);
        AudioHandler.PlaySound(Glass_Break_Sound);
    }

    private void ShowBroken(bool isBroken)
    {
        Glass_Static.SetActive(!isBroken);
        Glass_Breakable.SetActive(isBroken);
    }
}
