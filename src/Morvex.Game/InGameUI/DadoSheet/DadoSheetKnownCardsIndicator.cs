namespace Qor.Morvex.UI;

/// <summary>A dot for each card in an opponent's hand, filled once the card is known.</summary>
public sealed class DadoSheetKnownCardsIndicator : Component
{
    private DadoSheetCardDot[] m_Dots = [];

    public void Initialise(int numCardsInHand, Colour playerColour)
    {
        Object.DestroyChildren();
        m_Dots =
            [.. Enumerable.Range(0, numCardsInHand).Select(_ => Object.AddChild(DadoSheetCardDot.Build()).Require<DadoSheetCardDot>())];
        Array.ForEach(m_Dots, dot => dot.SetDotColour(playerColour));
    }

    public void SetCardCount(int cardsKnown)
    {
        foreach (var (index, dot) in m_Dots.Index())
        {
            dot.SetDotFill(index < cardsKnown);
        }
    }
}
