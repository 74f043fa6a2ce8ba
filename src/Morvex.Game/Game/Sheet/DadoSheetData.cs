using System.Text.Json.Serialization;

namespace Qor.Morvex;

/// <summary>The local player's notes: a column for each other player and a row for each card. Saved whole, as JSON.</summary>
public sealed class DadoSheetData
{
    /// <summary>The inference option that crosses a card off for everyone else once it is ticked.</summary>
    public const int AutoFill = 1;

    /// <summary>The cells by column, then row.</summary>
    [JsonInclude]
    public List<DadoSheetCell[]> Grid { get; private set; } = [];

    /// <summary>The player of each column.</summary>
    [JsonInclude]
    public List<int> PlayerIds { get; private set; } = [];

    /// <summary>The card of each row.</summary>
    [JsonInclude]
    public List<int> CardIds { get; private set; } = [];

    /// <summary>The category of each row.</summary>
    [JsonInclude]
    public List<MorvexCardCategory> CardCategory { get; private set; } = [];

    [JsonInclude]
    public int NumCardsInGame { get; private set; }

    public int InferenceOptions { get; set; }

    public void Initialise(int numPlayers, int numCardsInGame, int inferenceOptions)
    {
        (NumCardsInGame, InferenceOptions) = (numCardsInGame, inferenceOptions);
        (Grid, PlayerIds) = (new(numPlayers), new(numPlayers));
        (CardIds, CardCategory) = (new(numCardsInGame), new(numCardsInGame));
    }

    public void AddCard(int cardId, MorvexCardCategory category)
    {
        Log.Warning($"Add card ID {cardId} index {CardIds.Count}");
        CardIds.Add(cardId);
        CardCategory.Add(category);
    }

    public void AddPlayer(int playerId)
    {
        PlayerIds.Add(playerId);
        Grid.Add([.. Enumerable.Range(0, NumCardsInGame).Select(_ => new DadoSheetCell())]);
    }

    public int GetNumberOfCardsInGame() => NumCardsInGame;

    /// <summary>The row of the card or of its regional twin.</summary>
    public int GetCardIndex(int cardId)
    {
        if (CardIds.IndexOf(cardId) is >= 0 and var row)
        {
            return row;
        }

        Log.Warning($"GetCardIndex No card with id {cardId}");
        return CardIds.IndexOf(
            CardTwins.FindIn(CardIds, cardId) ?? throw new KeyNotFoundException($"No card with id {cardId} on the sheet."));
    }

    public int GetPlayerIndex(int playerId) =>
        PlayerIds.IndexOf(playerId) is >= 0 and var column ? column : throw new KeyNotFoundException($"No player {playerId} on the sheet.");

    public int GetPlayerIdFromIndex(int column) => column >= 0 && column < PlayerIds.Count ? PlayerIds[column] : -1;

    public DadoSheetCell GetCell(int playerId, int cardId) => Grid[GetPlayerIndex(playerId)][GetCardIndex(cardId)];

    public DadoInfoType GetCellContent(int playerId, int cardId) => GetCell(playerId, cardId).CellType;

    public bool[] GetCellSubscriptContent(int playerId, int cardId) => GetCell(playerId, cardId).IsSubscriptSet;

    public void SetSubscriptData(int column, int cardId, int subscript, bool isSet) =>
        Grid[column][GetCardIndex(cardId)].IsSubscriptSet[subscript - 1] = isSet;

    public bool IsCardTicked(int cardId) => PlayerIds.Exists(playerId => GetCellContent(playerId, cardId) == DadoInfoType.Tick);

    public int GetCountOfTicksForPlayer(int playerId) => Grid[GetPlayerIndex(playerId)].Count(cell => cell.CellType == DadoInfoType.Tick);

    /// <summary>Writes a mark and the crosses that follow from it.</summary>
    /// <returns>How many cells now hold another mark than before.</returns>
    public int AddSuggestionInfo(List<ChangedDadoCell> changed, SuggestionInfoType info) =>
        Write(changed, new(info.PlayerId, info.CardId, info.DadoInfoType, info.SuggestedBy)) + AutoFillCrosses(changed, info);

    /// <returns>How many cells became crosses.</returns>
    public int AutoFillCrosses(List<ChangedDadoCell> changed, SuggestionInfoType info)
    {
        if (info.DadoInfoType != DadoInfoType.Tick || (InferenceOptions & AutoFill) == 0)
        {
            return 0;
        }

        var source = info.SuggestedBy == SuggestionSource.Player ? SuggestionSource.PlayerInferred : info.SuggestedBy;
        var count = 0;
        foreach (var (playerId, cell) in RestOfRow(info).Where(other => other.Cell.SuggestedBy != SuggestionSource.Game))
        {
            // A cross made by hand stays the person's own, so that it outlives the tick.
            var isByHand = cell is { CellType: DadoInfoType.Cross, SuggestedBy: SuggestionSource.Player };
            count += Write(changed, new(playerId, info.CardId, DadoInfoType.Cross, isByHand ? SuggestionSource.Player : source));
        }

        return count;
    }

    /// <summary>Clears a tick or a cross before <paramref name="info"/> replaces it. A tick takes the crosses it caused with it.</summary>
    public void UndoCell(List<ChangedDadoCell> changed, SuggestionInfoType info)
    {
        var cell = GetCell(info.PlayerId, info.CardId);
        var previous = cell.CellType;
        if (previous is DadoInfoType.Tick or DadoInfoType.Cross)
        {
            changed.Add(new(info.PlayerId, info.CardId, info.DadoInfoType, SuggestionSource.Player));
            cell.CellType = DadoInfoType.Empty;
        }

        if (previous != DadoInfoType.Tick)
        {
            return;
        }

        foreach (var (playerId, other) in RestOfRow(info))
        {
            if (other is { CellType: DadoInfoType.Cross, SuggestedBy: SuggestionSource.Inferred or SuggestionSource.PlayerInferred })
            {
                changed.Add(new(playerId, info.CardId, DadoInfoType.Empty, SuggestionSource.Player));
                other.CellType = DadoInfoType.Empty;
            }
        }
    }

    private IEnumerable<(int PlayerId, DadoSheetCell Cell)> RestOfRow(SuggestionInfoType info) =>
        PlayerIds.Where(playerId => playerId != info.PlayerId).Select(playerId => (playerId, GetCell(playerId, info.CardId)));

    private int Write(List<ChangedDadoCell> changed, ChangedDadoCell change)
    {
        var cell = GetCell(change.PlayerId, change.CardId);
        var isNewMark = cell.CellType != change.DadoInfoType;
        (cell.CellType, cell.SuggestedBy) = (change.DadoInfoType, change.SuggestedBy);
        changed.Add(change);
        return isNewMark ? 1 : 0;
    }
}
