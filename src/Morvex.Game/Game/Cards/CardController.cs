namespace Qor.Morvex;

/// <summary>The cards of the running game: the active board's weapons and rooms, and the six characters at the table.</summary>
public sealed partial class CardController : Component
{
    private const int NumberOfSuspects = 6;

    private MorvexCardMetaData[]? m_CardMetaDataDeck;

    /// <summary>The running game's deck, for code that only exists while there is one.</summary>
    public static CardController Current =>
        Stage.Find<CardController>() ?? throw new InvalidGameObjectException("[CardController] No deck is loaded.");

    /// <summary>Weapons, rooms, then characters. Shuffling never changes this order.</summary>
    public IReadOnlyList<MorvexCardMetaData> CardMetaData => Init();

    public static bool CardIsValid(MorvexCardMetaData card) =>
        card.m_Type != MorvexCardCategory.Character || MainController.Characters?.GetCharacterByCardId(card.m_Id) is not null;

    /// <summary>Gathers the cards, unless that has been done. The first question about them does it too.</summary>
    public IReadOnlyList<MorvexCardMetaData> Init() => m_CardMetaDataDeck ??= [.. InitialiseCards().Where(CardIsValid)];

    public int GetNumCardsInGame() => CardMetaData.Count;

    /// <summary>The card with that id, or else its regional twin.</summary>
    public MorvexCardMetaData? GetMetaDataForId(int cardId) => FindLast(CardMetaData, cardId);

    /// <summary>The card, or its twin, if the hand holds it.</summary>
    public MorvexCardMetaData? GetCardFromHand(int[] hand, int cardId) =>
        CardTwins.FindIn(hand, cardId) is { } held ? GetMetaDataForId(held) : null;

    public MorvexCardMetaData[] GetCards(MorvexCardCategory category) => [.. CardMetaData.Where(card => card.m_Type == category)];

    public int[] GetCardIds(MorvexCardCategory category) => Array.ConvertAll(GetCards(category), card => card.m_Id);

    /// <returns>How many cards were appended.</returns>
    public int GetMorvexCardsByCategory(List<MorvexCardMetaData> cards, MorvexCardCategory category) => Append(cards, GetCards(category));

    /// <returns>How many ids were appended.</returns>
    public int GetMorvexCardIdsByCategory(List<int> cardIds, MorvexCardCategory category) => Append(cardIds, GetCardIds(category));

    public string CardsToString(int[] cardIds) =>
        $"[{string.Join(',', cardIds.Select(id => GetMetaDataForId(id)?.m_DebugName.ReplaceLineEndings("")).OfType<string>())}]";

    private static IEnumerable<MorvexCardMetaData> InitialiseCards()
    {
        var board = MainController.BoardsMetaData?.ActiveBoard ?? throw new InvalidScriptException("[CardController] No board is active.");
        var rooms = board.GetRooms().Where(room => room?.m_Id != MorvexRoomMetaData.NoCard).Select(room => room?.GetCard());
        var suspects = MainController.GameSettings.GetCharacterCardList()
            .Take(NumberOfSuspects)
            .Select(id => MainController.Characters?.GetCharacterInGameById(id)?.m_CharacterCard);
        return [.. ById(board.GetWeaponCards()), .. ById(rooms), .. suspects.OfType<MorvexCardMetaData>()];

        static IEnumerable<MorvexCardMetaData> ById(IEnumerable<MorvexCardMetaData?> cards) =>
            cards.OfType<MorvexCardMetaData>().OrderBy(card => card.m_Id);
    }

    private static MorvexCardMetaData? FindLast(IReadOnlyList<MorvexCardMetaData> cards, int cardId) =>
        cards.LastOrDefault(card => card.m_Id == cardId) ?? cards.LastOrDefault(card => card.m_Id == CardTwins.TwinOf(cardId));

    private static int Append<T>(List<T> list, T[] items)
    {
        list.AddRange(items);
        return items.Length;
    }
}
