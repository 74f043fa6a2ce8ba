namespace Qor.Engine.Rendering;

/// <summary>A typeface by role; the host picks the system's font for it and falls back character by character.</summary>
[Flags]
public enum Font
{
    Sans = 0,
    Serif = 1,
    Bold = 2,
    Italic = 4,
}
