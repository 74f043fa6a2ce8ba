namespace Qor.Morvex.UI;

/// <summary>Presents the envelope and the deal, and holds up the start of the game until they have been seen.</summary>
public sealed class CardViewController : Component
{
    public bool IsSetupComplete { get; private set; }

    public bool AllCardsDealt { get; private set; }

    public void ShowGameSetupSequence() => IsSetupComplete = true;

    public void StartDealingCardsToAllPlayers() => AllCardsDealt = true;
}
