namespace Corvane.Engine.Ui;

/// <summary>The last stage of a frame: places the boxes that changed, and no others.</summary>
internal sealed class LayoutPass
{
    private readonly Queue<UiBox> changed = new();
    private bool isArranging;

    /// <summary>Whether the last frame placed anything, after which something else may be under the pointer.</summary>
    public bool MovedAnything { get; private set; }

    /// <summary>Places a box and all below it, starting from the outermost layout that its size can affect.</summary>
    public static void ArrangeAround(UiBox box)
    {
        var pass = World.Shared<LayoutPass>();
        // Arranging gives boxes to objects that lack one, and those are about to be placed anyway.
        if (pass.isArranging)
            return;
        var top = box.Object;
        while (top.Parent?.Get<UiLayout>() is { Enabled: true })
            top = top.Parent;
        var parent = top.Parent?.GetInParents<UiBox>();
        pass.isArranging = true;
        Faults.Guard(box, (top, parent), static it => Arrange(it.top, it.parent?.Area ?? default, it.parent?.Canvas));
        pass.isArranging = false;
    }

    public void Enqueue(UiBox box) => changed.Enqueue(box);

    public void Run()
    {
        foreach (var canvas in World.Running<UiCanvas>())
            canvas.FollowScreen();
        MovedAnything = changed.Count > 0;
        while (changed.TryDequeue(out var box))
        {
            if (!box.IsRemoved && box.AwaitsLayout)
                ArrangeAround(box);
            else if (box.IsRemoved && box.Object.Parent?.Get<UiLayout>() is { } formerLayout)
                ArrangeAround(formerLayout.Box);
        }
    }

    private static void Arrange(SceneObject node, Area room, UiCanvas? canvas)
    {
        if (UiElement.BoxOf(node) is { } box)
        {
            if (node.Get<ContentFitter>() is { Enabled: true } fitter)
                fitter.Fit();
            if (canvas is null && node.Get<UiCanvas>() is { } outermost)
                (canvas = outermost).Place();
            else
                box.Place(room, canvas);
            room = box.Area;
            if (node.Get<UiLayout>() is { Enabled: true } layout)
                layout.HandOutSlots();
        }
        for (var i = 0; i < node.Children.Count; i++)
            Arrange(node.Children[i], room, canvas);
    }
}
