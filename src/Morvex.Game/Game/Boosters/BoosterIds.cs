namespace Qor.Morvex;

/// <summary>The ids of the hint cards.</summary>
public static class BoosterIds
{
    public const int MoveToAnyRoom = 4004;
    public const int SuperSuggest = 4005;
}
