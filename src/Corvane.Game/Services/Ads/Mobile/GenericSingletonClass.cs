namespace Corvane.Game.Services.Ads.Mobile;

/// <summary>A component of which one lives for the whole run; a later copy removes its object.</summary>
public abstract class GenericSingletonClass<T> : Component
    where T : GenericSingletonClass<T>, new()
{
    public static T? instance
    {
        get => field.IfExists();
        private set;
    }

    /// <summary>The one there is, made if there is none.</summary>
    public static T Instance => instance ?? Find.OfType<T>() ?? new SceneObject(typeof(T).Name).Spawn().Add(new T());

    protected override void OnCreated()
    {
        Object.SurvivesSceneLoads = true;
        if (instance.Exists())
            Object.Remove();
        else
            instance = (T)this;
    }
}
