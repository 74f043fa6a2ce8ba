using static Qor.Morvex.UI.MainMenuController;
using Seat = Qor.Morvex.Multiplayer.IndividualPlayerLobbyData;

namespace Qor.Morvex.Multiplayer;

// The visit to the main menu's character screen, for the player or for one of the host's AI seats.
public sealed partial class MultiplayerMenuController
{
    private SceneObject? m_BottomBar;

    private bool IsSelectingCharacter => State is MenuState.CharacterSelect or MenuState.AiCharacterSelect;

    /// <summary>Drops the choice that was being made for an AI seat.</summary>
    public void HotKeyBackToLobby()
    {
        if (LobbyData is { privateGameHost: true } lobby)
        {
            (lobby.privateGameAddAI, lobby.privateGameAIDifficulty) = ("", -1);
        }
    }

    // The character screen's own back button tells only the main menu.
    protected override void OnFrame()
    {
        if (IsSelectingCharacter && menu.CurrentMainMenuState != MainMenuState.MultiplayerCharacterSelectPanel)
        {
            ReturnToLobbyFromCharSelect();
        }
    }

    /// <summary>The character screen takes the seat that is choosing first. An AI seat starts from the host's own character.</summary>
    private static void ShowTakenCharacters(MultiplayerLobbyData lobby)
    {
        var seats = lobby.playersInLobby.ToList();
        if (seats.Find(seat => seat.networkID == lobby.privateGameAddAI) is { } pending)
        {
            seats.Remove(pending);
            seats.Insert(0, pending with { characterID = lobby.LocalPlayer.characterID });
        }

        Raise(GameEvents.MPCharacterUpdateReceived, seats.ConvertAll(AsRoomSeat));
    }

    private static RelayMultiplayerController.PlayerRoomProperties AsRoomSeat(Seat seat) =>
        new(seat.networkID, seat.displayName, seat.Character?.m_Id ?? 0, isAI: seat.IgnorePrivateLobbyAI ? 1 : 0);

    private void TurnOnCharSelectHeirarchy() => menu.GotoMenuState(MainMenuState.MultiplayerCharacterSelectPanel);

    private void OpenCharacterScreen(MultiplayerLobbyData lobby)
    {
        ShowTakenCharacters(lobby);
        if (State == MenuState.CharacterSelect && lobby.LocalPlayer.Character is { } character)
        {
            panel.SetReadyUpButtonInteractableState(true);
            SendCharacterSelectedEvent(lobby, character.m_Id, isReady: false);
        }
    }

    private void ReturnToLobbyFromCharSelect()
    {
        HotKeyBackToLobby();
        ExitCharSelect();
    }

    private void ExitCharSelect()
    {
        if (IsSelectingCharacter)
        {
            GotoMenuState(MenuState.ExitCharacterSelectBackToLobby);
        }
    }

    private void MoveTimerToCharSelect(bool isOn)
    {
        m_BottomBar ??= Parts.Timer.Parent;
        Parts.Timer.SetParent(isOn ? CharBottomBar : m_BottomBar);
    }
}
