namespace Morvex.Playtest;

// What a cat on the keyboard does.
public sealed partial class Robot
{
    private const double MischiefPerFrame = 0.02;

    private static readonly Key[] s_Keys =
        [Key.Escape, Key.Enter, Key.Space, Key.Tab, Key.Up, Key.Down, Key.Left, Key.Right, Key.PadSouth, Key.PadEast];

    private void MakeMischief()
    {
        // The settings can end the game or change its language, so there the only mischief is to back out.
        if (Stage.FindAll<SettingDialogBase>().Exists(dialog => dialog.Object.AllBelow<Control>().Any(Display.IsClickable)))
        {
            Press(Key.Escape);
            return;
        }

        var controls = Stage.FindAll<Control>().FindAll(control => control is { IsUsable: true, Widget.IsShowing: true });
        _ = m_Random.Next(4) switch
        {
            0 => Press(s_Keys[m_Random.Next(s_Keys.Length)]),
            1 => ClickAt(Screen.Size * new Vector2(m_Random.NextSingle(), m_Random.NextSingle())),
            2 => ClickAt(Controls.Pointer),
            _ => Click(controls.OrderBy(_ => m_Random.Next()).FirstOrDefault(Display.IsClickable)),
        };
    }
}
