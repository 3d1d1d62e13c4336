using System.Runtime.InteropServices;

namespace Corvane.Desktop.Rendering;

/// <summary>Linux's allocator sits on the memory of freed pictures and meshes, hundreds of megabytes, until it is asked.</summary>
internal static unsafe class NativeHeap
{
    private static readonly nint Trim =
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim)
            ? trim
            : 0;

    public static void GiveBack()
    {
        if (Trim != 0)
            Task.Run(static () => ((delegate* unmanaged<nuint, int>)Trim)(0));
    }
}
