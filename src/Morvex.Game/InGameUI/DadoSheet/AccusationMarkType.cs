namespace Qor.Morvex.UI;

/// <summary>The mark on a whole row of the sheet.</summary>
public enum AccusationMarkType
{
    None,
    CrossedOut,
    Circled,
    YouHave,
}
