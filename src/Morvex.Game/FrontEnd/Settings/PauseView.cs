namespace Qor.Morvex.UI;

/// <summary>The pause button in the corner of the table, and what it opens. It has keys of its own, so the focus passes it by.</summary>
public static class PauseView
{
    public static Widget Build()
    {
        var button = IconButton("Pause", Icons.Pause, () => MainController.UI.FindUI<MainPlayerHUDController>()?.OnPauseButtonClicked())
            .Tuned<Button>(pause => pause.Focusable = false).With(new SettingsButtonAndroidBackHandlerPauseButton());
        return Layer(
            "PauseMenu",
            Layers.Hud + 50,
            TableArea.Build(button.At(Anchor.TopRight, -16f, 16f)),
            SettingsView.InGame(out _),
            PopupViews.QuitConfirmation());
    }
}
