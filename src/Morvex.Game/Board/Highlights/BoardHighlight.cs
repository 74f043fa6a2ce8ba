/*
 * Stores the offered, selected and marked flags and the press, and calls the subclass's UpdateLook
 * when they change. Callers set flags from outside, while a press stays until the subclass itself
 * calls ForgetPress.
 */
namespace Qor.Morvex.Board;

/// <summary>Keeps the flags of a highlight, and has it refresh its look whenever one of them changes.</summary>
public abstract class BoardHighlight : Component, IBoardHighlight
{
    private bool m_IsHighlighted;
    private bool m_IsSelected;
    private bool m_IsMarked;

    /// <summary>Whether it has just been pressed.</summary>
    public bool IsTriggered { get; private set; }

    public virtual void Initialise(int roomCardId) { }

    public bool IsHighlighted() => m_IsHighlighted;

    public bool IsSelected() => m_IsSelected;

    public bool IsMarked() => m_IsMarked;

    public virtual void Highlight(bool active, bool single) => Change(ref m_IsHighlighted, active);

    public void Select(bool selected) => Change(ref m_IsSelected, selected);

    public void Mark(bool marked) => Change(ref m_IsMarked, marked);

    public void Trigger()
    {
        IsTriggered = true;
        UpdateLook();
    }

    protected override void OnCreate() => UpdateLook();

    protected abstract void UpdateLook();

    /// <summary>
    /// Writes the selection directly instead of through Select, so the look is refreshed once,
    /// after both values are cleared.
    /// </summary>
    protected void ForgetPress()
    {
        IsTriggered = m_IsSelected = false;
        UpdateLook();
    }

    /// <summary>
    /// Taking the field by reference lets three setters share one check, and setting a flag to its
    /// present value costs no refresh.
    /// </summary>
    private void Change(ref bool flag, bool value)
    {
        if (flag != value)
        {
            flag = value;
            UpdateLook();
        }
    }
}
