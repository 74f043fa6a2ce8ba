namespace Qor.Morvex.UI;

/// <summary>The screen on which the local player keeps notes.</summary>
public sealed class DadoSheetController : Component
{
    public static bool IsUsingPlayerColorForHighlight { get; set; }

    /// <summary>On a companion device, opens or closes the sheet as the turn passes round.</summary>
    public void LockDadoSheet(bool openDadoSheet, bool overrideLock) { }
}
