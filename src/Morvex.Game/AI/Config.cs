namespace Qor.Morvex.AI;

/// <summary>Developer switches for the AI.</summary>
public static class Config
{
    static Config() => Runtime.Stopped += SwitchOff;

    /// <summary>Every seat is played by the AI, with next to no delays.</summary>
    public static bool IsPureAI { get; set; }

    /// <summary>The AI's seats are played by hand.</summary>
    public static bool IsPureHuman { get; set; }

    /// <summary>An AI accuses at its next chance, whatever it knows.</summary>
    public static bool ForceAccusationNextTurn { get; set; }

    public static void SwitchOff() => IsPureAI = IsPureHuman = ForceAccusationNextTurn = false;
}
