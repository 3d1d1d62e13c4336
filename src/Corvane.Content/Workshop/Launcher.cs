using Corvane.Engine.Maths;
using Corvane.Engine.Scene;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Generic;

namespace Corvane.Content.Workshop;

/// <summary>For components that act as soon as they exist: makes one afresh whenever it is asked.</summary>
internal sealed class Launcher : Component
{
    private SceneObject? last;

    public required Template Launched { get; init; }

    public static SceneObject Button(string text, Colour colour, Func<SceneObject> build)
    {
        var launcher = new Launcher { Launched = new(text, build) };
        return Dev.Button(text, colour, launcher.Launch).With(launcher);
    }

    public void Launch()
    {
        last?.Remove();
        last = Launched.Instantiate();
    }
}
