/*
 * Switches the blocked notice on and off, and sets the state that decides which of its two lines
 * is active.
 */
namespace Qor.Morvex.UI;

/// <summary>The notice that a pawn is hemmed in.</summary>
public sealed class MovementBlockedUI(UICanvasStateMachine states) : Component
{
    public const string LocalIsBlocked = "LocalIsBlocked";
    public const string AiIsBlocked = "AiIsBlocked";

    public void Show(bool isLocal)
    {
        Object.Active = true;
        states.SetState(isLocal ? LocalIsBlocked : AiIsBlocked);
    }

    public void Hide() => Object.Active = false;
}
