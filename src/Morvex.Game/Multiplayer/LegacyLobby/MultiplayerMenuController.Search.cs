using System.Text.Json.Nodes;
using static Qor.Morvex.Services.LegacyMessage;

namespace Qor.Morvex.Multiplayer;

// The search for a public match, and the way out of any lobby.
public sealed partial class MultiplayerMenuController
{
    private const string k_LogPrefix = "MultiplayerMenuController::";

    // In the order of their captions.
    private static readonly string[] s_ShortCodes = [LegacyCodes.MatchAny, LegacyCodes.MatchThree, LegacyCodes.MatchSix];

    private readonly HashSet<int> m_PreviouslyJoinedLobbies = [];
    private string m_MatchMakingShortCode = LegacyCodes.MatchAny;
    private int m_NumOfPlayers;
    private double m_MatchMakingStartTime;

    /// <param name="count">3, 6, or 0 for any.</param>
    public void ChangeSelectedNumberOfPlayers(int count)
    {
        if (count is 0 or k_SmallTable or k_FullTable)
        {
            SelectShortCode(count / k_SmallTable);
        }
    }

    public void CycleSelectedNumberOfPlayers() => SelectShortCode((Array.IndexOf(s_ShortCodes, GetSelectedNumberOfPlayers()) + 1) % s_ShortCodes.Length);

    /// <param name="element">The highlighted element of a list of player counts.</param>
    public void SelectedNumberOfPlayers(SceneObject element) =>
        ChangeSelectedNumberOfPlayers(element.Name switch { "3 Player" => k_SmallTable, "6 Player" => k_FullTable, _ => 0 });

    public void StartMatchMaking(BoardSelectController.BoardType mode)
    {
        Log.Info($"{k_LogPrefix}StartMatchMaking called {Clock.Time}");
        if (mode != BoardSelectController.BoardType.Public)
        {
            return;
        }

        GotoMenuState(MenuState.GameSearchingState);
        CancelPreviousRequest();
        panel.SetLobbyPasscode(MultiplayerLobbyController.NoPasscode);
        LobbyData = new(client.UserId);
        aiController.Init();
        InstantiateLobbyEntries(isCouchHost: false);
        DisplaySharePrivateLobbyCode(false);
        DisablingHintToggle();

        var shortCode = m_MatchMakingShortCode = GetSelectedNumberOfPlayers();
        (Settings.MPGameType, m_MatchMakingStartTime) = (m_NumOfPlayers, Clock.RealTime);
        MorvexAnalytics.SendUIInteractionEvent(shortCode switch
        {
            LegacyCodes.MatchThree => PlatformAnalytics.Value.MP3PlayerGamePressed,
            LegacyCodes.MatchSix => PlatformAnalytics.Value.MP6PlayerGamePressed,
            _ => PlatformAnalytics.Value.AnyPlayerGamePressed,
        });
        var scriptData = new JsonObject { [LegacyKeys.AutoJoin] = shortCode != LegacyCodes.MatchAny };
        Request(new LegacyRequest.Matchmaking(shortCode, scriptData), $"{shortCode} Failed MM ", answer =>
        {
            if (answer.TextAt(LegacyKeys.MatchedShortCode) is { } matched)
            {
                Log.Info($"{k_LogPrefix}StartMatchMaking SetMatchShortCode contains match code {matched}");
                UpdateNumOfLobbyPlayers(m_MatchMakingShortCode = matched);
                InitialiseLobbyForCorrectPlayerCount();
            }
        });
    }

