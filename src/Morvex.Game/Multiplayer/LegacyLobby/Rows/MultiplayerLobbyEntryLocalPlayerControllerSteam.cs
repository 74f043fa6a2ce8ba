/*
 * Shows the landscape figure on each update, after the base has set the shared widgets, and raises
 * SelectedThis when the choose button gains focus or ThisElementSelected is called.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>The local player's row in landscape.</summary>
public sealed class MultiplayerLobbyEntryLocalPlayerControllerSteam(LegacyRowParts parts, LobbyFigure figure)
    : MultiplayerLobbyEntryLocalPlayerController(parts)
{
    public event Callback? SelectedThis;

    public override void UpdateVisuals(VisualsData visuals)
    {
        base.UpdateVisuals(visuals);
        figure.Show(visuals);
    }

    public void ThisElementSelected() => SelectedThis?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        SelectCharacterButton.Focused += ThisElementSelected;
    }
}
