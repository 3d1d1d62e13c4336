namespace Corvane.Desktop;

/// <summary>A reason why the game cannot start, in one line that a player can act on.</summary>
internal sealed class StartupException(string message) : Exception(message);
