using static Qor.Morvex.AI.AIDadoSheetFlag;

namespace Qor.Morvex.AI;

/// <summary>
/// What one AI knows of who holds which card: a row for each card, a column for the envelope and then one for each seat.
/// Of the hidden state it reads only its owner's hand and the sizes of the others.
/// </summary>
public sealed partial class AIDadoSheet
{
    public const int EnvelopePlayerIndex = 0;

    private readonly List<int> m_Players;
    private readonly List<int> m_CardIds;
    private readonly OrderedDictionary<MorvexCardCategory, int[]> m_Categories = [];
    private readonly List<PossibleCardSet> m_DismissedCardSets = [];
    private List<PossibleCardSet> m_PossibleCardSets = [];
    private AIDadoSheetFlag[][] m_Matrix;

    public AIDadoSheet(int ownerId, GameDatabase gameData, IReadOnlyList<AICategoryCardSet> cardSets, IEnumerable<int> playerIds)
    {
        (OwnerId, GameData) = (ownerId, gameData);
        m_Players = [-1, .. playerIds];
        m_CardIds = [.. cardSets.SelectMany(set => set.CardIds)];
        foreach (var (category, cardIds) in cardSets)
        {
            m_Categories[category] = [.. cardIds.Select(GetIndexOfCardId)];
        }

        OwnPlayerIndex = GetIndexOfPlayerId(ownerId);
        m_Matrix = [.. m_CardIds.Select(_ => new AIDadoSheetFlag[NumPlayers])];
        m_ItemUtility = new int[NumItems];
    }

    public int OwnerId { get; }

    public GameDatabase GameData { get; }

    public int OwnPlayerIndex { get; }

    /// <summary>The number of columns, the envelope's included.</summary>
    public int NumPlayers => m_Players.Count;

    public int NumSeats => NumPlayers - 1;

    public int NumItems => m_CardIds.Count;

    public IEnumerable<MorvexCardCategory> Categories => m_Categories.Keys;

    public IEnumerable<int> Rows => Enumerable.Range(0, NumItems);

    public IEnumerable<int> SeatColumns => Enumerable.Range(1, NumSeats);

    /// <summary>How many of the envelope's three cards are known.</summary>
    public int NumKnownEnvelopeCards => Categories.Count(category => GetEnvelopeCardIdOfCategory(category) >= 0);

    public IReadOnlyList<int> RowsOf(MorvexCardCategory category) => m_Categories[category];

    /// <summary>The row of the card or of its regional twin.</summary>
    public int GetIndexOfCardId(int cardId) =>
        m_CardIds.IndexOf(CardTwins.FindIn(m_CardIds, cardId) ?? throw new KeyNotFoundException($"Card {cardId} is not in this game."));

    public int GetCardIdOfIndex(int row) => m_CardIds[row];

    public int GetIndexOfPlayerId(int playerId) => m_Players.IndexOf(playerId);

    public int GetPlayerIdOfIndex(int column) => m_Players[column];

    public MorvexCardCategory GetCategoryOfCardId(int cardId) =>
        Categories.First(category => RowsOf(category).Contains(GetIndexOfCardId(cardId)));

    public AIDadoSheetFlag GetFlagByIndex(int row, int column) => m_Matrix[row][column];

    public void SetFlagByIndex(int row, int column, AIDadoSheetFlag flag) => m_Matrix[row][column] = flag;

    public void SetFlag(int cardId, int playerId, AIDadoSheetFlag flag) =>
        SetFlagByIndex(GetIndexOfCardId(cardId), GetIndexOfPlayerId(playerId), flag);

    /// <summary>The card of the category that is known to be in the envelope, or -1.</summary>
    public int GetEnvelopeCardIdOfCategory(MorvexCardCategory category) =>
        RowsOf(category).Where(row => m_Matrix[row][EnvelopePlayerIndex] == HasCard).Select(GetCardIdOfIndex).LastOrDefault(-1);

    public void NoteOwnHand()
    {
        foreach (var cardId in GameData.GetPlayerHand(OwnerId))
        {
            SetFlag(cardId, OwnerId, HasCard);
        }
    }

    /// <summary>Notes as much of another player's answer as the owner was allowed to see.</summary>
    public void NoteAnswer(SuggestionRespondedEvent answer)
    {
        int[] asked = [answer.RoomCardId, answer.CharacterCardId, answer.WeaponCardId];
        if (answer.CannotHelp)
        {
            Array.ForEach(asked, cardId => SetFlag(cardId, answer.ResponderPlayerId, NotCard));
        }
        else if (answer.EnquirerPlayerId == OwnerId)
        {
            SetFlag(answer.RespondedCardId, answer.ResponderPlayerId, HasCard);
        }
        else
        {
            AddPossibleCardSet(asked, answer.ResponderPlayerId);
        }
    }

    public void AddPossibleCardSet(int[] cardIds, int cardOwnerPlayerId) =>
        m_PossibleCardSets.Add(new PossibleCardSet(cardIds, GetIndexOfPlayerId(cardOwnerPlayerId)));

    /// <summary>The grid itself, by row and then column, for saving.</summary>
    public AIDadoSheetFlag[][] GetAIMatrix() => m_Matrix;

    public List<PossibleCardSet> GetAIPossibleSets() => m_PossibleCardSets;

    public void SetAIPossibleSets(List<PossibleCardSet> sets) => m_PossibleCardSets = sets;

    /// <summary>Takes on what was saved. If that is missing or was made for another table, the sheet stays as it is.</summary>
    public void Restore(AIDadoSheetFlag[][]? matrix, List<PossibleCardSet>? sets)
    {
        if (matrix?.Length != NumItems || matrix.Any(row => row?.Length != NumPlayers))
        {
            Log.Warning($"[AIDadoSheet] No usable saved grid for player {OwnerId}; it starts afresh.");
            return;
        }

        m_Matrix = matrix;
        SetAIPossibleSets(sets ?? []);
    }

    /// <summary>Lets go of all it knows, and is unusable afterwards. A grid or list that it handed out stays whole.</summary>
    public void Destroy()
    {
        (m_Matrix, m_PossibleCardSets) = ([], []);
        m_DismissedCardSets.Clear();
        m_InferenceAlgorithms.Clear();
        m_EvaluationAlgorithms.Clear();
    }

    /// <summary>An answer seen from outside: the column holds at least one of the cards (room, suspect, weapon).</summary>
    public sealed record PossibleCardSet(int[] CardIds, int CardOwnerPlayerIndex);
}
