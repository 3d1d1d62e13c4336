using System.Reflection;
using System.Runtime.CompilerServices;
using Corvane.Content;
using Corvane.Game.Core.Saves;

namespace Corvane.Desktop;

/// <summary>Does on a spare core, while the splash shows, what would otherwise stall the frame that first needs it.</summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    public static void Begin() => new Thread(Run) { IsBackground = true }.Start();

    private static void Run()
    {
        GameContent.PrepareArt();
        foreach (var layer in (Type[])[typeof(World), typeof(Jitter2.World), typeof(GameConstants)])
            Compile(layer.Assembly);
    }

    /// <summary>Compiles without running anything, not even the initialisers of static fields.</summary>
    private static void Compile(Assembly assembly)
    {
        var methods = assembly
            .GetTypes()
            .SelectMany(type => type.GetMethods(Declared))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
