using Qor.Morvex.AI;
using Qor.Utils;

namespace Qor.Morvex.Tests;

internal static class AIGames
{
    /// <summary>
    /// Starts a game on the first board with an AI in every seat, and waits for its first turn. Player n plays character n.
    /// </summary>
    public static Device StartAIGame(this Device device, int seed, params AIType[] levels)
    {
        device.Until(() => MainController.IsSceneSettled);
        Config.IsPureAI = true;
        PlayerPrefsWrapper.SetInt(PrefKeys.TutorialDiceRoll, 1);

        var settings = MainController.GameSettings;
        settings.Reset();
        settings.Seed = seed;
        settings.IsHintcardsActive = false;
        foreach (var id in Enumerable.Range(1, 6))
        {
            settings.AddCharacterCard(id);
            settings.AddPawn(id, id - 1, id - 1);
        }

        foreach (var (seat, level) in levels.Index())
        {
            settings.AddPlayer(new PlayerInfo { PlayerId = seat + 1, PawnId = seat + 1, Subtype = (int)level });
        }

        var board = Assert.IsType<MorvexBoardThemeMetaData>(MainController.BoardsMetaData?.GetBoardByIndex(0));
        MainController.EventManager.SendEvent(GameEvents.BoardSelected, board);
        MainController.SwitchScene(board);
        return device.Until(() => MainController.GameController is { HasGameStarted: true });
    }
}
