namespace Qor.Morvex.UI;

/// <summary>The button that begins an accusation, and the notice that the pawn cannot move.</summary>
public sealed class InitiateAccusationUI : Component
{
    public void DisplayLocalPlayerMovementBlocked(bool isBlocked) { }
}
