/*
 * Names the translation terms for making an accusation, opening the envelope and ending the game,
 * as one piece of the partial class Terms. Each value is a category and an entry divided by a
 * slash, and code hands such a constant to a label or to Localiser.Translate in place of fixed
 * words. The lookup goes by the value alone, so a value may differ from its constant's name but
 * must match the translations letter for letter.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string AccuseConfirm = "Accusation/Confirm";
    public const string AccuseGuidance = "Accusation/Guidance";
    public const string AccuseWarning = "Accusation/Warning";
    public const string MakeAnAccusation = "Accusation/Make";
    public const string MakesAnAccusation = "Accusation/Makes";
    public const string AccusationBanner = "Accusation/Banner";
    public const string YouCannotMove = "Accusation/YouCannotMove";
    public const string AccuserThinking = "Multiplayer/Thinking";

    public const string EnvelopeOpening = "Envelope/Opening";
    public const string EnvelopeTurnCards = "Envelope/TurnCards";
    public const string EnvelopeTurnCard = "Envelope/TurnCard";
    public const string EnvelopeNoMatch = "Envelope/NoMatch";
    public const string EnvelopeMatch = "Envelope/Match";
    public const string EnvelopeSolution = "Envelope/Solution";

    public const string WellDone = "InfoPopUp/WellDone";
    public const string BadLuck = "InfoPopUp/BadLuck";
    public const string YouSolvedTheCrime = "InfoPopUp/YouSolvedTheCrime";
    public const string UnscoredCase = "Envelope/Unscored";
    /// <summary>
    /// The value has its own lower-case spelling, which the lookup needs as it stands.
    /// </summary>
    public const string AISolvedCrimeFirst = "InfoPopUp/AIsolvedcrimefirst";
    public const string BetterLuckNextTime = "InfoPopUp/BetterLuckNextTime";
    public const string OtherWonGame = "InfoPopUp/PlayerXWonGame_Colour";
    public const string OtherWonCouchGame = "InfoPopUp/PlayerXWonGame_LocalMP";
    public const string OtherAccusedWrongly = "Multiplayer/Accusation_wrong_other_short";
    public const string EndGameOK = "EndGame/OK";
    public const string EndGameSolved = "EndGame/Solved";
    public const string EndGameWrong = "EndGame/Wrong";
    public const string EndGameLeaveOrStay = "EndGame/LeaveOrStay";
    public const string EndGameLeave = "EndGame/Leave";
    public const string EndGameSpectate = "EndGame/Spectate";
}
