using Corvane.Content.Art.Kit;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>How well the timing bar was stopped.</summary>
/// <param name="Error">From -1 at the bar's left end to 1 at its right.</param>
internal readonly record struct Aim(float Error, bool IsGood, bool IsPerfect)
{
    private const float NearMissError = 0.7f;

    /// <summary>-1 for the left, 1 for the right.</summary>
    public float Side => Error < 0 ? -1 : 1;

    public bool IsNearMiss => !IsGood && MathF.Abs(Error) < NearMissError;
}
