/*
 * Begins a solo game, new or continued. Both paths first go through PrepareSoloGame, which sets
 * the shared game settings for offline play; a new game then picks a seed and moves to the choice
 * of board, while a continued one skips that choice and switches straight to the saved board's
 * scene.
 */
namespace Qor.Morvex.UI;

public sealed partial class MainMenuController
{
    public void OnSinglePlayerNewGameButtonPressed()
    {
        var settings = PrepareSoloGame(isContinued: false);
        // A non-zero DebugSeed wins: 42 gives seed 42, while 0 draws one from 1 upwards.
        settings.Seed = settings.DebugSeed != 0 ? settings.DebugSeed : Chance.Range(1, int.MaxValue);
        GotoMenuState(MainMenuState.SingleplayerBoardSelectPanel);
    }

    public void OnContinueGameButtonPressed()
    {
        var settings = PrepareSoloGame(isContinued: true);
        MainController.SaveManager?.LoadBoardLayoutInGameSettings();
        // BoardID is read only after the layout was loaded above. If any test fails, the player
        // stays in the menu and is no longer offered the save.
        if (MainController.SaveManager is not { } save || !save.CheckSave()
            || MainController.BoardsMetaData?.GetBoardByBoardId(settings.BoardID) is not { } board)
        {
            Screens.GameModes.SetContinueAvailable(false);
            return;
        }

        Send(GameEvents.BoardSelected, board);
        Log.Info($"Board being played is {board.m_BoardName}");
        save.LoadCharacterCardSet();
        MainController.SwitchScene(board);
    }

    private static GameSettings PrepareSoloGame(bool isContinued)
    {
        var settings = MainController.GameSettings;
        (settings.TimersActive, settings.EndGameOnAccusationFailure, settings.ActiveSpinner) = (false, true, true);
        (settings.IsOnlineMultiplayerGame, settings.IsPrivateGame, settings.IsCouchMode) = (false, false, false);
        Play(Sounds.UIConfirm);
        MainController.SaveManager?.IsLoadingFromSave = isContinued;
        return settings;
    }
}
