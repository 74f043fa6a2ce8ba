/*
 * Moves a single-player game between memory and the preference store, one protected record per
 * member. Read stops with an exception at the first required record that is missing or damaged;
 * row marks fall back to empty, and chance may be null, though a damaged chance record still
 * throws. Read proves only that each record is intact, so CheckSeats must then compare them with
 * one another and with the board before the game is continued. Write only sets the values, and its
 * caller has to flush them to disk.
 */
using static Qor.Utils.PlayerPrefsSerializer;

namespace Qor.Morvex;

/// <summary>Everything that continues a single-player game, and how it lies in the preference store.</summary>
internal sealed record SavedGame(
    Dictionary<string, StoredCell> Blackboard,
    string BoardId,
    bool IsHintCardsActive,
    DadoSheetData Sheet,
    Dictionary<int, AccusationMarkType> RowMarks,
    List<PlayerInfo> Seats,
    List<PawnInfo> Pawns,
    Dictionary<int, AIDadoSheetFlag[][]> AIGrids,
    Dictionary<int, List<AIDadoSheet.PossibleCardSet>> AIPossibleSets,
    List<int> HintCardsUsed,
    bool HadNoResponse,
    SavedChance? Chance)
{
    /// <summary>A save from before chance was kept has none, and its continued game rolls afresh.</summary>
    /// <exception cref="InvalidDataException">A record is missing or damaged.</exception>
    public static SavedGame Read() => new(
        Required<Dictionary<string, StoredCell>>(SaveKeys.Blackboard),
        Required<string>(SaveKeys.BoardId),
        Required<bool>(SaveKeys.HintCardActive),
        Required<DadoSheetData>(SaveKeys.Sheet),
        Optional<Dictionary<int, AccusationMarkType>>(SaveKeys.RowMarks),
        Required<List<PlayerInfo>>(SaveKeys.Seats),
        Required<List<PawnInfo>>(SaveKeys.Pawns),
        Required<Dictionary<int, AIDadoSheetFlag[][]>>(SaveKeys.AIGrids),
        Required<Dictionary<int, List<AIDadoSheet.PossibleCardSet>>>(SaveKeys.AIPossibleSets),
        Required<List<int>>(SaveKeys.HintCardsUsed),
        Required<int>(SaveKeys.HadNoResponse) != 0,
        Load<SavedChance>(SaveKeys.Chance));

    /// <summary>A record that play can do without: empty if it is missing or damaged.</summary>
    public static T Optional<T>(string key)
        where T : new()
    {
        try
        {
            // An absent record loads as null for a reference type, which becomes an empty T here.
            return Load<T>(key) ?? new T();
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"{key} failed: {error.Message}");
            return new T();
        }
    }

    /// <summary>The characters whose cards make the deck, in pawn order, as the set-up of the game listed them.</summary>
    public IEnumerable<int> CharacterCards => Pawns.Select(pawn => pawn.id);

    /// <exception cref="InvalidDataException">Its records do not describe one game on this board.</exception>
    public void CheckSeats(MorvexBoardThemeMetaData board)
    {
        // A repeated id shrinks the set: pawns 1, 1, 2 give a set of 2 against a list of 3, and
        // the save is refused.
        var pawns = Pawns.Select(pawn => pawn.id).ToHashSet();
        var players = Seats.Select(seat => seat.PlayerId).Order().ToList();
        if (Seats.Count == 0 || pawns.Count != Pawns.Count || players.Distinct().Count() != players.Count
            || !Seats.All(seat => pawns.Contains(seat.PawnId)))
        {
            throw new InvalidDataException("Its seats and pawns disagree.");
        }

        // Both sides are sorted, so turn order is free but the ids must match exactly. A missing
        // sequence reads as empty and fails, as there is at least one seat.
        if (!Ints(GameKeys.PlayerSequence).Order().SequenceEqual(players))
        {
            throw new InvalidDataException("Its seats are not the players who take turns.");
        }

        var deck = DeckOf(board);
        var dealt = players.SelectMany(player => Ints(GameKeys.PlayerHand(player))).Concat(Ints(GameKeys.MurderCards));
        // Here -1 means that no card failed the lookup. With cards 4 and 9 dealt and no match for
        // 9, stranger is 9.
        if (dealt.FirstOrDefault(card => CardTwins.FindIn(deck, card) is null, -1) is not -1 and var stranger)
        {
            throw new InvalidDataException($"Card {stranger} is dealt, but is not in the deck of its seats.");
        }
    }

    public void Write()
    {
        Save(SaveKeys.Blackboard, Blackboard);
        Save(SaveKeys.BoardId, BoardId);
        Save(SaveKeys.HintCardActive, IsHintCardsActive);
        Save(SaveKeys.Sheet, Sheet);
        Save(SaveKeys.RowMarks, RowMarks);
        Save(SaveKeys.Seats, Seats);
        Save(SaveKeys.Pawns, Pawns);
        Save(SaveKeys.AIGrids, AIGrids);
        Save(SaveKeys.AIPossibleSets, AIPossibleSets);
        Save(SaveKeys.HintCardsUsed, HintCardsUsed);
        // Stored as an int, and Read asks for an int: the type tag must agree, so changing one
        // side alone makes the record unreadable.
        Save(SaveKeys.HadNoResponse, HadNoResponse ? 1 : 0);
        Save(SaveKeys.Chance, Chance);
    }

    private HashSet<int> DeckOf(MorvexBoardThemeMetaData board)
    {
        var rooms = board.GetRooms().Where(room => room?.m_Id != MorvexRoomMetaData.NoCard).Select(room => room?.GetCard());
        // An unknown character adds no card, so a dealt card of theirs is refused later.
        var suspects = CharacterCards.Select(id => MainController.Characters?.GetCharacterById(id)).OfType<CharacterMetaData>();
        return [.. board.GetWeaponCards().Concat(rooms).OfType<MorvexCardMetaData>().Select(card => card.m_Id), .. suspects.Select(
            suspect => suspect.m_CardId)];
    }

    private int[] Ints(string key) => Blackboard.GetValueOrDefault(key)?.Ints ?? [];

    /// <summary>
    /// Load must run before Has, because loading an old plain record is what creates its protected
    /// copy. Has is still needed: an absent bool loads as false, which passes the null test.
    /// </summary>
    private static T Required<T>(string key) =>
        Load<T>(key) is { } value && Has(key) ? value : throw new InvalidDataException($"The record {key} is missing.");
}
