namespace Qor.Morvex.UI;

// What the game writes on the sheet, and what follows from the marks.
public sealed partial class DadoSheetController
{
    private int NewInfoCount
    {
        get;
        set
        {
            field = value;
            view.NewInfo.UpdateInfoCount(DadoSheetState == DadoSheetState.Closed ? value : 0);
        }
    }

    /// <summary>Notes that a player does or does not hold a card. A card shown to someone else tells the local player nothing.</summary>
    public void OnGameInformationAdded(int playerIdOwningCard, int playerBeingShownCard, int cardId, bool holdsCard)
    {
        if (!GameData.IsAutofillEnabled() || (holdsCard && playerBeingShownCard != m_LocalPlayerId))
        {
            return;
        }

        var row = RowOf(cardId);
        if (playerIdOwningCard != m_LocalPlayerId)
        {
            var changes = Write(playerIdOwningCard, row, holdsCard ? DadoInfoType.Tick : DadoInfoType.Cross, SuggestionSource.Game);
            NewInfoCount += Math.Min(changes, 1);
        }
        else if (holdsCard)
        {
            row.AccusationMark = AccusationMarkType.YouHave;
            Array.ForEach(m_Columns, seat => Write(seat.PlayerId, row, DadoInfoType.Cross, SuggestionSource.Game));
            NewInfoCount++;
        }

        // A row stays struck out only while a tick holds it there, and the game's cross can take the place of a tick.
        if (row.AccusationMark == AccusationMarkType.CrossedOut && !isAnyColumnTicked(row.CardId))
        {
            row.AccusationMark = AccusationMarkType.None;
        }

        UpdateSummaries();
    }

    /// <summary>The sheet's button pulses while two other players exchange a card.</summary>
    public void CardsBeingShown(int playerIdOwningCard, int playerBeingShownCard) =>
        view.OpenButton.SetBool(
            DadoSheetButtonView.IsPulsing, playerIdOwningCard != m_LocalPlayerId && playerBeingShownCard != m_LocalPlayerId);

    public bool IsMurderSolved() => Array.TrueForAll(s_Blocks, IsCategorySolved);

    public bool IsCategorySolved(MorvexCardCategory category) => OpenCards(category).Count() <= 1;

    /// <summary>The cards of a category that the sheet does not place in anyone's hand.</summary>
    public IEnumerable<int> OpenCards(MorvexCardCategory category) => Rows
        .Where(row => row.Category == category && row.AccusationMark != AccusationMarkType.YouHave && !isAnyColumnTicked(row.CardId))
        .Select(row => row.CardId);

    public bool IsCardCircled(int cardId) => m_PanelsToSave.ContainsKey(RowOf(cardId).CardId);

    public bool isAnyColumnTicked(int cardId) => m_DadoSheetData.IsCardTicked(cardId);

    public int GetPlayerIdFromIndex(int column) => m_DadoSheetData.GetPlayerIdFromIndex(column);

    /// <summary>The row of a card, or of its twin if the id comes from the other region.</summary>
    private DadoInfoPanel RowOf(int cardId)
    {
        if (m_PanelsByCardId.TryGetValue(cardId, out var row))
        {
            return row;
        }

        Log.Warning($"No card with id {cardId}");
        return m_PanelsByCardId[CardTwins.TwinOf(cardId) ?? cardId];
    }

    /// <returns>How many cells changed.</returns>
    private int Write(int playerId, DadoInfoPanel row, DadoInfoType mark, SuggestionSource source)
    {
        var changed = new List<ChangedDadoCell>();
        var count = m_DadoSheetData.AddSuggestionInfo(changed, new SuggestionInfoType(playerId, row.CardId, mark, source));
        UpdateDadoSheet(changed);
        return count;
    }

    private void UpdateDadoSheet(List<ChangedDadoCell> changed)
    {
        foreach (var cell in changed)
        {
            RowOf(cell.CardId).GetDadoBox(m_DadoSheetData.GetPlayerIndex(cell.PlayerId))
                .SetBoxContent(cell.DadoInfoType, autoAdded: cell.SuggestedBy == SuggestionSource.Game);
        }
    }

    private void UpdateSummaries()
    {
        UpdateSuspectEliminationMarks();
        UpdateKnownCardIndicators();
        Array.ForEach(s_Blocks, category => view.ShowOpenCount(category, OpenCards(category).Count()));
    }

    private void UpdateSuspectEliminationMarks()
    {
        foreach (var row in Rows.Where(row => isAnyColumnTicked(row.CardId)))
        {
            RemoveIfCircledPreviously(row.CardId);
            row.AccusationMark = AccusationMarkType.CrossedOut;
        }
    }

    private void UpdateKnownCardIndicators()
    {
        foreach (var (seat, indicator) in m_Columns.Zip(m_KnownCardIndicators))
        {
            indicator.SetCardCount(m_DadoSheetData.GetCountOfTicksForPlayer(seat.PlayerId));
        }
    }
}
