namespace Qor.Morvex;

public static partial class PrefKeys
{
    public const string BestScore = "BestScore";

    // The online score, and what it was before the last game.
    public const string GlobalScore = "GlobalScore";
    public const string OldGlobalScore = "OldGlobalScore";

    // The points for winning or lasting out an online game, at a table of three or a larger one.
    public const string PlayerMatchWin3 = "PlayerMatchWin3";
    public const string PlayerMatchWin6 = "PlayerMatchWin6";
    public const string PlayerMatchSurvive3 = "PlayerMatchSurvive3";
    public const string PlayerMatchSurvive6 = "PlayerMatchSurvive6";
}
