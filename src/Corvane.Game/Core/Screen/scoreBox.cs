using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;

namespace Corvane.Game.Core.Screen;

/// <summary>A score that floats in the world for a moment.</summary>
public sealed class scoreBox : Component
{
    private const float Lifetime = 1;

    public required Label scoretxt { get; init; }
    public required UiCanvas canvas { get; init; }

    protected override void OnFirstRun()
    {
        canvas.WorldCamera = Find.Tagged(Tags.MainCamera)?.Get<Camera>();
        Object.RemoveAfter(Lifetime);
    }
}
