namespace Qor.Morvex.AI;

/// <summary>A player whose whole hand is known holds nothing else.</summary>
public sealed class ACSIAllCardsOfPlayerKnown : IAIDadoSheetInference
{
    public const string Name = "All Cards Of Player";

    public bool Run(AIDadoSheet sheet) => sheet.SeatColumns.RunAll(column =>
    {
        var hand = sheet.Column(column);
        var unseen = sheet.GameData.GetPlayerHand(sheet.GetPlayerIdOfIndex(column)).Length - hand.Count(AIDadoSheetFlag.HasCard);
        if (unseen < 0)
        {
            throw new InvalidScriptException(
                "[ACSIPlayerCardsKnown] Invalid DadoSheet for AI detected!More cards ticked, but player has less cards in total.");
        }

        return unseen == 0 && hand.FlagUnknowns(AIDadoSheetFlag.NotCard);
    });
}
