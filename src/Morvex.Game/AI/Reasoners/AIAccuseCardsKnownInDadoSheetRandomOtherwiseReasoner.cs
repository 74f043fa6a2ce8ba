namespace Qor.Morvex.AI;

/// <summary>Names what the sheet has found to be in the envelope, and guesses the rest.</summary>
public sealed class AIAccuseCardsKnownInDadoSheetRandomOtherwiseReasoner
    : AIActionMoveReasoner<SelectAccusationCardsInstruction, SelectAccusationMove>
{
    public override SelectAccusationMove GetMove(AIDadoSheet sheet, SelectAccusationCardsInstruction instruction) => new(
        suspectId: KnownOrGuessed(sheet, MorvexCardCategory.Character),
        weaponId: KnownOrGuessed(sheet, MorvexCardCategory.Weapon),
        roomId: KnownOrGuessed(sheet, MorvexCardCategory.Room));

    private static int KnownOrGuessed(AIDadoSheet sheet, MorvexCardCategory category) =>
        sheet.GetEnvelopeCardIdOfCategory(category) is >= 0 and var known ? known : sheet.GetRandomCardId(category);
}
