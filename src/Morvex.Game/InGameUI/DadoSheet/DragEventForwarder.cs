namespace Qor.Morvex.UI;

/// <summary>Lets a drag that starts on another widget pull the sheet.</summary>
public sealed class DragEventForwarder : PointerTarget
{
    public DragEventForwarder(DadoSheetDrag target)
    {
        DragStarted += target.OnBeginDrag;
        Dragged += target.OnDrag;
        DragEnded += target.OnEndDrag;
    }
}
