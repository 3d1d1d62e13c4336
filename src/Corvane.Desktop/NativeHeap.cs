using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>Left to itself, Linux's allocator sits on hundreds of megabytes of freed pictures and meshes.</summary>
internal static unsafe class NativeHeap
{
    private const int MostArenasOption = -8;
    private const int MostArenas = 2;
    private const int OwnPagesFromOption = -3;

    /// <summary>
    /// Blocks this large get pages of their own. Left alone, the allocator raises the bound to the largest block ever
    /// freed: then a texture's pixels land among small blocks in the shared heap, and any small block that lives on
    /// keeps the pages around it taken.
    /// </summary>
    private const int OwnPagesFrom = 128 << 10;

    private static readonly nint SetOption = Find("mallopt");
    private static readonly nint Trim = Find("malloc_trim");

    /// <summary>
    /// Call it before many threads have started, each of which would get a heap of its own. Large blocks get pages of
    /// their own, which go back to the system the moment they are freed.
    /// </summary>
    public static void ShareBetweenThreads()
    {
        if (SetOption == 0)
            return;
        ((delegate* unmanaged<int, int, int>)SetOption)(MostArenasOption, MostArenas);
        ((delegate* unmanaged<int, int, int>)SetOption)(OwnPagesFromOption, OwnPagesFrom);
    }

    public static void GiveBack()
    {
        if (Trim != 0)
            Task.Run(static () => ((delegate* unmanaged<nuint, int>)Trim)(0));
    }

    private static nint Find(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : 0;
}
