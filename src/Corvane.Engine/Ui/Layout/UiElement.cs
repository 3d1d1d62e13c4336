namespace Corvane.Engine.Ui;

/// <summary>A component that works in its object's box. An object that has none gets one that fills its parent.</summary>
public abstract class UiElement : Component
{
    public UiBox Box => field ??= Object.Get<UiBox>() ?? Object.Add(UiBox.Stretched());

    /// <summary>The box of an object; none for a mere holder, whose children hang on the box above it.</summary>
    internal static UiBox? BoxOf(SceneObject holder) => holder.Get<UiBox>() ?? holder.Get<UiElement>()?.Box;

    protected override void OnCreated() => _ = Box;
}
