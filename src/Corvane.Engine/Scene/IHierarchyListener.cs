namespace Corvane.Engine.Scene;

/// <summary>A component that hears when its object gets another parent, or another place among its siblings.</summary>
internal interface IHierarchyListener
{
    void OnMoved(SceneObject? formerParent);
}
