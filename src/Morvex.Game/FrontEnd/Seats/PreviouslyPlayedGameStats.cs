namespace Qor.Morvex;

/// <summary>The board and the line-up of the last single-player game started, kept in the preferences.</summary>
public static class PreviouslyPlayedGameStats
{
    private const int None = -1;

    public static int LastPlayedBoardID => PlayerPrefsWrapper.GetInt(PrefKeys.LastPlayedBoardID, None);

    /// <summary>One id for each seat; -1 for an empty one.</summary>
    public static int[] LastPlayedCharacterIDs => [.. Slots.Select(slot => PlayerPrefsWrapper.GetInt(IdKey(slot), None))];

    /// <summary>Who played each character. The person's own counts as not playing, so it never comes back as an opponent.</summary>
    public static Dictionary<int, PlayerType> LastPlayedGameDict => LastPlayedCharacterIDs.Index()
        .Where(seat => seat.Item != None).DistinctBy(seat => seat.Item).ToDictionary(seat => seat.Item, seat => TypeIn(seat.Index));

    private static IEnumerable<int> Slots => Enumerable.Range(0, ChooseAIControllerBase.MaxSeats);

    public static void SetLastPlayedGameData(int boardId, IReadOnlyList<(int Id, PlayerType Type)> seats)
    {
        PlayerPrefsWrapper.SetInt(PrefKeys.LastPlayedBoardID, boardId);
        foreach (var slot in Slots)
        {
            var (id, type) = slot < seats.Count
                ? (seats[slot].Id, (int)(slot == 0 ? PlayerType.NOT_PLAYING : seats[slot].Type))
                : (None, None);
            PlayerPrefsWrapper.SetInt(IdKey(slot), id);
            PlayerPrefsWrapper.SetInt(TypeKey(slot), type);
        }

        PlayerPrefsWrapper.Save();
    }

    private static PlayerType TypeIn(int slot) =>
        (PlayerType)PlayerPrefsWrapper.GetInt(TypeKey(slot), None) is > PlayerType.HUMAN and <= PlayerType.NOT_PLAYING and var type
            ? type
            : PlayerType.AI_EASY;

    private static string IdKey(int slot) => $"LastPlayedCharacterID{slot}";

    private static string TypeKey(int slot) => $"LastPlayedCharacterDifficulty{slot}";
}
