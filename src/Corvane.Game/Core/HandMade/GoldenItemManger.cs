using Corvane.Engine.Graphics;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.HandMade;

/// <summary>Shows a prank item in gold once it has been claimed.</summary>
public sealed class GoldenItemManger : Component
{
    public static GoldenItemManger? Instance
    {
        get => field.IfExists();
        private set;
    }

    public required Texture GoldenTexture { get; init; }
    public required Texture NormalTexture { get; init; }
    public MeshView rend => Object.Require<MeshView>();

    /// <summary>Everything that shares the item's material changes with it.</summary>
    public void GoldenItem()
    {
        rend.Material.Texture = GameConstants.IsGoldenItem ? GoldenTexture : NormalTexture;
        GameConstants.IsGoldenItem = false;
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => GoldenItem();
}
