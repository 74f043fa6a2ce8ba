/*
 * Holds the keys by which the sheet's texts are looked up, so a changed value needs a matching
 * entry in the translations.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string Notes = "Sheet/Notes";
    public const string Suspects = "Suspects";
    public const string Weapons = "Weapons";
    public const string Rooms = "Rooms";
    public const string SheetOpenCount = "Sheet/OpenCount";
    public const string SheetYourCard = "Sheet/YourCard";
    public const string SheetClear = "Sheet/Clear";
    public const string SheetNameFontSize = "Fonts/DadoSheet/CardName/FontSize";
}
