namespace Qor.Morvex.UI;

/// <summary>
/// Answers a press that nothing can take while the game is between two moments, as while a scene loads, a pawn walks, the camera
/// travels, a card flies or an accusation is announced and played out: a wheel turns where the press landed, so that the player sees
/// that the game heard it and is busy, rather than wondering whether it was lost.
/// </summary>
public sealed class BusyCue(Widget wheel) : UIComponent
{
    private const float ShownSeconds = 0.9f;

    private float m_HideAt = float.NegativeInfinity;

    public static Widget Build()
    {
        var wheel = LoadingView.Spinner(44f).Named("BusyCue").Hidden();
        return Layer("Busy cue", Layers.Focus + 1, wheel).With(new BusyCue(wheel));
    }

    /// <summary>Whether the game is between two moments, in which a press may find nothing ready to take it.</summary>
    public static bool IsGameBusy => !MainController.IsSceneSettled || (MainController.GameController is { } game
        && (game.cardViewController.IsBusy || game.CameraController.IsCameraInTransition
            || Stage.Find<SelectAccusationUI>() is { IsBusy: true } || Stage.FindAll<FollowCardLocator>().Exists(card => card.IsInFlight)
            || Stage.FindAll<Pawn>().Exists(pawn => pawn.MoveState is not (Pawn.MovementState.Idle or Pawn.MovementState.Undefined))));

    public bool IsShowing => wheel.Active;

    // The pointer's press has been delivered by now; the keys are looked at late, once everything that wants them has had them.
    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.PointerPrimary) && !IsPressTaken() && IsGameBusy)
        {
            Show(Controls.Pointer);
        }
    }

    // Beside the usable controls, the board takes a press that lands on a tile or a room that it offers.
    private static bool IsPressTaken() => Pointer.Over?.GetAbove<Control>() is { IsUsable: true }
        || (Pointer.Over?.GetAbove<Control>() is null && MainController.GameController?.Board.IsOffering == true
            && Stage.Find<BoardPicker>() is { } board && board.TargetAt(Controls.Pointer).IsOffered);

    protected override void OnLateFrame()
    {
        if (Controls.WasPressed(Shortcuts.Continue) && !Focus.IsTyping && IsGameBusy)
        {
            Show(Screen.Size / 2f);
        }

        wheel.Active &= Clock.RealTime < m_HideAt;
    }

    private void Show(Vector2 point)
    {
        (wheel.Active, wheel.ScreenPosition, m_HideAt) = (true, point, Clock.RealTime + ShownSeconds);
    }
}
