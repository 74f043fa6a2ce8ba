namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string OnInitiateSuggestion = "OnInitiateSuggestion";
    public const string OnSubmitSuggestionMove = "OnSubmitSuggestionMove";
    public const string OnSubmitSuggestionResponse = "OnSubmitSuggestionResponse";
    public const string RespondToSuggestionCard = "RespondToSuggestionCard";
    public const string ShowAccusationRoom = "ShowAccusationRoom";
}
