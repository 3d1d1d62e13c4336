namespace Corvane.Game.Levels.Timelines;

/// <summary>Hands a timeline's track another object to show.</summary>
public sealed class ChangeObjectInActivationTrack : DirectorHolder
{
    public required string TrackName { get; init; }
    public IReadOnlyList<SceneObject> ObjectsToChange { get; init; } = [];
    public int CurrentObjectIndex { get; private set; }

    public void Change_Object_In_Track(SceneObject ObjectToChange) => Director.Bind(TrackName, ObjectToChange);

    /// <summary>Hands over the objects of the list in turn, round and round.</summary>
    public void Change_Object_In_Track_By_Array()
    {
        Change_Object_In_Track(ObjectsToChange[CurrentObjectIndex]);
        Log.Info($"CurrentObjectIndex : {CurrentObjectIndex}");
        CurrentObjectIndex = (CurrentObjectIndex + 1) % ObjectsToChange.Count;
    }
}
