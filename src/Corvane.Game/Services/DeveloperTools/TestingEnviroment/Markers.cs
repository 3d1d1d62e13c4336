namespace Corvane.Game.Services.DeveloperTools.TestingEnviroment;

/// <summary>The frame-rate counter of the testing environment.</summary>
public sealed class FPSTest : DeveloperTools.FPSTest;

/// <summary>Marks the object that gathers the testing environment's tools.</summary>
public sealed class CommonTests : Component;

/// <summary>Marks the testing environment's interface.</summary>
public sealed class TestingEnviromentUI : Component;
