namespace Corvane.Game.Services.DeveloperTools;

/// <summary>Logs its object's tag, as an error so that it stands out.</summary>
public sealed class DebugTag : Component
{
    public void debugTag() => Log.Error(Object.Tag);
}
