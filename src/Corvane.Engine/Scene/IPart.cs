namespace Corvane.Engine.Scene;

/// <summary>What an object can be built from: a <see cref="Component"/> or a child <see cref="SceneObject"/>.</summary>
public interface IPart;
