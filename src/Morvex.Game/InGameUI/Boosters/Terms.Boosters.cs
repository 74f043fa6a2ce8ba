/*
 * Gives the hint cards' texts their term keys, which tooltips and the hint bar take as arguments
 * in place of the wording itself.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string MoveMaxRoll = "Hint Cards/MoveMaxRoll";
    public const string PeekResult = "Hint Cards/PeekResult";
    public const string WarningCardNotice = "Hint Cards/WarningNotice";
    public const string WarningCardSwitch = "Hint Cards/WarningSwitch";
    public const string HintCardPlayed = "Hint Cards/Used";
    public const string HintInfoSolo = "Hint Cards/InfoSolo";
    public const string HintInfoOnline = "Hint Cards/InfoOnline";
}
