namespace Qor.Morvex.UI;

/// <summary>Remembers, for the rest of the run, that the player scrolls the sheet by dragging it.</summary>
public sealed class DadoSheetDragNotifier : PointerTarget
{
    static DadoSheetDragNotifier() => Runtime.Stopped += () => IsTouchOrMouseInput = false;

    public DadoSheetDragNotifier() => Dragged += _ => IsTouchOrMouseInput = true;

    public static bool IsTouchOrMouseInput { get; private set; }
}