    public void CancelGameSearch()
    {
        MainController.SFX?.PlaySFX(Sounds.UIBack);
        MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.OnlineSearchCancelled);
        CancelPreviousRequest();
        GotoMenuState(GameSearchingScreen.Active ? MenuState.GameSetupState : MenuState.ExitMultiPlayer);
    }

    private void SelectShortCode(int index)
    {
        foreach (var (i, caption) in NumOfPlayersToggleGameobjects.Index())
        {
            caption.Active = i == index;
        }

        UpdateNumOfLobbyPlayers(s_ShortCodes[index]);
    }

    private string GetSelectedNumberOfPlayers() =>
        s_ShortCodes.Where((_, index) => NumOfPlayersToggleGameobjects[index].Active).FirstOrDefault(LegacyCodes.MatchAny);

    private void UpdateNumOfLobbyPlayers(string shortCode) =>
        m_NumOfPlayers = shortCode switch { LegacyCodes.MatchThree => k_SmallTable, LegacyCodes.MatchSix => k_FullTable, _ => m_NumOfPlayers };

    private void CancelPreviousRequest()
    {
        Parts.FillTimer.StopTimer();
        if (LobbyData is not { } lobby)
        {
            return;
        }

        if (lobby.privateGame)
        {
            LeavePrivateLobby(lobby);
        }
        else if (lobby.matchID.Length > 0)
        {
            SendLogEvent(LegacyEvents.RemoveFromMatch, new() { [LegacyKeys.MatchId] = lobby.matchID });
        }

        CancelMatchMakingByShortCode(m_MatchMakingShortCode);
        LobbyData = null;
    }

    private void CancelMatchMakingByShortCode(string shortCode)
    {
        Log.Info($"{k_LogPrefix}CancelMatchMakingByShortCode");
        Request(new LegacyRequest.Matchmaking(shortCode, Action: LegacyRequest.Matchmaking.Cancel), "Error Cancelling MatchmakingRequest. Errors : ");
    }

    private void MatchUpdated(MultiplayerLobbyData lobby, MatchUpdated message)
    {
        if (message.MatchId == lobby.matchID)
        {
            lobby.MPStatusChangedCheckPlayers(message, UpdateLobbyPlayerVisuals, m_NumOfPlayers);
            InitialiseMultiplayerLobby(lobby, message);
            CheckForForceLobbyClosed(lobby);
        }

        if (lobby.privateGame)
        {
            UpdatePrivateLobbyAIList(lobby);
        }
        else if (lobby.initialisedLobbyAI)
        {
            aiController.LobbyPlayerCountUpdated();
        }

        UpdateLobbyPlayerVisuals();
    }

    private void MatchFound(MultiplayerLobbyData lobby, MatchFound message)
    {
        lobby.MPStatusChangedCheckPlayers(message, UpdateLobbyPlayerVisuals, m_NumOfPlayers);
        UpdateNumOfLobbyPlayers(message.ShortCode);
        InitialiseMultiplayerLobby(lobby, message);
        (lobby.matchID, Settings.IsOnlineMultiplayerGame) = (message.MatchId, true);

        // Devices have seated different numbers of fillers by now. All go back to the reserve, so that each device seats the same ones.
        while (lobby.playersInLobby.FindLastIndex(seat => seat.IsFiller) is > 0 and var index)
        {
            lobby.MoveFromLobbyToReserve(index);
        }

        if (!lobby.privateGame)
        {
            lobby.playersInLobby.AddRange(lobby.reserveListOfPlayersForLobby);
            aiController.InitialiseAICharacters(lobby.playersInLobby, ConvertStringToIntSeed(lobby.matchID), AssignReservePlayerList);
            LobbyClosed(lobby);
            GotoMenuState(MenuState.LobbyBeginState);
        }
    }

    private void LobbyClosed(MultiplayerLobbyData lobby)
    {
        while (lobby.SeatNextReserve(m_NumOfPlayers))
        {
            UpdateLobbyPlayerVisuals();
        }
    }

    private void MatchNotFound(MultiplayerLobbyData lobby, MatchNotFound message)
    {
        if (lobby.privateGame || message.ShortCode == m_MatchMakingShortCode)
        {
            ExitWithMessage(Terms.LobbyTimeout);
        }
    }

    private void InitialiseMultiplayerLobby(MultiplayerLobbyData lobby, Match message)
    {
        if (State != MenuState.GameSearchingState)
        {
            return;
        }

        if (lobby is { privateGame: false, initialisedLobbyAI: false })
        {
            lobby.matchFound |= message is MatchFound;
            (lobby.gameSeed, lobby.initialisedLobbyAI) = (SeedOf(message.Participants), true);
            aiController.InitialiseAIPlayerData(lobby.gameSeed, hasRejoined: !m_PreviouslyJoinedLobbies.Add(lobby.gameSeed), AssignReservePlayerList);
            for (var opponent = 1; opponent < k_FullTable; opponent++)
            {
                PlayerPrefsWrapper.SetInt($"Player{opponent}Level", 0);
            }
        }

        GotoMenuState(MenuState.LobbyState);

        static int SeedOf(IReadOnlyList<LegacyPlayer> players) => Stored(players.FirstOrDefault()) is not -1 and var seed ? seed : Stored(players[^1]);

        static int Stored(LegacyPlayer? player) => player?.ScriptData.NumberAt(LegacyKeys.MatchSeed) ?? 0;
    }

    private void AssignReservePlayerList(List<IndividualPlayerLobbyData> fillers)
    {
        LobbyData?.reserveListOfPlayersForLobby = fillers;
        aiController.LobbyPlayerCountUpdated();
    }

    /// <summary>The last seat is kept for a person until the match is found.</summary>
    private void AddNextAiToLobby()
    {
        if (LobbyData?.SeatNextReserve(m_NumOfPlayers - 1) == true)
        {
            UpdateLobbyPlayerVisuals();
        }

        if (LobbyData?.playersInLobby.Count == m_NumOfPlayers - 1)
        {
            aiController.LobbyPlayerCountReached();
        }
    }
}
