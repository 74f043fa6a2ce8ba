/*
 * Loads the board records on its first frame, indexes them by id and follows the board-selected
 * event to know the active one. Lookups answer null for an unknown id or index. UnloadBoardsData
 * releases what the records have loaded but keeps the records themselves.
 */
using System.Globalization;

namespace Qor.Morvex;

/// <summary>The catalogue of boards, and the one that the front end or the lobby chose last.</summary>
public sealed class BoardModelContainer : Component
{
    public const string Folder = "GameBoards";

    /// <summary>
    /// Sorted by id, which gives GetBoardByIndex its order: with ids 2, 5 and 9, index 1 is board
    /// 5.
    /// </summary>
    private readonly SortedList<int, MorvexBoardThemeMetaData> m_BoardsByBoardId = [];

    public MorvexBoardThemeMetaData? ActiveBoard { get; set; }

    public int NumberOfBoards => m_BoardsByBoardId.Count;

    /// <exception cref="ContentException">Two boards share an id.</exception>
    public void SetupBoards()
    {
        // Lets the catalogue be set up again without each board clashing with itself.
        m_BoardsByBoardId.Clear();
        foreach (var board in CustomTools.LoadAllMetaData<MorvexBoardThemeMetaData>(Folder))
        {
            if (!m_BoardsByBoardId.TryAdd(board.m_BoardId, board))
            {
                throw new ContentException(board.ResourcePath, $"another board already has the id {board.m_BoardId}");
            }
        }
    }

    public MorvexBoardThemeMetaData? GetBoardByBoardId(int boardId) => m_BoardsByBoardId.GetValueOrDefault(boardId);

    /// <summary>
    /// Text that is null or not a whole number gives null, just as an unknown id does.
    /// </summary>
    public MorvexBoardThemeMetaData? GetBoardByBoardId(string? boardId) =>
        int.TryParse(boardId, CultureInfo.InvariantCulture, out var id) ? GetBoardByBoardId(id) : null;

    /// <summary>Boards are counted in ascending order of id.</summary>
    public MorvexBoardThemeMetaData? GetBoardByIndex(int index) => m_BoardsByBoardId.Values.ElementAtOrDefault(index);

    public void UnloadBoardsData()
    {
        foreach (var board in m_BoardsByBoardId.Values)
        {
            // The bundle is released only if the array was filled; setting the arrays to null then
            // makes the board's getters load afresh.
            UnloadBundleOf(board.m_LoadedRooms, $"{board.m_AssetBundleName}_rooms");
            UnloadBundleOf(board.m_LoadedWeapons, $"{board.m_AssetBundleName}_weapons");
            (board.m_LoadedRooms, board.m_LoadedWeapons, board.m_LoadedWeaponCards) = (null, null, null);
        }
    }

    /// <summary>
    /// An event without a board leaves no board active.
    /// </summary>
    public void InitialisedSelectedBoard(object? evt) => ActiveBoard = evt as MorvexBoardThemeMetaData;

    protected override void OnFirstFrame()
    {
        SetupBoards();
        this.Listen(GameEvents.BoardSelected, InitialisedSelectedBoard);
    }

    private static void UnloadBundleOf(Array? loaded, string bundle)
    {
        if (loaded is not null)
        {
            Qor.AssetBundles.AssetBundleManager.Instance.UnloadBundle(bundle);
        }
    }
}
