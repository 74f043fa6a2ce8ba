using System.Runtime.InteropServices;

namespace Qor.Engine.Desktop.Devices;

/// <summary>Raylib crashes the process where it cannot open a window, so the X server is asked first.</summary>
internal static partial class DisplayCheck
{
    private const string X11 = "libX11.so.6";
    private const string OpenGL = "libGL.so.1";

    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        if (Array.Find([X11, OpenGL], library => !NativeLibrary.TryLoad(library, out _)) is { } missing)
        {
            throw new DisplayException($"Cannot open a window: the system library {missing} is not installed.");
        }

        // The connection stays open: a server that loses its last client resets, and would refuse the window's.
        var display = XOpenDisplay(0);
        if (display == 0)
        {
            var name = Environment.GetEnvironmentVariable("DISPLAY");
            throw new DisplayException($"Cannot open a window: no display answers (DISPLAY=\"{name}\").");
        }

        if (glXQueryExtension(display, out _, out _) == 0)
        {
            throw new DisplayException("Cannot open a window: the display has no OpenGL.");
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(OpenGL)]
    private static partial int glXQueryExtension(nint display, out int firstError, out int firstEvent);
}
