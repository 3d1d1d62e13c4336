namespace Corvane.Game.Core;

/// <summary>The layers that objects are on, and the sets of them that casts and cameras ask for.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Floors, steps and ramps: what people walk on.</summary>
    public const int Ground = 1;

    /// <summary>Walls and ceilings: what the follow camera keeps out of.</summary>
    public const int Wall = 2;

    public const int Player = 3;
    public const int Npc = 4;

    /// <summary>Furniture and loose things: in a walker's way, but not the camera's.</summary>
    public const int Prop = 5;

    /// <summary>What only a dressing view's own camera sees.</summary>
    public const int Stage = 6;

    public static LayerSet Walkable => LayerSet.Of(Ground);
    public static LayerSet Obstacles => LayerSet.Of(Default, Wall, Prop, Npc);
    public static LayerSet BlocksCamera => LayerSet.Of(Ground, Wall);
}
