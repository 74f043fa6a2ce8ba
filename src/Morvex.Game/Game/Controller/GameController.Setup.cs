/*
 * Brings a game from the end of its camera work to the first turn. ChangeStateToGameSetup sends a
 * continued game straight to StartNextTurn, and a new one through the landscape adjustment or into
 * the card view's sequence. GameSetup then moves m_SetupStep on by at most one step per call,
 * settling the hands in GameData before the view deals them out.
 */
namespace Qor.Morvex;

// The envelope, the deal and the choice of who goes first.
public partial class GameController
{
    /// <summary>
    /// Begins at Shuffle because that is the enum's zero value, so Shuffle must stay first.
    /// </summary>
    private SetupStep m_SetupStep;

    private enum SetupStep
    {
        Shuffle,
        ShowEnvelope,
        Deal,
        Spin,
    }

    /// <summary>Null in a game that has none, and in a continued one.</summary>
    public SpinnerController? Spinner { get; private set; }

    /// <summary>Ends the set-up and gives the first turn to this place in the player sequence.</summary>
    public void OnlineSpinnerDecider(int seatPosition)
    {
        Board.GetPawnOfPlayer(GameData.GetPlayerSequence()[seatPosition])?.EnterMainStairCase();
        // One below the chosen place, just as a new game stores -1 when place 0 is to begin: place
        // 2 stores 1.
        GameData.SetInt(GameKeys.PlayerSequenceIndex, seatPosition - 1);
        ChangeState(PhaseState.StartNextTurn);
    }

    private void InstantiateOnlineSpinner() => Spinner = SpinnerView.Build();

    private void ChangeStateToGameSetup(bool landscape)
    {
        Send(GameEvents.GameSceneBegun);
        MainController.UnloadGamePhaseScenes();
        if (IsLoadingFromSave)
        {
            ChangeState(PhaseState.StartNextTurn);
            Send(GameEvents.DisplayHUD, true);
            Send(GameEvents.GameContinued);
            return;
        }

        MainController.UnloadThroughDoorScenes();
        if (landscape)
        {
            Send(GameEvents.StartLandscapeCameraAdjust);
            Send(GameEvents.MoveInHUD);
            ChangeState(PhaseState.WaitForLandscapeCameraAdjust);
        }
        else
        {
            cardViewController.ShowGameSetupSequence();
        }
    }

    private void UpdateLandscapeCameraAdjust()
    {
        // A missing adjuster counts as finished, so its absence cannot hold up the game.
        if (Stage.Find<LandscapeCameraAdjuster>(includeInactive: true) is not { IsTransitioning: true })
        {
            ChangeState(PhaseState.GameSetup);
        }
    }

    private void GameSetup()
    {
        if (FTUEController is { IsBusy: true })
        {
            return;
        }

        // A step whose condition does not hold yet matches no case, and the next call tests it
        // again.
        switch (m_SetupStep)
        {
            case SetupStep.Shuffle:
                // The envelope must be filled before the deal, which draws until the deck is
                // empty.
                cardController.ShuffleAllCards(Random, reset: true);
                SetupMurderEnvelope();
                DealOutAllCardsToPlayers();
                m_SetupStep = SetupStep.ShowEnvelope;
                break;
            case SetupStep.ShowEnvelope when cardViewController.IsSetupComplete || Config.IsPureAI:
                Send(GameEvents.GameStarted);
                cardViewController.StartDealingCardsToAllPlayers();
                m_SetupStep = SetupStep.Deal;
                break;
            // Must stand before the plain Deal case, which would otherwise start the turn without
            // the spinner. Spin has no case of its own: OnlineSpinnerDecider ends the set-up.
            case SetupStep.Deal when cardViewController.AllCardsDealt && Spinner is not null:
                Spinner.Show();
                m_SetupStep = SetupStep.Spin;
                break;
            case SetupStep.Deal when cardViewController.AllCardsDealt:
                ChangeState(PhaseState.StartNextTurn);
                break;
        }
    }

    private void SetupMurderEnvelope() => GameData.SetMurderEnvelope(
    [
        .. Enum.GetValues<MorvexCardCategory>().Select(category => cardController.DrawCardOfType(Random, category)?.m_Id
            ?? throw new InvalidScriptException($"[GameController] The deck has no {category} card for the envelope.")),
    ]);

    private void DealOutAllCardsToPlayers()
    {
        List<int> pile = [];
        while (cardController.DrawCard() is { } card)
        {
            pile.Add(card.m_Id);
        }

        var sequence = GameData.GetPlayerSequence();
        foreach (var (place, playerId) in sequence.Index())
        {
            // Deals in rounds by draw order. With 18 cards and 4 players, place 0 gets draws 0, 4,
            // 8, 12 and 16; places 0 and 1 hold five cards, the others four.
            GameData.SetPlayerHand(playerId, [.. pile.Where((_, drawn) => drawn % sequence.Length == place)]);
        }

        Send(GameEvents.CardsDealt);
    }
}
