namespace Qor.Morvex;

public static partial class GameEvents
{
    /// <summary>With whether the accusation is on offer.</summary>
    public const string ToggleAccusationUI = "ToggleAccusationUI";

    /// <summary>With a <see cref="SelectAccusationMove"/>.</summary>
    public const string OnSubmitAccusationMove = "OnSubmitAccusationMove";

    // The envelope's animations send these, in this order.
    public const string OnEnvelopeRevealComplete = "OnEnvelopeRevealComplete";
    public const string OnCardsExitEnvelopeComplete = "OnCardsExitEnvelopeComplete";
    public const string OnEnvelopeRevealFAComplete = "OnEnvelopeReveal_FA_Complete";
    public const string OnCardsEnterEnvelopeComplete = "OnCardsEnterEnvelopeComplete";
    public const string OnEnvelopeRevealFAHidden = "OnEnvelopeReveal_FA_Hidden";

    /// <param name="index">The envelope's card, from 0.</param>
    public static string OnEnvelopeCardClicked(int index) => $"OnCard{index + 1}Clicked";

    /// <summary>The card is edge on.</summary>
    public static string OnCardFlipped(int index) => $"OnCard{index + 1}Flipped";

    public static string OnCardFlipComplete(int index) => $"OnCard{index + 1}FlipComplete";
}
