namespace Qor.Morvex;

/// <summary>The keys of the UI store that a running game writes.</summary>
public static partial class UIKeys
{
    /// <summary>The cards of the suggestion being answered or revealed; empty when there is none.</summary>
    public const string ActiveMorvexCards = "ActiveMorvexCards";

    /// <summary>The player who is answering, or -1.</summary>
    public const string ActivePlayerId = "ActivePlayerId";

    /// <summary>The rooms on offer as move targets.</summary>
    public const string HighlightedRoomCardIds = "HighlightedRoomCardIds";

    /// <summary>The term that heads the open list of cards.</summary>
    public const string ChooseAnItemHeader = "ChooseAnItemHeader";
}
