/*
 * Builds the console's layer, with an output label above a text field on a hidden panel, and hands
 * all three to DebugConsoleUI, which toggles and fills them.
 */
namespace Qor.Morvex.UI;

/// <summary>A panel that hangs from the top of the screen.</summary>
public static class DebugConsoleView
{
    public static Widget Build()
    {
        var panel = Column(
                Text(Terms.ConsoleHint, TextStyle.Small.In(Palette.Light)).Left().Giving(out Label output),
                TextField(Terms.ConsolePrompt, out var input))
            .Padded(16f).Spanning(Anchor.TopLeft, Anchor.TopRight).OnPanel(corner: 0f).Hidden();
        // The output echoes typed lines, so any markup in them must appear as plain characters.
        output.IsRich = false;
        return Layer("DebugConsole", Layers.Popups, panel).With(new DebugConsoleUI(panel, output, input));
    }
}
