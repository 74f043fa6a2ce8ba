namespace Morvex.Playtest;

/// <summary>The controls on show at one moment, for asking many questions of one frame cheaply.</summary>
internal sealed class Glance
{
    private readonly List<(Control Control, string? Caption)> m_Shown = [.. Stage.FindAll<Control>()
        .Where(control => control is { IsUsable: true, Widget.IsShowing: true })
        .Select(control => (control, control.Object.GetBelow<Label>()?.PlainText))];

    /// <summary>The first that a click would reach among those with these names or English captions, in the order given.</summary>
    public Control? Find(params string[] captions) => captions
        .SelectMany(caption => m_Shown.Where(shown => shown.Control.Object.Name == caption || Display.Says(shown.Caption, caption)))
        .Select(shown => shown.Control).FirstOrDefault(Display.IsClickable);

    /// <summary>Whether a control of this name is on show, even if something lies over it.</summary>
    public bool Shows(string name) => m_Shown.Exists(shown => shown.Control.Object.Name == name);

    public Control? Find(Func<Control, bool> suits) =>
        m_Shown.Select(shown => shown.Control).Where(suits).FirstOrDefault(Display.IsClickable);
}
