/*
 * Runs the board choice according to the static m_ActiveBoardType, which must be set before the
 * screen is shown. ShowBoardSelect fits the title, picker and hint toggle to the mode and
 * announces the table size for public and private games. A press of PlayButton arrives in
 * OnBoardPlayButtonPressed, which stores the board and then raises this class's own events or
 * sends bus events, depending on the mode. A click on a BoardElement bypasses that method and uses
 * SendGameSetupComplete or its own event.
 */
using System.Globalization;

namespace Qor.Morvex.UI;

/// <summary>The choice of board, which hands a solo game on to the character screen and any other to the lobby.</summary>
public sealed class BoardSelectController : Component
{
    /// <summary>Stands for a public game of whatever size fills first.</summary>
    public const int AnyNumberOfPlayers = 7;

    private const int FullTable = 6;

    /// <summary>
    /// Index into PlayerCounts; -1 means that nothing has been drawn yet, so the first step lands
    /// on index 0.
    /// </summary>
    private int m_NumPlayersCounter = -1;
    private int m_NumPlayers = AnyNumberOfPlayers;

    /// <summary>
    /// The mode is static and would otherwise carry over into another run in the same process.
    /// </summary>
    static BoardSelectController() => Runtime.Stopped += () => m_ActiveBoardType = BoardType.Single;

    public event Action<int>? OnBoardIdChanged;

    public event Action<BoardType>? OnBoardTypeChanged;

    public event Action<int>? OnNumOfPlayersChanged;

    public event Callback? OnPlayButtonPressed;

    /// <summary>The game modes. Rooms carry these numbers.</summary>
    public enum BoardType
    {
        /// <summary>
        /// Numbered by position, from 0 here to 6 for the last, so a mode inserted in between would
        /// shift the numbers of those after it.
        /// </summary>
        Single,
        Public,
        Private,
        Couch_Mode,
        Couch_Mode_Host,
        Private_Mode_Host,
        Couch_Private_Join,
    }

    /// <summary>The sizes of a public game, in the order of the picker.</summary>
    public static IReadOnlyList<int> PlayerCounts { get; } = [AnyNumberOfPlayers, 3, FullTable];

    /// <summary>The mode that was chosen last.</summary>
    public static BoardType m_ActiveBoardType { get; set; }

    public required BoardPlayButtonPressed PlayButton { get; init; }

    public required HintCardEnableToggle HintCardToggle { get; init; }

    public required Label TopBarText { get; init; }

    public required SceneObject PlayerCountPicker { get; init; }

    /// <summary>One for each of the <see cref="PlayerCounts"/>.</summary>
    public required IReadOnlyList<SceneObject> PlayerCountMarkers { get; init; }

    public static string ChangeTitle() => m_ActiveBoardType switch
    {
        BoardType.Single => Terms.SinglePlayerTitle,
        BoardType.Public => Terms.OnlineTitle,
        BoardType.Private => Terms.PrivateTitle,
        BoardType.Couch_Mode => Terms.CouchTitle,
        _ => Terms.SelectBoardTitle,
    };

    /// <summary>
    /// The payload is given a board and a mode but no table size, which travels separately through
    /// OnNumOfPlayersChanged.
    /// </summary>
    public static void SendGameSetupComplete(int boardId) => MainController.EventManager.SendEvent(
        GameEvents.GameSetupComplete, new RelayLobbySetupInformation { BoardId = boardId, BoardType = m_ActiveBoardType });

    public void ShowBoardSelect(bool isShown)
    {
        Object.Active = isShown;
        TopBarText.ShowTerm(ChangeTitle());
        PlayerCountPicker.Active = isShown && m_ActiveBoardType == BoardType.Public;
        SetHintcardToggle(isShown && m_ActiveBoardType == BoardType.Single);
        if (!isShown)
        {
            return;
        }

        // The size is announced now, because a tile's own button starts the game without passing through here.
        switch (m_ActiveBoardType)
        {
            case BoardType.Single:
                HintCardToggle.Initialise();
                break;
            case BoardType.Public:
                // Lights the marker of the remembered size and announces it again; until a choice
                // is made that is AnyNumberOfPlayers.
                ChangeSelectedNumberOfPlayers(m_NumPlayers);
                break;
            case BoardType.Private or BoardType.Private_Mode_Host:
                OnNumOfPlayersChanged?.Invoke(FullTable);
                break;
        }
    }

