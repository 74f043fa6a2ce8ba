namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string OnInitiateSuggestion = "OnInitiateSuggestion";
    public const string OnSubmitSuggestionMove = "OnSubmitSuggestionMove";

    /// <summary>The local player has put a card of the list into the suggestion.</summary>
    public const string SuggestionCardNamed = "SuggestionCardNamed";
    public const string OnSubmitSuggestionResponse = "OnSubmitSuggestionResponse";
    public const string RespondToSuggestionCard = "RespondToSuggestionCard";
    public const string ShowAccusationRoom = "ShowAccusationRoom";
}
