using Corvane.Engine.Ui;

namespace Corvane.Content.Menus.Kit;

/// <summary>
/// Keeps a part of a widget off until the widget has faded in, and off again whenever the widget goes, so that a line
/// typed on it starts on the whole widget rather than on a faint one.
/// </summary>
internal sealed class ShowsWhenOpaque(SceneObject part) : Component
{
    protected override void OnLateFrame()
    {
        if (!part.Active && Object.Require<UiGroup>().Opacity >= 1)
            part.SetActive(true);
    }

    protected override void OnDisabled() => part.SetActive(false);
}
