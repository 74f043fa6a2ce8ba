/*
 * Keeps the chosen table size and sends the request for a public match. The active mark in
 * NumOfPlayersToggleGameobjects holds the choice, and SelectShortCode moves the marks, the
 * carousel and m_MpGameSetup together. StartMatchMaking reads the choice back from the marks,
 * prepares a new lobby and calls RequestMatch, whose answer may replace the code and count with
 * those of the match found.
 */
using System.Text.Json.Nodes;

namespace Qor.Morvex.Multiplayer;

// The choice of a table's size, and the search for a public match.
public sealed partial class MultiplayerMenuController
{
    // In the order of the list and its marks.
    private static readonly string[] s_ShortCodes = [LegacyCodes.MatchAny, LegacyCodes.MatchThree, LegacyCodes.MatchSix];

    private readonly MPGameSetup m_MpGameSetup = new();
    /// <summary>
    /// Real time at the start of the search. LobbyState subtracts it to report how long the lobby
    /// took to open.
    /// </summary>
    private double m_MatchMakingStartTime;

    /// <param name="count">3, 6, or 0 for any.</param>
    public void ChangeSelectedNumberOfPlayers(int count)
    {
        if (count is 0 or k_SmallTable or k_FullTable)
        {
            // Dividing by 3 turns the count into an index of s_ShortCodes: 0 gives 0, 3 gives 1
            // and 6 gives 2. Other counts are ignored.
            SelectShortCode(count / k_SmallTable);
        }
    }

    /// <summary>
    /// Goes from any to three to six and back to any: from six, the index is (2 + 1) % 3 = 0.
    /// </summary>
    public void CycleSelectedNumberOfPlayers() =>
        SelectShortCode((Array.IndexOf(s_ShortCodes, GetSelectedNumberOfPlayers()) + 1) % s_ShortCodes.Length);

    /// <summary>
    /// Handles the carousel's Highlighted event. SelectShortCode answers with Show, which records
    /// the index as already reported, so the selection does not raise the event again.
    /// </summary>
    public void SelectedNumberOfPlayers(SceneObject element) => ChangeSelectedNumberOfPlayers(element.Name switch
    {
        PlayerCountList.ThreePlayers => k_SmallTable,
        PlayerCountList.SixPlayers => k_FullTable,
        _ => 0,
    });

    public void StartMatchMaking(BoardSelectController.BoardType mode)
    {
        Log.Info($"{k_LogPrefix}StartMatchMaking called {Clock.Time}");
        if (mode != BoardSelectController.BoardType.Public)
        {
            return;
        }

        Log.Info($"{k_LogPrefix}StartMatchMaking public board");
        GotoMenuState(MenuState.GameSearchingState);
        CancelPreviousRequest();
        panel.SetLobbyPasscode(MultiplayerLobbyController.NoPasscode);
        LobbyData = new(client.UserId);
        // Stops an earlier filler countdown and lets InitialiseAIPlayerData run once more for the
        // new lobby.
        aiController.Init();
        // The rows have to exist before the answer to RequestMatch arrives, because that sets them
        // up by count.
        InstantiateLobbyEntries(isCouchHost: false);
        DisplaySharePrivateLobbyCode(false);
        DisablingHintToggle(isPublicGame: true);

        // An earlier lobby has left its own code and count behind.
        UpdateNumOfLobbyPlayers(m_MpGameSetup.matchMakingShortCode = GetSelectedNumberOfPlayers());
        (Settings.MPGameType, m_MatchMakingStartTime) = (m_MpGameSetup.numOfPlayers, Clock.RealTime);
        RequestMatch(m_MpGameSetup.matchMakingShortCode);
    }

    public void CancelGameSearch()
    {
        MainController.SFX?.PlaySFX(Sounds.UIBack);
        MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.OnlineSearchCancelled);
        CancelPreviousRequest();
        if (GameSearchingScreen.Active)
        {
            JumpTo(UITransitionLocator.Id.BoardSelect);
        }

        // The argument is worked out before GotoMenuState turns the search screen off. Cancelling
        // from that screen leads back to the set-up; cancelling from elsewhere leaves multiplayer.
        GotoMenuState(GameSearchingScreen.Active ? MenuState.GameSetupState : MenuState.ExitMultiPlayer);
    }

    private void SelectShortCode(int index)
    {
        foreach (var (i, mark) in NumOfPlayersToggleGameobjects.Index())
        {
            mark.Active = i == index;
        }

        PlayersScrollSnapComponent.Show(index);
        UpdateNumOfLobbyPlayers(m_MpGameSetup.matchMakingShortCode = s_ShortCodes[index]);
    }

    /// <summary>
    /// With no mark active, the choice counts as any.
    /// </summary>
    private string GetSelectedNumberOfPlayers() =>
        s_ShortCodes.Where((_, index) => NumOfPlayersToggleGameobjects[index].Active).FirstOrDefault(LegacyCodes.MatchAny);

    /// <summary>
    /// Any size has no count of its own, so the last count stays, 0 in a new setup, until an answer
    /// names the code for three or six.
    /// </summary>
    private void UpdateNumOfLobbyPlayers(string shortCode) => m_MpGameSetup.numOfPlayers = shortCode switch
    {
        LegacyCodes.MatchThree => k_SmallTable,
        LegacyCodes.MatchSix => k_FullTable,
        _ => m_MpGameSetup.numOfPlayers,
    };

    private void RequestMatch(string shortCode)
    {
        const string Step = $"{k_LogPrefix}StartMatchMaking SetMatchShortCode";
        var (size, interaction) = shortCode switch
        {
            LegacyCodes.MatchThree => ("3", PlatformAnalytics.Value.MP3PlayerGamePressed),
            LegacyCodes.MatchSix => ("6", PlatformAnalytics.Value.MP6PlayerGamePressed),
            _ => ("any", PlatformAnalytics.Value.AnyPlayerGamePressed),
        };
        Log.Info($"{k_LogPrefix}StartMatchMaking {size} player request");
        MorvexAnalytics.SendUIInteractionEvent(interaction);
        Log.Info(Step);
        var scriptData = new JsonObject { [LegacyKeys.AutoJoin] = shortCode != LegacyCodes.MatchAny };
        Request(new LegacyRequest.Matchmaking(shortCode, scriptData), new($"{shortCode} Failed MM ", $"{Step} responds"), answer =>
        {
            // An answer without a matched code leaves the setup and the rows as they are.
            if (answer.TextAt(LegacyKeys.MatchedShortCode) is { } matched)
            {
                Log.Info($"{Step} contains match code {matched}");
                UpdateNumOfLobbyPlayers(m_MpGameSetup.matchMakingShortCode = matched);
                InitialiseLobbyForCorrectPlayerCount();
            }
        });
    }

    /// <summary>What the current search asks for.</summary>
    private sealed class MPGameSetup
    {
        public int numOfPlayers { get; set; }

        public string matchMakingShortCode { get; set; } = LegacyCodes.MatchAny;
    }
}
