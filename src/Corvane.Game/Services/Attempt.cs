namespace Corvane.Game.Services;

/// <summary>An outside service that throws must never stop the game.</summary>
internal static class Attempt
{
    /// <summary>Makes the call, logs what it throws, and says whether it went well.</summary>
    public static bool To(Action call, string logPrefix = "")
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(logPrefix + exception.Message, exception);
            return false;
        }
    }
}
