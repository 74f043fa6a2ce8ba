namespace Qor.Morvex.Multiplayer;

/// <summary>A seat on a phone that offers no choice of an AI's level.</summary>
public sealed class RelayLobbyEntryOtherMobileUI(LobbyEntryParts parts) : RelayLobbyEntryBaseUI(parts);
