using Corvane.Engine.Storage;
using Corvane.Game.Core.Saves;

namespace Corvane.Game.Core.Generic;

/// <summary>Makes one set of calls until a piece of the tutorial has been seen, and another from then on.</summary>
public sealed class TutorialThingsSetter : Component
{
    public EventList EventsOnTutorialCompleted { get; } = [];
    public EventList EventsOnTutorialNotCompleted { get; } = [];

    /// <summary>Goes by the first-time flow instead of its own key.</summary>
    public bool DependUponFTF { get; init; }

    public string MyOwnPref { get; init; } = "";

    public void SetMyPref() => Preferences.SetInt(MyOwnPref, 1);

    public void RemoveMyPref() => Preferences.SetInt(MyOwnPref, 0);

    public int GetMyPref() => Preferences.GetInt(MyOwnPref);

    protected override void OnEnabled()
    {
        var seen = DependUponFTF ? GameConstants.IsFTF() : GetMyPref();
        (seen == 1 ? EventsOnTutorialCompleted : EventsOnTutorialNotCompleted).Invoke();
    }
}
