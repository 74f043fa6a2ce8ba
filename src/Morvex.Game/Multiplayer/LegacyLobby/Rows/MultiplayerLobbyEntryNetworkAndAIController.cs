namespace Qor.Morvex.Multiplayer;

/// <summary>The row of another player, of an AI, or of nobody yet. A private host adds, changes and removes AI seats here.</summary>
public partial class MultiplayerLobbyEntryNetworkAndAIController(LegacyRowParts parts, LobbySeatButton seatButton)
    : MultiplayerLobbyEntryController(parts)
{
    /// <summary>In a request for an AI seat, asks for a new one.</summary>
    public const string NoAi = "-1";

    private const float k_ShortestReadyUp = 2f;
    private const float k_LongestReadyUp = 8f;

    private bool m_LobbyLocked;
    private bool m_IsHost;
    private Routine? m_ReadyUpCoRo;

    /// <summary>A landscape row has a drop-down instead.</summary>
    public AiSeatButtons? AiButtons { get; init; }

    public LobbySeatButton SeatButton => seatButton;

    public string AiId { get; private set; } = NoAi;

    /// <summary>The key in the UI store of the term for this row's difficulty.</summary>
    public string AiLocalisationString => field ??= $"AI TypeLobby{Object.SiblingIndex}";

    protected bool CanNotRemoveAI { get; private set; }

    /// <summary>The difficulty, from 0 to 2, or -1 for none yet.</summary>
    protected int NextAiTypeCounter { get; set; } = -1;

    protected bool IsAddedAi => IndividualPlayerLobbyData.IsHostAdded(AiId);

    public override void UpdateVisuals(VisualsData visuals)
    {
        base.UpdateVisuals(visuals);
        (AiId, NextAiTypeCounter, CanNotRemoveAI) = (visuals.m_NetID, visuals.m_AiDiff, visuals.m_StaticAI);
        (m_LobbyLocked, m_IsHost) = (visuals.m_LobbyLocked, visuals.m_IsHost);
        AlphaElements(isGrey: false);
        seatButton.ShowSymbol(null);
        if (!m_IsHost)
        {
            DisplayOpponent(m_LobbyLocked, isHost: false);
        }

        GoToAiState((m_IsHost, AiId) switch
        {
            (_, "") when !m_LobbyLocked => AI_STATE.PRE_ADD,
            (true, "") => AI_STATE.EMPTY_SPOT_HOST,
            (false, "") => AI_STATE.EMPTY_SPOT_POST_LOCK_NOT_HOST,
            (true, _) when IsAddedAi => AI_STATE.UPDATE_ADDED_AI_HOST,
            (false, _) when IsAddedAi => AI_STATE.UPDATE_ADDED_AI_NOT_HOST,
            (true, IndividualPlayerLobbyData.FillerId) => AI_STATE.CLIENT_ADD_AI,
            (true, _) => AI_STATE.UPDATE_OPPONENT_GRAPHICS,
            (false, _) => AI_STATE.NONE_NOT_HOST,
        });
    }

    public override void SetToEmptyWaiting(bool isPrivateHost)
    {
        base.SetToEmptyWaiting(isPrivateHost);
        AiId = NoAi;
        InitialisePrivateLobbyAI(isPrivateHost);
    }

    public override void InitialisePrivateLobbyAI(bool isOn) => GoToAiState(isOn ? AI_STATE.PRE_ADD : AI_STATE.NONE_HOST);

    public override void ResetAll()
    {
        StopAiReadyUp();
        GoToAiState(AI_STATE.RESET_ALL);
    }

    public override void EnableButton(bool isEnabled) => seatButton.SetInteractable(isEnabled);

    /// <summary>The seat's button: it adds an AI, or chooses the character of the one that is there.</summary>
    public void AddAiButton()
    {
        if (AiState is AI_STATE.ADDED or AI_STATE.UPDATE_ADDED_AI_HOST || IsAddedAi)
        {
            GoToAiState(AI_STATE.CHANGE_CHARACTER_SKIN);
        }
        else if (AiState == AI_STATE.EMPTY_SPOT_HOST || AiId == NoAi)
        {
            GoToAiState(AI_STATE.ADDED);
        }
    }

    public virtual void RemoveAiButton() => GoToAiState(AI_STATE.REMOVED);

    public virtual void CycleAiDifficulty()
    {
        StoreDifficulty(advance: true);
        Send(GameEvents.PrivateGameHostUpdatedAIDifficulty, (AiId, NextAiTypeCounter));
    }

    /// <returns>The term of the difficulty that is then shown.</returns>
    public string GetNextAiType(bool advance)
    {
        NextAiTypeCounter = RelayLobbyEntryBaseUI.NextDifficulty(NextAiTypeCounter, advance);
        return RelayLobbyEntryBaseUI.DifficultyTerm(NextAiTypeCounter);
    }

    /// <summary>A filler seat takes a moment to get ready, as a person would.</summary>
    public void BeginAiReadyUpCountdown()
    {
        if (networkID == IndividualPlayerLobbyData.FillerId && IsAwake)
        {
            // Not on this row, which is hidden while the player is on the character screen.
            StopAiReadyUp();
            var seconds = Chance.Range(k_ShortestReadyUp, k_LongestReadyUp);
            m_ReadyUpCoRo = CoroutineExecutor.Instance.After(seconds, () => Send(GameEvents.MMAiReadiedUp, charID));
        }
    }

    public void StopAiReadyUp() => m_ReadyUpCoRo?.Stop();

    /// <summary>A new AI seat starts at the easiest level.</summary>
    protected void InitialiseAiDifficulty()
    {
        NextAiTypeCounter = -1;
        StoreDifficulty(advance: true);
    }

    protected virtual void UpdateAiDifficulty() => StoreDifficulty(advance: false);

    protected override void OnCreate()
    {
        this.Listen(GameEvents.MMGameFound, BeginAiReadyUpCountdown);
        seatButton.Control.Clicked += AddAiButton;
        AiButtons?.Remove.Clicked += RemoveAiButton;
        AiButtons?.CycleDifficulty.Clicked += CycleAiDifficulty;
        AiButtons?.DifficultyText.Object.Add(new UITextParser($"${AiLocalisationString}$"));
        AiButtons?.Hide();
    }

    protected override void OnDestroy() => StopAiReadyUp();

    private void StoreDifficulty(bool advance)
    {
        MainController.UI.Database.SetString(AiLocalisationString, GetNextAiType(advance));
        Send(GameEvents.UITextParserUpdatedString);
    }
}
