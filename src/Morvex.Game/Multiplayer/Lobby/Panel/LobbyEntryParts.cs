namespace Qor.Morvex.Multiplayer;

/// <summary>The widgets that a seat of the lobby has in every layout.</summary>
/// <param name="Unassigned">Stands in for the portrait until a character is chosen.</param>
/// <param name="Difficulty">Shows an AI's level, and lets the master change it.</param>
public sealed record LobbyEntryParts(
    Widget Seat,
    Widget Face,
    SceneObject Occupied,
    SceneObject Searching,
    Widget Spinner,
    Label Vacancy,
    Label PlayerName,
    Label CharacterName,
    Image Portrait,
    SceneObject Unassigned,
    SceneObject ReadyTick,
    Button CharacterSelectButton,
    Button AddAIButton,
    Button RemoveAIButton,
    Control Difficulty);
