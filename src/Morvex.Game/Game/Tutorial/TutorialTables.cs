/*
 * Holds the fixed data that drives the tutorial: FTUEController copies the lessons and
 * FTUEHandController reads the hands, both finding an entry by its id. Those lookups use Single,
 * so an id that is missing or entered twice throws. The order of the entries does not set the
 * order of teaching, which follows the calls to ShowBanner. Both ResetFTUE methods walk these
 * lists to mark entries as shown or not.
 */
namespace Qor.Morvex;

/// <summary>Every lesson and pointing hand of the tutorial.</summary>
public static class TutorialTables
{
    /// <summary>
    /// These are widget names, compared as exact text, so renaming the widget alone breaks the
    /// link: a lesson finds no button, a hand stays hidden, or the shield stops letting the press
    /// through.
    /// </summary>
    private const string HintTab = "Hints";
    private const string Tray = "Tray";
    private const string BoardPicking = "BoardPicking";
    private const string SuspectSlot = "btn_Suspect";
    private const string WeaponSlot = "btn_Weapon";
    private const string RoomSlot = "btn_Room";
    private const string CardList = "SubPanel";
    /// <summary>
    /// In minutes, 7 * 24 * 60 = 10080; Hands.Show, once shown, falls due again when more than that
    /// has passed.
    /// </summary>
    private const long Week = 7 * 24 * 60;

    /// <summary>
    /// Shared by the whole program, so FTUEController works on copies: it stores a scene's widget
    /// in Button, which must not end up in these entries.
    /// </summary>
    public static IReadOnlyList<FTUEEntry> AllLessons { get; } =
    [
        new(Lessons.Goal, Icons.Question, Pages: 2),
        new(Lessons.ChooseMurderCards, Icons.Question) { StandsAside = true },
        new(Lessons.DealingCards, Icons.Friends) { StandsAside = true },
        new(Lessons.DiceInstructions, Icons.Dice) { EventName = GameEvents.DiceStartedRollingEvent, Subjects = [Tray], UseDismissButton = false },
        new(Lessons.MovePawnInstructions, Icons.Door)
        {
            EventName = GameEvents.MoveTargetPicked,
            Subjects = [BoardPicking],
            UseDismissButton = false,
        },
        new(Lessons.Suggestions, Icons.Question, Pages: 2)
        {
            EventName = GameEvents.SuggestionCardNamed,
            Subjects = [SuspectSlot, WeaponSlot, RoomSlot, CardList],
            UseDismissButton = false,
        },
        new(Lessons.DadoSheet, Icons.Notes, Pages: 2),
        new(Lessons.UnansweredSuggestion, Icons.Exclamation),
        new(Lessons.BeingMoved, Icons.Person) { IsAboutOwnRoom = true },
        new(Lessons.MovingToNewRooms, Icons.Door) { IsAboutOwnRoom = true },
        new(Lessons.SecretPassages, Icons.Door) { IsAboutOwnRoom = true },
        new(Lessons.AllOptionsEliminated, Icons.Tick),
        new(Lessons.BoosterMoveIntroInstructions, Icons.Door) { ButtonGOName = HintTab, FTUEHandId = Hands.HintTabForMove },
        new(Lessons.BoosterMoveMainInstructions, Icons.Door) { BoosterId = BoosterIds.MoveToAnyRoom },
        new(Lessons.BoosterPeekIntroInstructions, Icons.Question) { ButtonGOName = HintTab, FTUEHandId = Hands.HintTabForPeek },
        new(Lessons.BoosterPeekMainInstructions, Icons.Question) { BoosterId = BoosterIds.Peek },
        new(Lessons.BoosterWarningMainInstructions, Icons.Bell)
        {
            BoosterId = BoosterIds.Warning,
            OptionObjectToMakeVisible = TutorialView.NoThanksOption,
        },
        new(Lessons.BoosterBlockingMainInstructions, Icons.Padlock) { BoosterId = BoosterIds.AccusationBlock },
    ];

    public static IReadOnlyList<FTUEHandEntry> AllHands { get; } =
    [
        new(Hands.Dice, Tray),
        new(Hands.Suggest, SuspectSlot),
        new(Hands.Show, "RevealedCard", Week),
        new(Hands.Accuse, "EnvelopeCard1"),
        new(Hands.HintTabForMove, HintTab),
        new(Hands.HintTabForPeek, HintTab),
    ];
}
