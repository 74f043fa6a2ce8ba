namespace Qor.Morvex.AI;

/// <summary>What an AI knows of one card and one holder.</summary>
public enum AIDadoSheetFlag
{
    Unknown,
    HasCard,
    NotCard,
}
