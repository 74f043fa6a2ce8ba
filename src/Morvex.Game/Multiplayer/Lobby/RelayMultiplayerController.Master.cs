namespace Qor.Morvex.Multiplayer;

// Keeping the roster in shape: arrivals, leavers and AI seats.
public sealed partial class RelayMultiplayerController
{
    public const string k_AIPrefix = "AI_";

    private Routine? m_AddAIAfterSeconds;
    private Routine? m_ReadyUpAIAfterSeconds;

    public void OnAddAIButtonPressed()
    {
        if (IsInCharge && m_PlayerList.Count < Seats)
        {
            UpdatePlayerList(CreateNewAILobbyEntry() with { charId = GetRandomLegalCharacterIdForAI(m_PlayerList) });
        }
    }

    public void OnAIDifficultyChanged(string playerId, int level)
    {
        if (IsInCharge && IsAISeat(playerId))
        {
            ChangeSeat(playerId, seat => seat with { aiDifficulty = level });
            UnreadyHost();
            PublishRoster();
        }
    }

    public void OnRemoveAIButtonPressed(string playerId)
    {
        if (IsInCharge && IsAISeat(playerId))
        {
            RemovePlayerEntry(playerId);
        }
    }

    public List<PlayerRoomProperties> GetAIPlayers() => m_PlayerList.FindAll(player => player.isAI == 1);

    public int GetNumberOfHumanPlayers() => m_PlayerList.Count(player => player.isAI == 0);

    private static PlayerRoomProperties CreateNewAILobbyEntry() => new($"{k_AIPrefix}{Guid.NewGuid()}", playerName: "", isAI: 1);

    private static int GetRandomLegalCharacterIdForAI(List<PlayerRoomProperties> players) =>
        Chance.Pick(FreeCharacters(MainController.Characters?.GetRegionFreeCharacterIds() ?? [], GetTakenCharacterCategories(players)));

    private static List<int> FreeCharacters(IEnumerable<int> ids, List<string> takenCategories) =>
        [.. ids.Where(id => Character(id) is { } character && !takenCategories.Contains(character.m_CharacterCategory))];

    private bool IsAISeat(string playerId) => m_PlayerList.Exists(player => player.playerId == playerId && player.isAI == 1);

    private void OnRelayEnteredRoomCB(string userId, string nickname)
    {
        if (IsInCharge)
        {
            PublishSettings();
            UpdatePlayerList(new PlayerRoomProperties(userId, nickname));
        }
    }

    private void OnPlayerLeftLobbyCB(string userId, string nickname)
    {
        if (IsInCharge)
        {
            m_ReadyUpAIAfterSeconds?.Stop();
            SetCountdown(false);
            RemovePlayerEntry(userId);
        }
    }

    /// <summary>One arrival too many is published all the same, since that is how it learns that it has to go.</summary>
    private void UpdatePlayerList(PlayerRoomProperties seat)
    {
        if (IndexOf(seat.playerId) < 0)
        {
            m_PlayerList.Add(seat);
        }

        PublishRoster();
        VerifyOverflow();
    }

    private void RemovePlayerEntry(string playerId)
    {
        m_PlayerList.RemoveAll(player => player.playerId == playerId);
        PublishRoster();
    }

    private void VerifyOverflow()
    {
        if (m_PlayerList.Count <= Seats)
        {
            return;
        }

        Log.Warning($"Player overflow detected! {m_PlayerList.Count} players but max is {Seats}");
        var isDropped = IndexOf(LocalId) >= Seats;
        m_PlayerList.RemoveRange(Seats, m_PlayerList.Count - Seats);
        PublishRoster();
        if (isDropped)
        {
            LeaveFullLobby();
        }
    }

    private void LeaveFullLobby()
    {
        OnLobbyExitButtonPressed();
        if (IsPublic)
        {
            m_quitOverflownLobby++;
            StartMatchMaking();
        }
        else
        {
            ShowMessage(MessageBoxNames.Generic, Terms.LobbyFull);
        }
    }

    private void OpenOrCloseRoom()
    {
        if (IsInCharge)
        {
            SetRoomJoinable(m_PlayerList.Count < Seats);
            RestartAITimer();
        }
    }

    private void SetRoomJoinable(bool isJoinable)
    {
        relay.SetRoomOpen(isJoinable);
        relay.SetRoomVisible(isJoinable);
    }

    private void StopAIRoutines()
    {
        m_AddAIAfterSeconds?.Stop();
        m_ReadyUpAIAfterSeconds?.Stop();
    }

    private void RestartAITimer()
    {
        m_AddAIAfterSeconds?.Stop();
        m_AddAIAfterSeconds = IsPublic && m_PlayerList.Count < Seats ? StartRoutine(AddAIAfterSeconds()) : null;
    }

    // In a public lobby an AI seat arrives, chooses and gets ready at a person's pace, and under a person's name.
    private IEnumerable<Wait> AddAIAfterSeconds()
    {
        yield return Wait.Seconds(Chance.Range(5, 15));
        string name;
        do
        {
            name = NameGenerator.GenerateName();
        }
        while (NameAlreadyExistsInLobby(name));

        UpdatePlayerList(CreateNewAILobbyEntry() with { playerName = name });
    }

    private bool NameAlreadyExistsInLobby(string name) => m_PlayerList.Exists(player => player.playerName == name);

    private IEnumerable<Wait> ReadyUpAIPlayers()
    {
        foreach (var waiting in GetAIPlayers().Where(player => player.charId == 0).OrderBy(_ => Chance.Value).ToList())
        {
            yield return Wait.Seconds(Chance.Range(1, 5));
            ChangeSeat(waiting.playerId, seat => seat with { charId = GetRandomLegalCharacterIdForAI(m_PlayerList), isReady = 1 });
            PublishRoster();
            yield return Wait.Seconds(1f);
        }
    }
}
