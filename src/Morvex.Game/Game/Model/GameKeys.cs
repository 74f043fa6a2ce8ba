namespace Qor.Morvex;

/// <summary>The keys of the blackboard. They are stored in saved games and named by templated texts, so none may be respelled.</summary>
public static class GameKeys
{
    public const string NumPlayers = "NumPlayers";
    public const string NumPawns = "NumPawns";

    /// <summary>Player ids in table order; a single-player game starts the list with the local player.</summary>
    public const string PlayerSequence = "PlayerSequence";
    public const string PlayerSequenceIndex = "PlayerSequenceIndex";
    public const string CurrentPlayerId = "CurrentPlayerId";
    public const string CurrentPlayerName = "CurrentPlayerName";
    public const string CurrentPlayerCharacterName = "CurrentPlayerCharacterName";
    public const string CurrentPlayerColor = "CurrentPlayerColor";
    public const string Turn = "Turn";
    public const string Phase = "Phase";

    /// <summary>-1 before any accusation, 0 after a wrong one, the accuser's id after the right one.</summary>
    public const string WinningPlayer = "WinningPlayer";
    public const string LostPlayerIds = "LostPlayerIds";

    /// <summary>Always -1, for conditions that can only compare one key with another.</summary>
    public const string InvalidId = "INVALID_ID";
    public const string PlayTime = "PlayTime";
    public const string NumPlayerBlocked = "NumPlayerBlocked";
    public const string AutofillEnabled = "AutofillEnabled";
    public const string IsPlayerDebug = "Debug_IsPlayerDebug";

    /// <summary>The envelope's card ids, indexed by <see cref="MorvexCardCategory"/>.</summary>
    public const string MurderCards = "MurderCards";

    public const string DiceValueFormat = "Dice{0}.Value";
    public const string DiceSum = "DiceSum";

    // The suggestion and the accusation that the rules have accepted.
    public const string SuggestedRoom = "Suggestion-Room";
    public const string SuggestedSuspect = "Suggestion-Suspect";
    public const string SuggestedWeapon = "Suggestion-Weapon";
    public const string AccusedRoom = "Accuse-Room";
    public const string AccusedSuspect = "Accuse-Suspect";
    public const string AccusedWeapon = "Accuse-Weapon";

    // The cards picked so far on the suggestion and accusation screens.
    public const string PickedRoom = "SuggestionRoom";
    public const string PickedSuspect = "SuggestionSuspect";
    public const string PickedWeapon = "SuggestionWeapon";

    public const string SuggestionPlayerIndex = "SuggestionPlayerIndex";
    public const string PlayerIdToRespondSuggestion = "PlayerIdToRespondSuggestion";

    /// <summary>The card shown in the last answer, or -1 if that player could not help.</summary>
    public const string SuggestionResponseCardId = "SuggestionResponseCardId";
    public const string CurrentRespondingPlayer = "CurrentRespondingPlayer";
    public const string RespondingPlayerCharacterName = "RespondingPlayerCharacterName";
    public const string RespondingPlayerColor = "RespondingPlayerColor";

    public const string SuperSuggestActive = "SuperSuggestActive";
    public const string AccuseBoosterState = "AccuseBoosterState";

    /// <summary>The turn in which the accusation block was played.</summary>
    public const string AccuseBoosterTurn = "AccuseBoosterTurn";

    public static string PlayerHand(int playerId) => PerEntity("PlayerHand", playerId);

    public static string CharacterOfPlayer(int playerId) => PerEntity("CharacterOfPlayer", playerId);

    public static string PlayerOfCharacter(int characterId) => PerEntity("PlayerOfCharacter", characterId);

    public static string CharacterRoom(int characterId) => PerEntity("CharacterRoom", characterId);

    public static string CharacterLocation(int characterId) => PerEntity("CharacterLocation", characterId);

    public static string PrevPlayerSuggestedRoom(int playerId) => PerEntity("PrevPlayerSuggestedRoom", playerId);

    private static string PerEntity(string prefix, int id) => FormattableString.Invariant($"{prefix}{id}");
}
