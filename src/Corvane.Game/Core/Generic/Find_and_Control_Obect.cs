using Corvane.Game.FrontEnd.SpinWheel;

namespace Corvane.Game.Core.Generic;

/// <summary>Switches objects that a level cannot be wired to, found by name or tag, while it is enabled.</summary>
public sealed class Find_and_Control_Obect : Component
{
    /// <summary>A name, or with <see cref="FindByTag"/> a tag.</summary>
    public string Object_to_Find { get; init; } = "";

    /// <summary>Looked up once; a search that found nothing leaves an empty entry.</summary>
    public List<SceneObject?> Founded_Game_Object { get; } = [];

    /// <summary>Whether only its object's own switch undoes the change, and not a parent's.</summary>
    public bool DependOnSelfObject { get; init; } = true;

    /// <summary>Brings out the spin wheel, with a free spin, instead of searching.</summary>
    public bool FindTypeOfSpinningWheelManagerOnly { get; init; }

    public bool FindAll { get; init; }
    public bool FindByTag { get; init; }

    /// <summary>Switches them off instead of on.</summary>
    public bool Reverse { get; init; }

    public void ChangeEnableState(bool _State) => Founded_Game_Object.SetActive(_State);

    protected override void OnEnabled()
    {
        if (FindTypeOfSpinningWheelManagerOnly)
        {
            SpinningWheelController.freeAvailable = true;
            Founded_Game_Object.Add(Find.OfType<SpinningWheelManager>(includeInactive: true)?.Object);
        }
        else if (Founded_Game_Object.Count == 0)
            Search();
        ChangeEnableState(!Reverse);
    }

    protected override void OnDisabled()
    {
        var keepsChange = Object.Active && DependOnSelfObject;
        ChangeEnableState(keepsChange != Reverse);
    }

    private void Search()
    {
        if (FindByTag && FindAll)
            Founded_Game_Object.AddRange(Find.AllTagged(Object_to_Find));
        else
            Founded_Game_Object.Add(FindByTag ? Find.Tagged(Object_to_Find) : Find.Named(Object_to_Find));
    }
}
