using System.Runtime.InteropServices;

namespace Qor.Engine.Desktop.Devices;

/// <summary>The C library's heap, which holds every bitmap and, under a software renderer, every texture.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int LargeBlockBytes = 1 << 20;

    // A software renderer frees this much after each frame, and would fault it all in again for the next.
    private const int SlackBytes = 16 << 20;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, GNU's heap keeps them for the thread that had them,
    /// and each worker ends up holding the largest picture that it ever drew.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (Function("mallopt") is not 0 and var address)
        {
            var tune = (delegate* unmanaged[Cdecl]<int, int, int>)address;
            tune(MapThreshold, LargeBlockBytes);
            tune(TrimThreshold, SlackBytes);
        }
    }

    /// <summary>Gives back the free pages that lie between blocks in use.</summary>
    public static void Trim()
    {
        if (Function("malloc_trim") is not 0 and var address)
        {
            ((delegate* unmanaged[Cdecl]<nuint, int>)address)(0);
        }
    }

    private static nint Function(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var address) ? address : 0;
}
