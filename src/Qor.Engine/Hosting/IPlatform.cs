namespace Qor.Engine.Hosting;

/// <summary>The operating system's services.</summary>
public interface IPlatform
{
    /// <summary>The user's culture name, such as "pt-BR"; empty if unknown.</summary>
    string Culture { get; }

    /// <summary>The user's two-letter country code; empty if unknown.</summary>
    string Region { get; }

    int MemoryMegabytes { get; }

    string Clipboard { get; set; }

    /// <summary>Opens an http or https address in the browser. Anything else is refused.</summary>
    bool OpenAddress(string address);

    void Vibrate();

    /// <summary>The picture in an image file; null if it holds none, and always on a host that draws nothing.</summary>
    Sprite? DecodePicture(byte[] file) => null;
}
