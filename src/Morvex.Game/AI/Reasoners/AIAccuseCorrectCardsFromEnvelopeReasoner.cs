namespace Qor.Morvex.AI;

/// <summary>Names the envelope's cards. An AI only chooses to accuse once it has deduced them.</summary>
public sealed class AIAccuseCorrectCardsFromEnvelopeReasoner : AIActionMoveReasoner<SelectAccusationCardsInstruction, SelectAccusationMove>
{
    public override SelectAccusationMove GetMove(AIDadoSheet sheet, SelectAccusationCardsInstruction instruction)
    {
        var envelope = sheet.GameData.GetMurderEnvelope().ToDictionary(sheet.GetCategoryOfCardId);
        return new(envelope[MorvexCardCategory.Room], envelope[MorvexCardCategory.Character], envelope[MorvexCardCategory.Weapon]);
    }
}
