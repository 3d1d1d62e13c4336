using Corvane.Engine.Graphics;

namespace Corvane.Game.Core.Motion;

/// <summary>Scrolls a material's texture sideways while it is enabled.</summary>
public sealed class MaterialOffsetChanger : Component
{
    /// <summary>Unless it is given one, that of its object's mesh.</summary>
    public Material material
    {
        get => field ??= Object.Require<MeshView>().Material;
        init;
    }

    /// <summary>The offset that it found, and leaves behind.</summary>
    public Vector2 MainOffset { get; private set; }

    public float CurrentOffset { get; set; }
    public float OffsetSpeed { get; set; }
    public float OffsetMax { get; init; }

    protected override void OnEnabled() => MainOffset = material.TextureOffset;

    protected override void OnFrame()
    {
        material.TextureOffset = new(CurrentOffset, 0);
        CurrentOffset += Clock.FrameTime * OffsetSpeed;
        if (MathF.Abs(CurrentOffset) > OffsetMax)
            CurrentOffset = 0;
    }

    protected override void OnDisabled() => material.TextureOffset = MainOffset;
}