    public void OnBoardPlayButtonPressed(int boardId)
    {
        MainController.GameSettings.BoardID = boardId.ToString(CultureInfo.InvariantCulture);
        switch (m_ActiveBoardType)
        {
            case BoardType.Single:
                MainController.EventManager.SendEvent(GameEvents.BoardSelectPlayButtonPressed, m_ActiveBoardType);
                break;
            case BoardType.Public or BoardType.Private:
                // Board, mode and size go out before the press itself, so a listener that acts on
                // OnPlayButtonPressed has all three.
                OnBoardIdChanged?.Invoke(boardId);
                OnBoardTypeChanged?.Invoke(m_ActiveBoardType);
                OnNumOfPlayersChanged?.Invoke(m_ActiveBoardType == BoardType.Public ? m_NumPlayers : FullTable);
                OnPlayButtonPressed?.Invoke();
                break;
            case BoardType.Couch_Mode_Host:
                // Announced before the setup event, whose listeners run at once and find no size
                // in its payload.
                OnNumOfPlayersChanged?.Invoke(AnyNumberOfPlayers);
                SendGameSetupComplete(boardId);
                break;
            // Private_Mode_Host had its size of 6 announced when the screen was shown, so only the
            // setup event is left to send.
            case BoardType.Private_Mode_Host or BoardType.Couch_Private_Join:
                SendGameSetupComplete(boardId);
                break;
        }

        // Follows the mode's own events. The payload is null while there is no board metadata, and
        // a typed Listen does not pass null on.
        MainController.EventManager.SendEvent(GameEvents.BoardSelected, MainController.BoardsMetaData?.GetBoardByBoardId(boardId));
    }

    public void SetPlayButtonInteractable() => PlayButton.UpdatePlayButtonState();

    public void SetHintcardToggle(bool isShown) => HintCardToggle.Object.Active = isShown;

    /// <param name="element">An element of the picker, named after its count.</param>
    public void NumOfPlayersScrollViewChanged(SceneObject element) => ChangeSelectedNumberOfPlayers(element.Name switch
    {
        "3 Player" => 3,
        "6 Player" => FullTable,
        _ => AnyNumberOfPlayers,
    });

    public void CycleNumberOfPlayers() => ChangeSelectedNumberOfPlayers(GetNextPlayerCount(getNext: true));

    /// <summary>
    /// Steps through PlayerCounts and wraps round: repeated calls with true give 7, 3, 6 and then 7
    /// again. With false it returns the current entry, stepping only if none was drawn before.
    /// </summary>
    public int GetNextPlayerCount(bool getNext)
    {
        if (getNext || m_NumPlayersCounter < 0)
        {
            m_NumPlayersCounter = (m_NumPlayersCounter + 1) % PlayerCounts.Count;
        }

        return PlayerCounts[m_NumPlayersCounter];
    }

    public void ChangeSelectedNumberOfPlayers(int count)
    {
        DisableAllNumOfPlayers();
        // An unlisted count finds no pair, and the default pair has a null marker. A count of 4
        // would thus leave every marker off, keep the earlier size and announce nothing.
        if (PlayerCounts.Zip(PlayerCountMarkers).FirstOrDefault(pair => pair.First == count).Second is { } marker)
        {
            marker.Active = true;
            m_NumPlayers = count;
            OnNumOfPlayersChanged?.Invoke(count);
        }
    }

    public void DisableAllNumOfPlayers()
    {
        foreach (var marker in PlayerCountMarkers)
        {
            marker.Active = false;
        }
    }

    public void OnBackButtonPressed() => MainController.RelayManager?.LeaveAndDisconnect();

    protected override void OnCreate() => PlayButton.OnButtonPressed += OnBoardPlayButtonPressed;
}
