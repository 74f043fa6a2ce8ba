namespace Qor.Morvex.UI;

/// <summary>Where the sheet rests, or is sliding to.</summary>
public enum DadoSheetState
{
    Closed,
    Open,
}
