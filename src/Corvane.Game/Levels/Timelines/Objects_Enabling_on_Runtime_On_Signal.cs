/*
 * Reveals objects in step on two sides, one pair per signal, with Current_Index remembering the
 * next pair. Objects already shown are left on.
 */
namespace Corvane.Game.Levels.Timelines;

/// <summary>Shows one more pair of objects at each signal, until its lists run out.</summary>
public sealed class Objects_Enabling_on_Runtime_On_Signal : Component
{
    public required IReadOnlyList<SceneObject> Objects_On_The_Left { get; init; }
    public required IReadOnlyList<SceneObject> Objects_On_The_Right { get; init; }
    public required SceneObject Parent_Object_On_Left { get; init; }
    public required SceneObject Parent_Object_On_Right { get; init; }
    public int Current_Index { get; private set; }

    public void Next_Nove_Signal_Triggered()
    {
        Parent_Object_On_Left.SetActive(true);
        Parent_Object_On_Right.SetActive(true);
        // The shorter list sets the end: with three on the left and two on the right, the third
        // signal only switches the parents on.
        if (Current_Index >= Math.Min(Objects_On_The_Left.Count, Objects_On_The_Right.Count))
            return;
        Objects_On_The_Left[Current_Index].SetActive(true);
        Objects_On_The_Right[Current_Index].SetActive(true);
        Current_Index++;
    }
}
