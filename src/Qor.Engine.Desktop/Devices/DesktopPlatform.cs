/*
 * Answers the engine's questions about the machine and carries out its requests there. Culture and
 * region are read once, as the object is made, and the rest at each call. An address that cannot
 * be opened gives false, and a picture that cannot be decoded gives null.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Qor.Engine.Desktop.Devices;

/// <summary>The culture, clipboard and browser of the machine.</summary>
internal sealed class DesktopPlatform : IPlatform
{
    private const float RumbleStrength = 0.5f;
    private const float RumbleSeconds = 0.3f;
    private const int MaxPictureSide = 4096;

    public string Culture { get; } = CultureInfo.CurrentUICulture.Name;

    /// <summary>Windows keeps the user's country apart from their culture, which there says nothing about it.</summary>
    public string Region { get; } =
        !OperatingSystem.IsWindows() && CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } country] ? country : "";

    /// <summary>
    /// A shift by 20 divides by 1,048,576, so 8 GiB gives 8192.
    /// </summary>
    public int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public bool OpenAddress(string address)
    {
        if (!WebAddress.TryParse(address, out var uri))
        {
            return false;
        }

        try
        {
            // The shell picks the program and may pass the address to one already running, in
            // which case there is no process to dispose.
            Process.Start(new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"[Platform] No browser opened: {error.Message}");
            return false;
        }
    }

    public Sprite? DecodePicture(byte[] file)
    {
        // Only the bounds are read here, so a picture over 4096 a side is turned away before its
        // pixels take memory. An empty file counts as 0 by 0 and fails the same test.
        var size = file.Length > 0 ? SKBitmap.DecodeBounds(file) : SKImageInfo.Empty;
        if (size is not { Width: > 0 and <= MaxPictureSide, Height: > 0 and <= MaxPictureSide })
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(file, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return bitmap is null ? null : Sprite.FromPixels(size.Width, size.Height, bitmap.Bytes);
    }

    public void Vibrate()
    {
        if (Controls.HasGamepad)
        {
            Raylib.SetGamepadVibration(InputFeed.Gamepad, RumbleStrength, RumbleStrength, RumbleSeconds);
        }
    }
}
