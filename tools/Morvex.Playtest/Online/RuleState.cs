/*
 * Turns a running game into one string of facts joined by semicolons, so that two devices can be
 * compared by comparing text. Of gathers the facts from the rule data, the global game settings
 * and the pawns on the board, in a fixed order of sections. Card and character ids are reduced by
 * Plain on the way, because regional twins carry different ids for the same thing.
 */
namespace Morvex.Playtest;

/// <summary>All that the devices of a game must agree on, as text that reads the same in every region.</summary>
internal static class RuleState
{
    private static readonly string[] s_NumberKeys =
        [GameKeys.Turn, GameKeys.Phase, GameKeys.PlayerSequenceIndex, GameKeys.DiceSum, GameKeys.SuperSuggestActive];

    /// <summary>
    /// These values pass through Plain, unlike the numbers above: a stored 12 is written as 8 and a
    /// 7 as 5. An id listed among the numbers instead would make devices of different regions
    /// disagree.
    /// </summary>
    private static readonly string[] s_IdKeys =
    [
        GameKeys.CurrentPlayerId, GameKeys.SuggestedRoom, GameKeys.SuggestedSuspect, GameKeys.SuggestedWeapon,
        GameKeys.SuggestionResponseCardId, GameKeys.AccusedRoom, GameKeys.AccusedSuspect, GameKeys.AccusedWeapon,
    ];

    /// <summary>One id for both regional forms of a character or a card.</summary>
    public static int Plain(int id) => id switch
    {
        7 => 5,
        12 => 8,
        _ => Math.Min(id, CardTwins.TwinOf(id) ?? id),
    };

    /// <summary>
    /// The tokens are sorted ordinally, so the order of the board's collection has no effect.
    /// Seats, hands and pawn infos keep the order they are returned in, so a different order there
    /// reads as a different state.
    /// </summary>
    public static string Of(GameController game)
    {
        var (data, settings) = (game.GameData, MainController.GameSettings);
        string[] facts =
        [
            $"board {settings.BoardID} hints {settings.IsHintcardsActive}",
            .. s_NumberKeys.Select(key => $"{key} {data.GetAsInt(key)}"),
            .. s_IdKeys.Select(key => $"{key} {Plain(data.GetAsInt(key))}"),
            $"envelope {Plain(data.GetMurderEnvelope())}",
            $"out {Plain(data.GetAsIntArray(GameKeys.LostPlayerIds))}",
            .. data.GetPlayerSequence().Select(id =>
                $"player {Plain(id)} {(game.GetPlayerById(id) as AIPlayer)?.Level.ToString() ?? "person"}"
                + $" holds {Plain(data.GetPlayerHand(id))} asked in {data.GetAsInt(GameKeys.PrevPlayerSuggestedRoom(id))}"),
            .. settings.GetPawnInfoList().Select(pawn =>
                $"pawn {Plain(pawn.id)} room {data.GetRoomOfCharacterByCharacterId(pawn.id)}"
                + $" {data.GetCharacterLocationByCharacterId(pawn.id)}"),
            .. game.Board.Pawns.All.Select(pawn => $"token {Plain(pawn.PawnId)} {Place(pawn)}").Order(StringComparer.Ordinal),
        ];
        return string.Join("; ", facts);
    }

    /// <summary>
    /// Keeps the order and repeats of the ids: 12, 7 gives "8,5", and no ids give an empty text.
    /// </summary>
    private static string Plain(IEnumerable<int> ids) => string.Join(',', ids.Select(Plain));

    private static string Place(Pawn pawn) =>
        pawn.CurrentRoom is { } room
            ? $"in {room.RoomId}"
            : pawn.Location == Pawn.LocationType.OnGrid ? $"on {pawn.GridLocation}" : "at the start";
}
