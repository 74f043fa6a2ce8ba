namespace Qor.Morvex.Board;

/// <summary>The lines between the corridor's tiles, which help to count steps while several tiles are offered.</summary>
public sealed class GridHighlight(WorldGraphic lines) : Component
{
    public void Show() => lines.Enabled = true;

    public void Hide() => lines.Enabled = false;

    protected override void OnCreate() => lines.Enabled = MainController.GameSettings.IsCompanionApp;
}
