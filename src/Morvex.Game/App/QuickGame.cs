namespace Qor.Morvex;

/// <summary>A solo game with no questions asked: the first board, and the first suspect against the next three.</summary>
public static class QuickGame
{
    private const int Seats = 4;
    private const int Suspects = 6;

    public static void Start()
    {
        if (MainController.BoardsMetaData?.GetBoardByIndex(0) is { } board)
        {
            MainController.EventManager.SendEvent(GameEvents.BoardSelected, board);
            MainController.SwitchScene(board);
        }
    }
}
