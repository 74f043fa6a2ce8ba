using System.Numerics;
using Qor.Engine.Diagnostics;
using Qor.Engine.Scenes;
using Qor.Morvex.AI;
using Qor.Morvex.Tests.Board;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIDadoSheetFlag;

namespace Qor.Morvex.Tests.Game;

public sealed class DeveloperAidTests
{
    [Fact]
    public void TheConsoleEditsTheShownAIsSheetAndRunsOneRuleOnIt()
    {
        using var device = InSoloGame(seed: 7, Human, AIType.Hard, AIType.Hard);
        device.Until(() => device.Game.HasGameStarted);
        var sheet = ((AIPlayer)device.Game.Players.GetPlayerByIndex(2)).DadoSheet;
        var row = sheet.GetIndexOfCardId(device.Game.GameData.GetPlayerHand(1)[0]);

        string[] lines =
            ["PlayerWindowSeat 9", "AISheetCycle 99 0", $"AISheetCycle {row} 1", "AISheetInfer Typo", "AISheetInfer Player of Card Known"];
        Array.ForEach(lines, line => DebugConsole.Execute(line));

        Assert.Equal([NotCard, HasCard, NotCard, NotCard], sheet.GetAIMatrix()[row]);
        Assert.Contains(" P2  [P3] ", DebugConsole.Execute("PlayerWindow"), StringComparison.Ordinal);
    }

    [Fact]
    public void ADealtCardSlidesToItsPlaceRestsAndGoes()
    {
        using var rig = new BoardRig();
        var (card, deal, place) = (new SceneObject("Card"), new CardDealBehaviour(dealSpeed: 3f), new Vector3(1f, 0f, 2f));
        Stage.Spawn(card.With(deal));

        deal.SetDealTarget(place);
        rig.Until(() => card.Position == place);
        rig.Frames(5);

        Assert.False(card.IsDestroyed);
        rig.Until(() => card.IsDestroyed);
    }
}
