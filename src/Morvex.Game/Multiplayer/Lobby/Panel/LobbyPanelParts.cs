namespace Qor.Morvex.Multiplayer;

/// <summary>The widgets that the lobby's panel has in either layout.</summary>
public sealed record LobbyPanelParts(
    Widget Panel,
    Label RoomTitle,
    SceneObject PasscodePanel,
    Label Passcode,
    SceneObject EntryContainer,
    Func<RelayLobbyEntryBaseUI> BuildEntry,
    SceneObject WaitingForPlayersText,
    SceneObject Timer,
    Image TimerBar,
    ImageFillTimer FillTimer,
    HintCardEnableToggle HintsToggle,
    SceneObject HintsGuest,
    Label HintsGuestText,
    SceneObject BoardPlate,
    Label BoardName,
    Label ReadyUpText);
