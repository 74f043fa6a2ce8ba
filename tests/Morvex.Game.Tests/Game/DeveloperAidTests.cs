/*
 * Checks the developer console, the key that opens it and the animation of a dealt card. The
 * console tests drive a whole Device through a solo game, while the card test needs just a
 * BoardRig, spawning one object and advancing frames until its position or destruction can be
 * asserted. Commands go through the static DebugConsole, so the game they act on has to be running
 * first.
 */
using System.Numerics;
using Morvex.Game.Tests.Board;
using Qor.Engine.Diagnostics;
using Qor.Engine.Input;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.AI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIDadoSheetFlag;

namespace Morvex.Game.Tests.Game;

public sealed class DeveloperAidTests
{
    [Fact]
    public void The_console_edits_the_shown_AI_sheet_and_runs_one_rule_on_it()
    {
        using var device = InSoloGame(seed: 7, Human, AIType.Hard, AIType.Hard);
        device.Until(() => device.Game.HasGameStarted);
        var sheet = ((AIPlayer)device.Game.Players.GetPlayerByIndex(2)).DadoSheet;
        var row = sheet.GetIndexOfCardId(device.Game.GameData.GetPlayerHand(1)[0]);

        // The seat 9 and the row 99 lie beyond this three-player game, and Typo names no rule;
        // none of them may throw or disturb the row checked below.
        string[] lines =
            ["PlayerWindowSeat 9", "AISheetCycle 99 0", $"AISheetCycle {row} 1", "AISheetInfer Typo", "AISheetInfer Player of Card Known"];
        Array.ForEach(lines, line => DebugConsole.Execute(line));

        Assert.Equal([NotCard, HasCard, NotCard, NotCard], sheet.GetAIMatrix()[row]);
        Assert.Contains(" P2  [P3] ", DebugConsole.Execute("PlayerWindow"), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_console_opens_only_outside_an_online_game(bool isOnline)
    {
        using var device = new Device(settings: new LaunchSettings { Developer = true })
            .StartSoloGame(seed: 7, [Human, AIType.Hard, AIType.Hard]);
        // Set on a running solo game, so the two cases differ in this flag alone.
        MainController.GameSettings.IsOnlineMultiplayerGame = isOnline;

        device.Press(Key.F1).Step();

        Assert.Equal(!isOnline, Focus.Current is TextInput);
    }

    [Fact]
    public void A_dealt_card_slides_to_its_place_rests_and_goes()
    {
        using var rig = new BoardRig();
        var (card, deal, place) = (new SceneObject("Card"), new CardDealBehaviour(dealSpeed: 3f), new Vector3(1f, 0f, 2f));
        Stage.Spawn(card.With(deal));

        deal.SetDealTarget(place);
        rig.Until(() => card.Position == place);
        // Arrival and removal are separate steps: a card destroyed on arrival would fail below.
        rig.Frames(5);

        Assert.False(card.IsDestroyed);
        rig.Until(() => card.IsDestroyed);
    }
}
