namespace Qor.Morvex.UI;

/// <summary>The developer's console: the key below Escape, or F1, opens it, and an empty line lists the commands.</summary>
public sealed class DebugConsoleUI(Widget panel, Label output, TextInput input) : Component
{
    private const int LinesKept = 28;

    private readonly List<string> m_Lines = [];

    protected override void OnCreate()
    {
        input.Accepts = rune => rune.Value != '`';
        input.Submitted += Run;
    }

    protected override void OnFrame()
    {
        // Online it stays shut: its commands could part this device's game from the others', or show their cards.
        if (MainController.IsGameRequested && MainController.GameSettings.IsOnlineMultiplayerGame)
        {
            panel.Active = false;
        }
        else if (Controls.WasPressed(Key.Backquote) || Controls.WasPressed(Key.F1))
        {
            panel.Active = !panel.Active;
            Focus.Set(panel.Active ? input : null);
        }
    }

    private void Run()
    {
        m_Lines.AddRange(string.IsNullOrWhiteSpace(input.Value)
            ? DebugConsole.Entries.Select(entry => $"{entry.Name}: {entry.Help}")
            : [$"> {input.Value}", DebugConsole.Execute(input.Value)]);
        m_Lines.RemoveRange(0, Math.Max(m_Lines.Count - LinesKept, 0));
        output.Text = string.Join('\n', m_Lines);
        input.Value = "";
    }
}
