namespace Qor.Morvex.UI;

/// <summary>The parts of one tile of a phone's selection screen: a suspect, one of their versions, or a seat's pip.</summary>
public sealed class MenuIconReferencesBoardsCharacters : Component
{
    /// <summary>The character that it shows, if it shows one.</summary>
    public int m_Id { get; set; } = ChooseAIControllerBase.NoCharacter;

    public string Category { get; set; } = "";

    public required Image m_BG { get; init; }

    public required Button m_playButton { get; init; }

    public Label? m_Title { get; init; }

    /// <summary>Invites a tap while the suspect is free.</summary>
    public SceneObject? Marker { get; init; }

    /// <summary>Says that another player has the suspect.</summary>
    public SceneObject? Banner { get; init; }

    public Button? RemoveButton { get; init; }

    public Button? DifficultyButton { get; init; }

    public UITextParser? DifficultyLabel { get; init; }
}
