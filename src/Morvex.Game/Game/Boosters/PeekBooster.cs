/*
 * Offers the opponents who still hold an unticked card and, once UsePeekBooster names one by
 * character, spends the card through the controller. The callback then picks a random unticked
 * card from that hand and ticks it on the local sheet.
 */
namespace Qor.Morvex;

/// <summary>Shows one card of a chosen opponent that the sheet does not have yet.</summary>
public sealed class PeekBooster() : Booster(BoosterIds.Peek)
{
    /// <summary>The card that was seen; -1 before.</summary>
    public int PeekCardId { get; private set; } = -1;

    public static int[] GetCharacterIdsForPeek() =>
    [
        .. Game.GameData.GetPlayerSequence().Take(Game.GameData.GetNumberOfPlayers())
            .Where(playerId => playerId != Settings.GetLocalPlayerId() && !AreCharacterCardsKnown(playerId))
            .Select(Game.GameData.GetCharacterOfPlayer),
    ];

    /// <summary>
    /// True for an empty hand as well, so such a player is neither offered nor accepted.
    /// </summary>
    public static bool AreCharacterCardsKnown(int playerId) => Game.GameData.GetPlayerHand(playerId).All(IsTicked);

    protected override void OnFirstFrame()
    {
        this.Listen<int>(GameEvents.UsePeekBooster, OnUsePeekBooster);
        SetAvailable(true);
    }

    protected override void OnArmedStateChanged()
    {
        base.OnArmedStateChanged();
        if (!IsArmed)
        {
            Send(GameEvents.PeekBoosterDisarmed);
        }
    }

    private static bool IsTicked(int cardId) => Game.dadoSheetController?.isAnyColumnTicked(cardId) == true;

    private void OnUsePeekBooster(int characterId)
    {
        Log.Info($"using peek booster on char {characterId}");
        var playerId = Game.GameData.GetPlayerOfCharacter(characterId);

        // The player may have ticked the rest of this hand since the opponents were offered.
        if (AreCharacterCardsKnown(playerId))
        {
            Send(GameEvents.OnBoosterCancelled, Id);
            return;
        }

        Consume(wasConsumed => OnConsumed(wasConsumed, playerId));
    }

    private void OnConsumed(bool wasConsumed, int playerId)
    {
        if (!wasConsumed)
        {
            Log.Info("Peek booster failed to consume");
            Send(GameEvents.OnBoosterCancelled, Id);
            return;
        }

        var hand = Game.GameData.GetPlayerHand(playerId);
        // Redraws until the card is unticked: with three cards, a draw of 7 tries index 1. The
        // loop can end only because OnUsePeekBooster has turned away hands with nothing left to
        // learn.
        do
        {
            PeekCardId = hand[Game.Random.Next() % hand.Length];
        }
        while (IsTicked(PeekCardId));

        NoteOnSheet(playerId, PeekCardId);
        // Disarms the card too, so PeekBoosterDisarmed goes out when PeekCardId is already set.
        SetAvailable(false);
    }
}
