namespace Qor.Morvex;

/// <summary>Developer modes that decide who sits at the table.</summary>
public static class Config
{
    /// <summary>Every seat is played by the AI.</summary>
    public static bool IsPureAI { get; set; }

    /// <summary>Every seat is played by hand.</summary>
    public static bool IsPureHuman { get; set; }
}
