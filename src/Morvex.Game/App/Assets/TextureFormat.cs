namespace Qor.Morvex;

/// <summary>How the bytes of a raw picture make a pixel. The numbers travel online with a profile picture.</summary>
public enum TextureFormat
{
    RGB24 = 3,
    RGBA32 = 4,
}
