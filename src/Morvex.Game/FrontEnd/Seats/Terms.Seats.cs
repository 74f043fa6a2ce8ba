/*
 * Holds the localisation terms for choosing characters and opponents. The values are keys for
 * looking up translations, not text to show, so a changed value must match an entry in the
 * translations.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string SeatYou = "Playertype/You";
    public const string SeatTapToAdd = "Playertype/TapToAdd";
    /// <summary>
    /// Also names the widget that SeatScreens.StartButton builds, so a new value renames that
    /// object too.
    /// </summary>
    public const string StartGame = "StartGame";
    public const string PlayersRequired = "XAmountOfPlayersRequired";
    public const string ThreePlayersRequired = "ThreePlayersRequired";
    public const string SelectCharacter = "Steam/Steam_SelectCharacter";
    public const string ChooseYourCharacter = "Instruction/ChooseYourCharacter";
    public const string ChooseAICharacter = "Multiplayer/Choose_AI_Character";
    public const string ChooseOpponents = "Seats/ChooseOpponents";
    public const string ChooseReplacement = "Seats/ChooseReplacement";
    public const string AddOpponent = "Seats/AddOpponent";
    public const string RemoveSeat = "Seats/Remove";
    public const string SeatOpponent = "Seats/Opponent";
    /// <summary>
    /// Captions the banner on a suspect's tile, which starts hidden.
    /// </summary>
    public const string SeatTaken = "Seats/Taken";
    public const string WhoWillYouBe = "Seats/WhoWillYouBe";
    public const string SuspectHeldByAI = "Steam/Steam_Char_Unavailable_Selected";
    public const string SuspectHeldByYou = "Steam/Steam_Char_Unavailable_Selected_You";
    public const string SuspectHeldByPlayer = "Steam/Steam_Char_Unavailable_Selected_Opponent";
    public const string CharacterHeldByPlayer = "Steam/Steam_Char_Unavailable_Selected_By_Opponent";
    public const string EverySeatTaken = "Steam/Steam_Char_Unavailable_FullGame";
}
