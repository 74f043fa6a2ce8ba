/*
 * Drives the opening as a state machine that the caller polls through UpdateSetupState until it
 * returns true. ShowGameSetupSequence puts it in motion; each call then takes at most one step,
 * which shows a lesson, sets an animator bool or waits for a clip to finish. Once the deal is
 * cued, the sequence depends on DealingProgress being raised from outside, and it ends when that
 * reaches 1.
 */
namespace Qor.Morvex.UI;

/// <summary>
/// Steps through the opening of a game: the three piles, the envelope, the shuffle and the deal, with a lesson between them.
/// </summary>
public sealed class CardSetupViewController(Animator animator) : Component
{
    // The animator's parameters and states.
    public const string StartSetup = "StartSetup";
    public const string MoveCardsIntoEnvelope = "MoveCardsIntoEnvelope";
    public const string PrepareForDealing = "PrepareForDealing";
    public const string DealCards = "DealCards";
    public const string Progress = "DealingProgress";
    public const string DropCardPilesOnSheet = "DropCardPilesOnSheet";
    public const string SetupMurderEnvelope = "SetupMurderEnvelope";
    public const string PreparePilesForDealing = "PreparePilesForDealing";

    /// <summary>
    /// The PostFTUE states split a lesson from the cue that follows it, so that the busy check on
    /// the next call can hold the cue back until the tutorial is free.
    /// </summary>
    public enum SetupState
    {
        Idle,
        Init,
        PostFTUE_Init,
        WaitingForPilesToReveal,
        PostFTUE_WaitingForPilesToReveal,
        WaitingForMoveToEnvelope,
        WaitingForShuffle,
        MoveShuffledPilesToDealPosition,
        CardDealFTUE,
        DealCards,
        WaitForCardsDealt,
        Finish,
    }

    public SetupState State { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float DealingProgress { get; set; }

    private static FTUEController? Tutorial => GameController.Current.FTUEController;

    public void ShowGameSetupSequence() => State = SetupState.Init;

    /// <returns>Whether the sequence is over.</returns>
    public bool UpdateSetupState()
    {
        // A busy tutorial holds up every state, the last included, so the sequence cannot report
        // its end meanwhile.
        if (Tutorial is { IsBusy: true })
        {
            return false;
        }

        switch (State)
        {
            case SetupState.Init:
                Teach(Lessons.Goal, SetupState.PostFTUE_Init);
                break;
            case SetupState.PostFTUE_Init:
                // The object has been inactive since OnCreate, and is switched on before the first
                // cue so that the animator can act on it.
                animator.Object.Active = true;
                Cue(StartSetup, SetupState.WaitingForPilesToReveal);
                break;
            // While the clip is still running the guard fails, no case matches, and the call
            // returns false with the state unchanged.
            case SetupState.WaitingForPilesToReveal when animator.HasFinished(DropCardPilesOnSheet):
                Teach(Lessons.ChooseMurderCards, SetupState.PostFTUE_WaitingForPilesToReveal);
                break;
            case SetupState.PostFTUE_WaitingForPilesToReveal:
                Cue(MoveCardsIntoEnvelope, SetupState.WaitingForMoveToEnvelope);
                break;
            case SetupState.WaitingForMoveToEnvelope when animator.HasFinished(SetupMurderEnvelope):
                Cue(PrepareForDealing, SetupState.WaitingForShuffle);
                break;
            case SetupState.WaitingForShuffle when animator.HasFinished(PreparePilesForDealing):
                State = SetupState.CardDealFTUE;
                break;
            case SetupState.MoveShuffledPilesToDealPosition:
                Log.Error("ERROR: Unhandled UpdateSetupState");
                break;
            case SetupState.CardDealFTUE:
                Teach(Lessons.DealingCards, SetupState.DealCards);
                break;
            case SetupState.DealCards:
                Cue(DealCards, SetupState.WaitForCardsDealt);
                break;
            case SetupState.WaitForCardsDealt:
                // The progress is passed on before the end is tested, so the animator also gets
                // the final value.
                animator.SetFloat(Progress, DealingProgress);
                State = DealingProgress >= 1f ? SetupState.Finish : State;
                break;
            case SetupState.Finish:
                animator.Object.Active = false;
                // The state stays at Finish, so later calls give the same answer until the
                // sequence is started again.
                return true;
        }

        return false;
    }

    protected override void OnCreate() => animator.Object.Active = false;

    /// <summary>
    /// Without a tutorial no banner is shown, but the state still moves on, so both kinds of game
    /// take the same path.
    /// </summary>
    private void Teach(string lesson, SetupState next)
    {
        Tutorial?.ShowBanner(lesson);
        State = next;
    }

    private void Cue(string parameter, SetupState next)
    {
        animator.SetBool(parameter, true);
        State = next;
    }
}
