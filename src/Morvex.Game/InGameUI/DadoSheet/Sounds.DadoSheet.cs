/*
 * Names the sheet's sounds as PlaySFX takes them, so a changed value asks for a different sound.
 */
namespace Qor.Morvex;

public static partial class Sounds
{
    public const string DadoSheetExpand = "Dado_Sheet_Expand";
    public const string DadoSheetCollapse = "Dado_Sheet_Collapse";
    public const string DadoSheetScroll = "Dado_Sheet_Scroll";
    public const string DadoSheetNotationAdd = "Dado_Sheet_Notation_Add";
    public const string DadoSheetNotationDelete = "Dado_Sheet_Notation_Delete";
}
