namespace Corvane.Game.Services;

/// <summary>The complaint about a service that was asked for before it was made.</summary>
internal static class Absence
{
    public static T? OrLogAbsence<T>(this T? service)
        where T : Component
    {
        if (service is null)
            Log.Error($"{typeof(T).Name} instance is null. Make sure the instance is initialized before accessing it.");
        return service;
    }
}
