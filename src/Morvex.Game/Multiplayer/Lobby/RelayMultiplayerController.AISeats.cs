/*
 * Gives AI players their place in the roster m_PlayerList, either at a button press or through two
 * routines. RestartAITimer, reached from OpenOrCloseRoom, starts a wait that ends in one new AI
 * seat, while CheckPlayerReadiness starts ReadyUpAIPlayers, which hands characters to AI seats
 * that still have none. New seats go through UpdatePlayerList, and later changes to a seat are
 * followed by Publish. StopAIRoutines ends both routines, before a start and before a new search.
 */
namespace Qor.Morvex.Multiplayer;

// AI seats: a private host adds and tunes them, and a public lobby fills with them by itself.
public sealed partial class RelayMultiplayerController
{
    public const string k_AIPrefix = "AI_";

    private Routine? m_AddAIAfterSeconds;
    private Routine? m_ReadyUpAIAfterSeconds;

    public void OnAddAIButtonPressed()
    {
        if (IsInCharge && m_PlayerList.Count < Seats)
        {
            // The character is chosen at once because outside a public lobby
            // CheckPlayersReadyState judges an AI seat by its charId, not by isReady.
            UpdatePlayerList(CreateNewAILobbyEntry() with { charId = GetRandomLegalCharacterIdForAI(m_PlayerList) });
        }
    }

    public void OnAIDifficultyChanged(string playerId, int level)
    {
        if (IsInCharge && IsAISeat(playerId))
        {
            ChangeSeat(playerId, seat => seat with { aiDifficulty = level });
            // With the host's ready mark gone, the game can't start on the new difficulty until
            // the host declares ready again.
            UnreadyHost();
            Publish();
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

    /// <summary>
    /// The Guid keeps AI ids apart, since seats are looked up by playerId.
    /// </summary>
    private static PlayerRoomProperties CreateNewAILobbyEntry() => new($"{k_AIPrefix}{Guid.NewGuid()}", playerName: "", isAI: 1);

    private static int GetRandomLegalCharacterIdForAI(List<PlayerRoomProperties> players)
    {
        var offered = MainController.Characters?.GetRegionFreeCharacterIds() ?? [];
        var id = Chance.Pick(FreeCharacters(offered, GetTakenCharacterCategories(players)));
        Log.Info($"Random character id: {id}");
        return id;
    }

    /// <summary>
    /// A taken category rules out each id in it: if 4 and 5 share a category that a seat holds and
    /// 6 is of another, only 6 is left. Ids that Character can't resolve are dropped too.
    /// </summary>
    private static List<int> FreeCharacters(IEnumerable<int> ids, List<string> takenCategories) =>
        [.. ids.Where(id => Character(id) is { } character && !takenCategories.Contains(character.m_CharacterCategory))];

    private bool IsAISeat(string playerId) => m_PlayerList.Exists(player => player.playerId == playerId && player.isAI == 1);

    private void StopAIRoutines()
    {
        m_AddAIAfterSeconds?.Stop();
        m_ReadyUpAIAfterSeconds?.Stop();
    }

    private void RestartAITimer()
    {
        m_AddAIAfterSeconds?.Stop();
        Log.Info($"{GetAIPlayers().Count} AI players plus {GetNumberOfHumanPlayers()} Human players are in lobby");
        // Stopping the old wait first keeps at most one pending. With four of six seats taken a
        // new wait begins; with six taken the field becomes null.
        m_AddAIAfterSeconds = IsPublic && m_PlayerList.Count < Seats ? StartRoutine(AddAIAfterSeconds()) : null;
    }

    // In a public lobby an AI seat arrives, chooses and gets ready at a person's pace, and under a person's name.
    private IEnumerable<Wait> AddAIAfterSeconds()
    {
        Log.Info($"AddAIAfterSeconds {Mode}");
        yield return Wait.Seconds(Chance.Range(5, 15));
        string name;
        do
        {
            // Names are drawn after the wait, so they are compared with the roster as it is now,
            // and drawn again until no seat has the same one.
            name = NameGenerator.GenerateName();
        }
        while (NameAlreadyExistsInLobby(name));

        var seat = CreateNewAILobbyEntry() with { playerName = name };
        UpdatePlayerList(seat);
        Log.Info($"Added AI Player: {seat.playerId}");
    }

    private bool NameAlreadyExistsInLobby(string name) => m_PlayerList.Exists(player => player.playerName == name);

    private IEnumerable<Wait> ReadyUpAIPlayers()
    {
        // The seats and their random order are settled before the first wait, so an AI seat added
        // later is not part of this run.
        foreach (var waiting in GetAIPlayers().Where(player => player.charId == 0).OrderBy(_ => Chance.Value).ToList())
        {
            yield return Wait.Seconds(Chance.Range(1, 5));
            ReadyUpAssignCharacterForAI(waiting);
            yield return Wait.Seconds(1f);
        }
    }

    private void ReadyUpAssignCharacterForAI(PlayerRoomProperties waiting)
    {
        // The pick is made now, not when the routine began, so it respects characters taken during
        // the waits.
        ChangeSeat(waiting.playerId, seat => seat with { charId = GetRandomLegalCharacterIdForAI(m_PlayerList), isReady = 1 });
        Publish();
    }
}
