using Corvane.Engine.Graphics;
using Corvane.Engine.Locomotion;
using Corvane.Tools.Driving;
using Corvane.Tools.Hosting;
using Corvane.Tools.Piloting;

namespace Corvane.Tools.Bench;

/// <summary>The pilot's way through a level, for experiments on the frames in which the player walks freely.</summary>
internal static class Walkabout
{
    private const float SlowestWalk = 0.5f;

    public static bool IsWalking
    {
        get
        {
            foreach (var input in World.Running<ThirdPersonInput>())
                if (input.Object.Get<ThirdPersonMover>()?.Velocity.Length() > SlowestWalk)
                    return true;
            return false;
        }
    }

    /// <summary>The level whose walks have the most people about, on average.</summary>
    public static LevelNumber BusiestLevel() => Playthrough.AllLevels.MaxBy(PeopleAbout)!;

    /// <param name="watch">Called with the world before the level opens.</param>
    public static void Play(LevelNumber level, Action<Host> watch, int seed = 1) =>
        new Playthrough(seed, TextWriter.Null) { SkipsScenes = true, Prepare = watch }.Win(level);

    private static double PeopleAbout(LevelNumber level)
    {
        List<int> counts = [];
        Play(
            level,
            host =>
                host.Stepped += () =>
                {
                    if (IsWalking && Clock.Frame % Clock.FramesPerSecond == 0)
                        counts.Add(
                            World
                                .Running<MeshView>()
                                .ToList()
                                .Select(view => view.Skin)
                                .OfType<Skin>()
                                .Distinct()
                                .Count()
                        );
                }
        );
        return counts.DefaultIfEmpty().Average();
    }
}
