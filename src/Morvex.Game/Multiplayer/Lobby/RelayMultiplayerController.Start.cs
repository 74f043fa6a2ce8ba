using System.Globalization;
using static Qor.Morvex.UI.BoardSelectController;

namespace Qor.Morvex.Multiplayer;

// From the roster and the room's name, every device works out the same game by itself.
public sealed partial class RelayMultiplayerController
{
    private readonly List<int> m_DefaultCharacterIds = [1, 2, 3, 4, 5, 6];
    private bool m_IsGamingStarting;

    /// <summary>The game's seed. Unlike the framework's hash of a text, it is the same in every process.</summary>
    public static int HashRoomName(string name)
    {
        Span<int> hashes = [5381, 5381];
        for (var i = 0; i < name.Length && name[i] != '\0'; i++)
        {
            hashes[i % 2] = unchecked(hashes[i % 2] * 33) ^ name[i];
        }

        return unchecked(hashes[0] + (hashes[1] * 1566083941));
    }

    public void SetGameMode(GameSettings settings)
    {
        settings.IsOnlineMultiplayerGame = m_HostBoardType != BoardType.Single;
        settings.TimersActive = IsPublic;
        settings.IsPrivateGame = m_HostBoardType is BoardType.Private or BoardType.Couch_Mode;
        settings.IsCouchMode = m_HostBoardType == BoardType.Couch_Mode;
    }

    /// <summary>Leaves a lobby for the game that the settings describe.</summary>
    internal static void LaunchGame(MorvexBoardThemeMetaData board)
    {
        MainController.ResetMessageCounter();
        MainController.MPMessageQueue?.ResetQueue();
        MainController.MPMessageQueue?.SetLocalPlayerId(MainController.GameSettings.GetLocalPlayerId());
        MainController.SaveManager?.SetLoadingFromSave(false);
        MainController.EventManager.SendEvent(GameEvents.BoardSelected, board);
        MainController.SwitchScene(board);
    }

    internal static void AddPawn(GameSettings settings, CharacterMetaData character)
    {
        settings.AddPawn(character.m_Id, character.m_Id - 1, spawnPointId: settings.GetNumberOfPawns());
        settings.AddCharacterCard(character.m_Id);
    }

    private void OnStartGameEventReceived()
    {
        if (!relay.IsInRoom())
        {
            Log.Error("Not in a room");
        }
        else if (!m_IsSeated && !relay.IsMaster())
        {
            // The start has overtaken a newcomer whom the master had not yet seated.
            LeaveFullLobby();
        }
        else if (MainController.BoardsMetaData?.GetBoardByBoardId(m_CurrentLobbyInformation.BoardId) is { } board)
        {
            SetupStartGame(board);
        }
        else
        {
            OnLobbyExitButtonPressed();
            ShowMessage(MessageBoxNames.Generic, Terms.LobbyUnknownBoard);
        }
    }

    private void SetupStartGame(MorvexBoardThemeMetaData board)
    {
        // Every device must play the same game, whatever a developer has switched on at this one.
        Config.SwitchOff();
        Pawn.UseSingleStepMove = false;

        m_IsGamingStarting = true;
        var settings = MainController.GameSettings;
        settings.Reset();
        settings.Seed = HashRoomName(relay.GetRoomName());
        SetCompanionAppBoardId(settings);
        (settings.EndGameOnAccusationFailure, settings.ActiveSpinner, settings.IsHintcardsActive) = (false, true, IsHintsOn && !IsPublic);
        RemoveUsedCharacterIds(m_PlayerList);
        AssignMissingCharacters(new Random(settings.Seed));
        m_PlayerList.ForEach(seat => AddPlayer(settings, seat));
        AddInGameNonPlayingCharacters(settings);
        SetGameMode(settings);
        LaunchGame(board);
    }

    /// <summary>A companion chooses no board and takes the room's. So do full devices, since all must play on the same one.</summary>
    private void SetCompanionAppBoardId(GameSettings settings)
    {
        settings.BoardID = m_CurrentLobbyInformation.BoardId.ToString(CultureInfo.InvariantCulture);
        if (settings.IsCompanionApp)
        {
            Log.Info($"COMPANION BOARD ID: {settings.BoardID}");
        }
    }

    private void RemoveUsedCharacterIds(List<PlayerRoomProperties> players) =>
        m_DefaultCharacterIds.RemoveAll(id => players.Exists(player => player.charId == id));

    /// <summary>A seat without a character, or with a suspect that an earlier seat has, draws one.</summary>
    private void AssignMissingCharacters(Random draws)
    {
        for (var i = 0; i < m_PlayerList.Count; i++)
        {
            var seat = m_PlayerList[i];
            if (FreeCharacters([seat.charId], GetTakenCharacterCategories(m_PlayerList.Take(i))) is [])
            {
                m_PlayerList[i] = seat with { charId = GetRandomLegalCharacterId(m_PlayerList, draws) };
            }
        }
    }

    private int GetRandomLegalCharacterId(List<PlayerRoomProperties> players, Random draws)
    {
        var free = FreeCharacters(m_DefaultCharacterIds, GetTakenCharacterCategories(players));
        var id = free[draws.Next(free.Count)];
        Log.Info($"Random character id: {id}");
        return id;
    }

    /// <summary>A player's id is that of the character, as this device's region knows it.</summary>
    private void AddPlayer(GameSettings settings, PlayerRoomProperties seat)
    {
        var character = Character(seat.charId) ?? throw new InvalidOperationException("A seat has no character.");
        var person = seat.playerId == LocalId ? PlayerInfo.PlayerType.Human : PlayerInfo.PlayerType.Network;
        Log.Info($"GameSettings Add Player: {character.m_Id} {character.m_FullName} {character.m_Id}");
        AddPawn(settings, character);
        settings.AddPlayer(new PlayerInfo
        {
            Type = seat.isAI == 0 ? person : PlayerInfo.PlayerType.AI,
            Subtype = seat.aiDifficulty,
            NetworkPlayerId = seat.playerId,
            PawnId = character.m_Id,
            PlayerId = character.m_Id,
            DisplayName = character.m_FullName,
            UserName = seat.playerName,
            IsHost = seat.isHost,
        });
    }

    private void AddInGameNonPlayingCharacters(GameSettings settings)
    {
        var absent = FreeCharacters(m_DefaultCharacterIds, GetTakenCharacterCategories(m_PlayerList)).Take(FullTable - m_PlayerList.Count);
        foreach (var character in absent.Select(Character).OfType<CharacterMetaData>())
        {
            Log.Info($"GameSettings Add AI {character.m_Id} {character.m_FullName}");
            AddPawn(settings, character);
        }
    }
}
