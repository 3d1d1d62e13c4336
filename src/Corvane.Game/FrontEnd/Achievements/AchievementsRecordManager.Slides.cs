using Corvane.Engine.Ui;

namespace Corvane.Game.FrontEnd.Achievements;

// The entries sliding in from the right, one after another.
public sealed partial class AchievementsRecordManager
{
    private const float LayoutSeconds = 0.01f;
    private const float SlideDistance = 2000;
    private const float NearEnough = 0.2f;

    /// <summary>A sliding entry, and where it belongs.</summary>
    public sealed record Object_Properties(UiBox rectTransform, Vector2 Initital_position);

    public required UiLayout layoutGroup { get; init; }
    public required ContentFitter sizeFitter { get; init; }
    public float animation_Speed { get; init; } = 2;

    /// <summary>Seconds between the starts of two slides.</summary>
    public float per_Object_Speed { get; init; } = 1 / 6f;

    public int MaxTransitions { get; init; } = 5;
    public List<Object_Properties> Objects_Enabled { get; } = [];

    /// <summary>Puts every entry back, so that a layout during the slides does not take their present places for home.</summary>
    private void EndSlides()
    {
        StopRoutines();
        foreach (var (box, home) in Objects_Enabled)
            box.Offset = home;
        Objects_Enabled.Clear();
        layoutGroup.Enabled = sizeFitter.Enabled = true;
    }

    private IEnumerator<Wait> SlideIn()
    {
        // The list has to be laid out once in its new order, which happens at the end of a frame.
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(LayoutSeconds);
        layoutGroup.Enabled = sizeFitter.Enabled = false;
        foreach (var entry in layoutGroup.Object.Children.Where(child => child.Active).Take(MaxTransitions))
        {
            var box = entry.Require<UiBox>();
            Objects_Enabled.Add(new(box, box.Offset));
            box.Offset += Vector2.UnitX * SlideDistance;
        }
        foreach (var entry in Objects_Enabled)
        {
            StartRoutine(Slide(entry.rectTransform, entry.Initital_position));
            yield return entry == Objects_Enabled[^1] ? Wait.NextFrame : Wait.Seconds(per_Object_Speed);
        }
        foreach (var button in Interactable_buttons)
            button.Interactable = true;
    }

    private IEnumerator<Wait> Slide(UiBox box, Vector2 home)
    {
        while (Vector2.Distance(box.Offset, home) > NearEnough)
        {
            box.Offset = Vector2.Lerp(box.Offset, home, Scalar.Clamp01(Clock.FrameTime * animation_Speed));
            yield return Wait.NextFrame;
        }
    }
}
