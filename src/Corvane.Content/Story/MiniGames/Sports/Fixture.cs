using Corvane.Content.Cast;
using Corvane.Content.Story.Verbs;

namespace Corvane.Content.Story.MiniGames.Sports;

/// <summary>One event of the sports calendar: who competes, who watches, and what the rivals have scored.</summary>
/// <param name="Lost">The losing scene.</param>
internal sealed record Fixture(Actor Athlete, Onlookers Crowd, SceneObject Lost, int LiamsTotal, int RandasTotal);
