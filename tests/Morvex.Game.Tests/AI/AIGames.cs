using Qor.Morvex.AI;
using Qor.Utils;

namespace Morvex.Game.Tests.AI;

internal static class AIGames
{
    /// <summary>Starts a game with an AI in every seat and no hint cards, and waits for its first turn.</summary>
    public static Device StartAIGame(this Device device, int seed, params AIType[] levels)
    {
        // With the flag up, the menu would start a game of its own.
        Config.IsPureAI = false;
        device.Until(() => MainController.IsSceneSettled && !MainController.IsIngame);
        Config.IsPureAI = true;

        // With no person to make a first move, the tutorial's fixed roll would last for ever.
        PlayerPrefsWrapper.SetInt(PrefKeys.TutorialDiceRoll, 1);
        return device
            .StartSoloGame(seed, [.. levels], settings => settings.IsHintcardsActive = false)
            .Until(() => device.Game.HasGameStarted);
    }
}
