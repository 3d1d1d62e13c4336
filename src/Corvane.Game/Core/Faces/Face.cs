/*
 * Keys a face's drawings; with Neutral, the default, LivingFace shows its Mood.
 */
namespace Corvane.Game.Core.Faces;

/// <summary>What a face shows.</summary>
public enum Face
{
    Neutral,
    Glad,
    Laughing,
    Sad,
    Smug,
    Shocked,
    Cross,
    Thinking,
    Worried,
    Determined,
    Wink,
    Dizzy,
}
