namespace Corvane.Engine.Ui;

/// <summary>Sizes its box to what the layout on the same object needs, except where the anchors stretch it.</summary>
public sealed class ContentFitter : UiElement
{
    /// <summary>Sizes the box now, instead of at the next layout.</summary>
    public void Fit()
    {
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i].Get<ContentFitter>() is { Enabled: true } inner)
                inner.Fit();
        var needed = Object.Require<UiLayout>().NeededSize;
        var stretch = Box.AnchorMax - Box.AnchorMin;
        Box.Size = new(stretch.X == 0 ? needed.X : Box.Size.X, stretch.Y == 0 ? needed.Y : Box.Size.Y);
    }

    protected override void OnEnabled() => Box.RequestLayout();
}
