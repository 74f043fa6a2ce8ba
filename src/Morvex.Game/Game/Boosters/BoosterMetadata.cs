namespace Qor.Morvex;

/// <summary>The description of one hint card.</summary>
public sealed class BoosterMetadata
{
    private const string ConsolePrefix = "Switch/";

    public int m_Id { get; init; }

    /// <summary>The name for analytics and look-ups; the card's terms and picture are filed under it.</summary>
    public string m_Title { get; init; } = "";

    public bool m_Combinable { get; init; }
    public bool m_IsConsumable { get; init; } = true;

    /// <summary>Whether the card waits beside a banner for the player to choose a target.</summary>
    public bool m_ShowInfoBar { get; init; }

    public string NameTerm => Term("Name");
    public string m_Description => Term("Description");
    public string m_Instructions => Term("Instructions");
    public string UnavailableTerm => Term("Unavailable");
    public Sprite Picture => Sprite.Named($"HintCards/{m_Title}");

    public static BoosterMetadata Of(int id) => Resources.LoadAll<BoosterMetadata>("HintCards").Single(card => card.m_Id == id);

    public string GetInstructions() =>
        Localiser.TryTranslate(ConsolePrefix + m_Instructions, out _) ? ConsolePrefix + m_Instructions : m_Instructions;

    private string Term(string part) => $"Hint Cards/{m_Title}{part}";
}
