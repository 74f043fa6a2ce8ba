/*
 * Keys for the texts of the suggestion screens, some constant and some composed from a category or
 * from what has been named. A key is not the text itself: the banner passes it to
 * UITextParser.TemplateOf, so changing one here also changes what is looked up.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string Suggest = "Suggestion/Suggest";
    public const string SuggestYourTurn = "Suggestion/YourTurn";
    public const string SuggestGuidance = "Suggestion/Guidance";
    public const string MakeASuggestion = "Suggestion/Make";
    public const string MakesASuggestion = "Suggestion/Makes";
    public const string FirstToAnswer = "Suggestion/FirstToAnswer";
    public const string SeatName = "Suggestion/SeatName";
    public const string CardListBack = "Suggestion/Back";
    public const string CardChosen = "Suggestion/Chosen";
    public const string CardInYourHand = "Suggestion/InYourHand";
    public const string CardRuledOut = "Suggestion/RuledOut";
    public const string CannotHelp = "Suggestion/CannotHelp";
    public const string AnsweredBy = "Suggestion/AnsweredBy";
    public const string AnsweredByYou = "Suggestion/AnsweredByYou";
    public const string ShownToYou = "Suggestion/ShownToYou";
    public const string ShownByYou = "Suggestion/ShownByYou";
    public const string ShownToOther = "Suggestion/ShownToOther";
    public const string RevealPrevented = "Suggestion/Prevented";
    public const string RevealContinue = "Suggestion/Continue";
    public const string YouCanHelp = "InfoPopUp/YouCanHelp";
    public const string NobodyCanHelpYou = "InfoPopUp/NobodyabletoHelpYou";
    public const string NobodyHoldsThem = "Suggestion/NobodyHoldsThem";
    public const string NobodyCanHelpOther = "InfoPopUp/NobodyabletoHelpOther";
    public const string DecidingSuggestion = "Multiplayer/DecidingSuggestion";
    public const string ShowingCard = "Multiplayer/ShowingCard";
    public const string NobodyHelpedOnline = "Multiplayer/Multiplayer_nobody_help";
    public const string UpdateYourSheet = "Multiplayer/UpdateYourDadoSheet";

    /// <summary>
    /// The enum member's name becomes part of the key, so Weapon gives Cards/Weapon, and renaming a
    /// member changes the key.
    /// </summary>
    public static string CategoryName(MorvexCardCategory category) => $"Cards/{category}";

    /// <summary>
    /// Character needs its own case because its key says Suspect; Room follows the pattern and
    /// gives Game/ChooseARoom.
    /// </summary>
    public static string ChooseA(MorvexCardCategory category) =>
        category == MorvexCardCategory.Character ? "Game/ChooseASuspect" : $"Game/ChooseA{category}";

    /// <summary>The sentence that names the suspect, then the weapon too, then all three cards.</summary>
    public static string Naming(bool isLocalPlayer, bool isAccusation, int cardsNamed)
    {
        var verb = isAccusation ? "Accuse" : "Suggest";
        // Any count other than 1 or 2 gets the three-card key.
        // UpdateInfoPopUpForSuggestionAccusation returns before asking when no suspect is named,
        // so it passes only 1 to 3.
        var cards = cardsNamed switch { 1 => "Character", 2 => "CharacterWeapon", _ => "CharacterWeaponRoom" };
        // Another player's form adds an s to the verb: an accusation with two cards gives
        // InfoPopUp/PlayerXAccusesCharacterWeapon, while the local player's one-card suggestion
        // gives InfoPopUp/YouSuggestCharacter.
        return isLocalPlayer ? $"InfoPopUp/You{verb}{cards}" : $"InfoPopUp/PlayerX{verb}s{cards}";
    }
}
