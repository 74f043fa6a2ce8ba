namespace Qor.Morvex;

public static partial class UIKeys
{
    public const string HumanPlayerID = "humanPlayerID";

    /// <summary>Holds the term of whoever plays the character.</summary>
    public static string AIType(int characterId) => $"AI Type{characterId}";
}
