using Corvane.Engine.Graphics;

namespace Corvane.Game.Core.Faces;

/// <summary>What the eyes are doing, whatever the expression.</summary>
public enum Glance
{
    Ahead,
    Left,
    Right,
    Blink,
}

/// <summary>What the mouth is doing, whatever the expression.</summary>
public enum Lips
{
    Resting,
    Closed,
    Ajar,
    Wide,
    Round,
}

/// <summary>The pictures of one person's face.</summary>
public interface IFaceDrawings
{
    Texture Eyes(Face face, Glance glance);

    Texture Mouth(Face face, Lips lips);
}
