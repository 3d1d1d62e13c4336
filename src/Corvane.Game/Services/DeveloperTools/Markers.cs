namespace Corvane.Game.Services.DeveloperTools;

/// <summary>Marks the object under which the advertising components are gathered.</summary>
public sealed class FindAdsPluginFolder : Component;

/// <summary>Marks an object whose textures a developer means to review.</summary>
public sealed class ResourcesTextureOptimization : Component;
