using Corvane.Content;
using Corvane.Content.Cast;
using Corvane.Content.Places;
using Corvane.Engine.Graphics;
using Corvane.Tools.Hosting;
using Corvane.Tools.Shots;

namespace Corvane.Tools.Bench;

/// <summary>What the benchmark measures: twelve people in a classroom whose windows look out on the yard.</summary>
internal sealed class BusiestScene : IShotSheet
{
    private const int People = 12;

    public static Host Start()
    {
        var host = new Host(GameContent.Catalogue());
        Stage(host);
        return host;
    }

    public IEnumerable<Shot> Shots() => [new("benchmark", Stage)];

    /// <summary>Three rows across the camera's view, so that everybody is in the picture.</summary>
    private static Spot Place(int person) =>
        ClassroomA
            .Layout.At(-0.8f, 0.9f, yaw: 129)
            .Moved((person % 4 - 1.5f) * 1.5f + (person / 4 - 1) * 0.5f, 0, person / 4 * 1.6f);

    private static void Stage(Host host)
    {
        Campus.Build().Spawn();
        var view = ClassroomA.Wide;
        for (var i = 0; i < People; i++)
            Characters.Pupil(i).Build().At(Place(i).Facing(view.From).Turned(i % 3 * 25 - 25)).Spawn();
        new SceneObject("Camera", new Camera { FieldOfView = view.FieldOfView })
            .At(view.From)
            .Spawn()
            .Transform.Rotation = view.Rotation;
        host.Wait(0.5f);
    }
}
