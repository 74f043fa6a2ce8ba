namespace Qor.Morvex.AI;

/// <summary>Tells the people watching who, if anyone, has shown a computer player a card.</summary>
public sealed class AIRevealSuggestedCardAction : AIAction
{
    protected override void OnStart(object? data)
    {
        if (data is RevealSuggestedCardInstructions reveal)
        {
            MainController.UI.Database.SetIntArray(UIKeys.ActiveMorvexCards, [reveal.RoomId, reveal.SuspectId, reveal.WeaponId]);
            MainController.UI.Database.SetInt(UIKeys.ActivePlayerId, Game.GameData.GetPlayerIdHoldingCard(reveal.RevealedCardId));
        }
    }

    protected override void OnStop() => FindUI<MainPlayerHUDController>()?.OnEndPlayerSuggesting();
}
