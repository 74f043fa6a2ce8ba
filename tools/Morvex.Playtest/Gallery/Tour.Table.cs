using static Qor.Morvex.AI.AIType;

namespace Morvex.Playtest;

public sealed partial class Tour
{
    private static readonly AIType?[] s_FullTable = [Device.Human, Easy, Medium, Hard, Medium, Easy];
    private static readonly AIType?[] s_SmallTable = [Device.Human, Hard, Hard];

    private void FirstTurn()
    {
        StartGame(s_SmallTable, hasHints: true);
        Show("roll", "Tray");
        Visit("Pause", "pause", Terms.Resume);
        Visit("Hints", "hint-cards", "Hints");
        Device.Click("Notes");
        Show("sheet", "CloseNotes");
        var row = Stage.FindAll<DadoSheetController>()[0].Rows.First(row => row.AccusationMark == AccusationMarkType.None);
        Device.Click(row.Boxes[1].Button);
        Show("sheet-marks", "QuestionMark");
        Device.Click("QuestionMark").Click("CloseNotes").Step(20);
        Device.Click(Display.Controls.First(control => control.Object.Get<CardView>() is not null));
        Show("hand", "Close hand");
        Device.Click("Close hand").RollDice().UntilRunning<MovePawnAction>();
        Show("move", after: 1.5f);
        Device.WalkIntoRoom();
        Show("suggestion", "btn_Suspect");
        Device.Click("btn_Suspect");
        Show("suggestion-suspects");
        Device.Click(HeldByLast(MorvexCardCategory.Character).m_DebugName).PickCard(HeldByLast(MorvexCardCategory.Weapon));
        Show("suggestion-made", "Suggest");
        Device.Click("Suggest");
        Show("suggestion-answered", () => Display.Find("Continue") is not null, after: 2f);
        Device.Click("Continue");
        Show("end-turn", "End turn");

        Device.Click("End turn").Step(30).Restart().Click(Terms.SinglePlayer);
        Show("saved-game", Terms.NewGame);
    }

    private void Opponents()
    {
        Device.StartSoloGame(Seed, s_FullTable, game => game.IsHintcardsActive = false, BoardId);
        Show("intro", after: 2.5f);
        if (!settings.Companion)
        {
            Show("piles", () => IsUp("Hud/PileOfWeapons"));
            Show("deal", () => IsUp("Hud/PromptDealing"), 2f);
            Show("spinner", () => IsUp("Multiplayer/Going_First"), 1.5f);
        }

        Watch(
            new("full-table", () => Device.Turn > 6 && Device.Running<MovePawnAction>() is not null, 1.5f),
            new("opponent-moves", () => Device.Running<AIMovePawnAction>() is not null),
            new("opponent-suggests", () => Device.Running<AISelectSuggestionAction>() is not null, 3f),
            new("opponent-answered", () => Device.Game.CurrentPlayerId != 1 && Display.Find("Continue") is not null),
            new("answer", () => Display.Controls.Any(card => card.Object.Get<CardView>() is { CanPlayerCard: true })));
    }

    private void Lessons()
    {
        StartGame(s_SmallTable, hasHints: true);
        FTUEController.ResetFTUE(isDisabled: false);
        FTUEHandController.ResetFTUE(isDisabled: false);
        Show("lesson", () => Stage.Find<FTUEController>() is { IsBusy: true });
    }

    private void Win()
    {
        StartGame(s_SmallTable).RollDice().WalkAlongCorridor().Click("Accuse");
        Show("accusation", "btn_Suspect");
        Device.Press(Key.Escape).NameCards(Device.Solution);
        Show("accusation-made", "Open the envelope");
        Device.Click("Open the envelope");
        Show("envelope", settings.Companion ? "TurnCard1" : "EnvelopeCard1");
        Device.TurnEnvelopeCards();
        Show("envelope-right", "OK");
        Device.Click("OK");
        Show("score", () => Display.Find("Main menu") is not null, after: 4f);
    }

    private void Loss()
    {
        var cards = StartGame(s_SmallTable).RollDice().WalkAlongCorridor().Solution;
        cards[1] = Device.Game.cardController.GetCardIds(MorvexCardCategory.Weapon).First(id => id != cards[1]);
        Device.Accuse(cards).TurnEnvelopeCards();
        Show("envelope-wrong", "OK");
    }

    /// <summary>A game in which the person goes first.</summary>
    private Device StartGame(AIType?[] seats, bool hasHints = false) =>
        Device.StartSoloGame(Seed, seats, game => (game.IsHintcardsActive, game.ActiveSpinner) = (hasHints, false), BoardId);

    private MorvexCardMetaData HeldByLast(MorvexCardCategory category) => Device.Game.GameData.GetPlayerHand(s_SmallTable.Length)
        .Select(Device.Game.cardController.GetMetaDataForId).OfType<MorvexCardMetaData>().First(card => card.m_Type == category);

    /// <summary>Has the robot play on, and shows each of these moments when it first comes.</summary>
    private void Watch(params List<Moment> awaited)
    {
        var robot = new Robot(Seed);
        while (awaited.Count > 0)
        {
            Device.Until(seconds: 900f, what: string.Join(", ", awaited.Select(moment => moment.Screen)), condition: () =>
            {
                var hasCome = MainController.GameController is not null && awaited.Exists(moment => moment.IsUp());
                if (!hasCome)
                {
                    robot.Act();
                }

                return hasCome;
            });
            var moment = awaited.First(moment => moment.IsUp());
            awaited.Remove(moment);
            Show(moment.Screen, moment.After);
        }
    }

    private sealed record Moment(string Screen, Func<bool> IsUp, float After = SettlingSeconds);
}
