using System.Reflection;
using System.Runtime.CompilerServices;
using Corvane.Content;
using Corvane.Game.Core.Saves;
using Corvane.Platform;

namespace Corvane.Desktop;

/// <summary>Does on spare cores, while the splash shows, what would otherwise stall the frame that first needs it.</summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The layers whose code is compiled ahead, in the order that a start first needs them.</summary>
    private static readonly Type[] Layers =
    [
        typeof(World),
        typeof(Outside),
        typeof(Jitter2.World),
        typeof(GameConstants),
        typeof(GameContent),
    ];

    /// <summary>Leaves a core to the frame and another to the rasteriser, and goes no wider than helps.</summary>
    private static int Compilers => Math.Clamp(Environment.ProcessorCount / 2 - 1, 1, 4);

    public static void Begin() => new Thread(Run) { IsBackground = true }.Start();

    private static void Run()
    {
        var compiling = Task.Run(() =>
            Parallel.ForEach(Methods(), new ParallelOptions { MaxDegreeOfParallelism = Compilers }, Compile)
        );
        GameContent.PrepareArt();
        compiling.Wait();
    }

    /// <summary>
    /// Every method and constructor with a body that needs no type arguments. Static methods are included, but not the
    /// initialisers of static fields: nothing here runs, it is only compiled.
    /// </summary>
    private static IEnumerable<MethodBase> Methods() =>
        Layers
            .SelectMany(layer => layer.Assembly.GetTypes())
            .SelectMany(type =>
                type.GetMethods(Declared | BindingFlags.Static).Concat<MethodBase>(type.GetConstructors(Declared))
            )
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);

    private static void Compile(MethodBase method) => RuntimeHelpers.PrepareMethod(method.MethodHandle);
}
