using Corvane.Content.Story.Verbs;

namespace Corvane.Content.Story.Episode6;

/// <summary>Everyone who has a name, and those who watch them.</summary>
internal sealed record Company(
    Actor Chio,
    Actor Gemma,
    Actor Liam,
    Actor Randa,
    Actor Okafor,
    Actor Brandt,
    Actor Grimsby,
    IReadOnlyList<Actor> Audience
)
{
    public Actor[] Pupils => [Chio, Gemma, Liam, Randa];
}
