using Corvane.Engine.Scene;

namespace Corvane.Content.Workshop;

/// <summary>Keeps one exhibit at a time on the plinth.</summary>
internal sealed class Gallery : Component
{
    private SceneObject? shown;

    public required IReadOnlyList<Template> Exhibits { get; init; }

    public void Show(Template exhibit)
    {
        // Switched off first, so that what it has borrowed is back before the next one takes it.
        shown?.SetActive(false);
        shown?.Remove();
        shown = exhibit.Instantiate(Object);
    }

    protected override void OnFirstRun() => Show(Exhibits[0]);
}
