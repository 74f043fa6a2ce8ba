namespace Qor.Morvex;

/// <summary>The mark in a cell of the dado sheet.</summary>
public enum DadoInfoType
{
    Empty,

    /// <summary>The column's player holds the card.</summary>
    Tick,

    /// <summary>The column's player does not hold the card.</summary>
    Cross,
    ExclamationMark,
    QuestionMark,
}
