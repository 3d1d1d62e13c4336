using Corvane.Game.Core.Checkpoints;

namespace Corvane.Content.Story.Verbs;

/// <summary>One link of a level's chain of checkpoints.</summary>
internal sealed class Step
{
    public Step(string name)
    {
        Object = new SceneObject(name).Inactive();
        Teller = new() { On_Enable_Method = true, Objects_To_Disable_On_Complete = [Object] };
        Done = Object.Add(new SceneObject("Done", Teller).Inactive());
    }

    /// <summary>On for as long as the step lasts.</summary>
    public SceneObject Object { get; }

    public CheckPoint_Complete_Method Teller { get; }

    /// <summary>Switching it on ends the step.</summary>
    public SceneObject Done { get; }

    public void Finish() => Done.SetActive(true);
}

/// <summary>Makes calls whenever its object is switched on or off.</summary>
internal sealed class Cue(Action? whenOn = null, Action? whenOff = null) : Component
{
    protected override void OnEnabled() => whenOn?.Invoke();

    protected override void OnDisabled() => whenOff?.Invoke();
}
