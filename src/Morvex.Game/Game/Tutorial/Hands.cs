/*
 * Each value is both a hand's id in TutorialTables.AllHands and its preference key, so a renamed
 * hand counts as not yet shown.
 */
namespace Qor.Morvex;

/// <summary>The names of the tutorial's pointing hands.</summary>
public static class Hands
{
    public const string Dice = "FH_Dice";
    public const string Suggest = "FH_Suggest";
    public const string Show = "FH_Show";
    public const string Accuse = "FH_Accuse";
    public const string HintTabForMove = "FH_HintTabMove";
    public const string HintTabForPeek = "FH_HintTabPeek";
}
