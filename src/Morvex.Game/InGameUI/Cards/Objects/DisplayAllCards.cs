namespace Qor.Morvex.UI;

/// <summary>Shows a list of cards on the card objects below it, and adds as many as are missing.</summary>
public sealed class DisplayAllCards(IReadOnlyList<MorvexCardMetaData> cards) : Component
{
    protected override void OnFirstFrame()
    {
        var views = Object.AllBelow<CardView>().ToList();
        foreach (var (index, card) in cards.Index())
        {
            (views.ElementAtOrDefault(index) ?? Object.AddChild(CardObjects.Card()).Require<CardView>()).SetCardMetaData(card);
        }
    }
}
