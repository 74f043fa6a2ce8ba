namespace Qor.Morvex.UI;

public enum DadoSheetState
{
    Closed,
    Open,
}
