namespace Morvex.Playtest;

// Playing the hint cards, each when a person would want it.
public sealed partial class Robot
{
    // How often the tab may be opened in one turn, so that a card that keeps coming back cannot hold up the game.
    private const int HintTriesPerTurn = 3;

    private (int Turn, int Count) m_HintTries;

    private bool PlayHints(Glance screen)
    {
        if (MainController.GameSettings is not { IsHintcardsActive: true })
        {
            return false;
        }

        var bar = MainController.UI.FindUI<BoosterHUDController>();
        if (bar?.Buttons.Find(button => button.HasCard) is { } played)
        {
            // The room for the move card is picked like any other.
            return Click(screen.Find("Confirm the card"))
                || (played.Booster is RevealBooster && Click(screen.Find("Cancel the card")))
                || (played.Booster is PeekBooster { IsArmed: true } && Peek(screen));
        }

        var wanted = bar?.Buttons.Find(button => button.IsBoosterButtonEnabled && Wants(button.GetBoosterId(), screen));
        if (MainController.UI.FindUI<MainPlayerHUDController>() is { IsHintTabOpen: true })
        {
            return Click(wanted?.Button) || Click(screen.Find("Hints"));
        }

        var turn = Game.GameData.GetAsInt(GameKeys.Turn);
        var tries = m_HintTries.Turn == turn ? m_HintTries.Count : 0;
        if (wanted is null || tries == HintTriesPerTurn)
        {
            return false;
        }

        m_HintTries = (turn, tries + 1);
        return Click(screen.Find("Hints"));
    }

    private bool Wants(int hintCardId, Glance screen) => hintCardId switch
    {
        BoosterIds.Peek => IsAskedTo(ActionType.RollDice) && PeekBooster.GetCharacterIdsForPeek().Length > 0,
        BoosterIds.MoveToAnyRoom => IsAskedTo(ActionType.MovePawn) && Game.Board.GetHighlightedRooms().Length == 0,

        // The rival's badge says the same, but takes longer to change than the robot takes to think.
        BoosterIds.AccusationBlock => Game.GetPlayerById(Game.CurrentPlayerId) is AIPlayer rival && rival.EnvelopeCardsKnown()
            && screen.Shows(Terms.RevealContinue),
        BoosterIds.SuperSuggest or BoosterIds.Reveal => MainController.GameSettings.IsOnlineMultiplayerGame && m_Random.Next(4) == 0,
        _ => false,
    };

    private bool Peek(Glance screen)
    {
        var rivals = PeekBooster.GetCharacterIdsForPeek().Select(Game.GameData.GetPlayerOfCharacter).ToList();
        return screen.Find("Put the card back") is { } back
            && Click(screen.Find(chip => chip.Object.Get<SecondaryPlayerView>() is { } view && rivals.Contains(view.PlayerNumber)) ?? back);
    }
}
