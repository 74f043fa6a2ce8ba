namespace Qor.Morvex.UI;

/// <summary>Spreads its locators in a straight row, whose width grows from one spread to the other as the hand fills.</summary>
public sealed class PlayerHand(float spreadingSingleCard, float spreadingMaxCards) : Component
{
    private const float FullHand = 6f;

    private readonly List<CardLocator> m_CardLocators = [];

    public void AddCardLocator() => m_CardLocators.Add(CardLocator.Create($"CardController({m_CardLocators.Count})", Object));

    protected override void OnFrame()
    {
        var count = m_CardLocators.Count;
        var width = Maths.Lerp(spreadingSingleCard, spreadingMaxCards, count / FullHand);
        for (var i = 0; i < count; i++)
        {
            m_CardLocators[i].Object.LocalPosition = Vector3.UnitX * (count == 1 ? 0f : (i * width / (count - 1)) - (width / 2f));
        }
    }
}
