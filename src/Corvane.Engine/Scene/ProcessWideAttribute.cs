namespace Corvane.Engine.Scene;

/// <summary>
/// Marks a static field that keeps its value for the whole process, from one world to the next: a cache of what
/// never changes, or a connection to the machine. It must hold no state of a game.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ProcessWideAttribute : Attribute;
