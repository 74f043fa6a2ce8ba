namespace Qor.Morvex.Services;

/// <summary>The chooser around the subscription edition's save slots. Only that edition's cloud fills it, so here it stays empty.</summary>
public sealed class AppleArcadeSaveDataPopupController : Component
{
    public const int NoSlot = -1;

    public int SlotToDelete { get; } = NoSlot;

    public int SlotToKeep { get; } = NoSlot;

    public IReadOnlyList<AppleArcadeSaveDataSlot> Slots { get; } = [];
}
