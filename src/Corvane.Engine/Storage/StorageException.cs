namespace Corvane.Engine.Storage;

/// <summary>The save cannot be used. The message is one line, written for the player.</summary>
public sealed class StorageException(string message, Exception? cause = null) : Exception(message, cause);
