namespace Qor.Engine.UI;

/// <summary>Something to operate, by pointer or, once it has the <see cref="Focus"/>, by keyboard or gamepad.</summary>
public abstract class Control : PointerTarget
{
    // The centre first; the others find a control that something partly covers, as in a fan of cards.
    private static readonly Vector2[] s_Probes = [Anchor.Centre, new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f)];

    protected Control() => Tapped += _ => Activate();

    public event Callback? Focused;

    public event Callback? Unfocused;

    public bool Interactable { get; set; } = true;

    /// <summary>False keeps keyboard and gamepad away, as from a shield that only catches stray clicks.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>When the focus needs a new home, it goes to the reachable control with the highest priority.</summary>
    public int FocusPriority { get; set; }

    /// <summary>
    /// The one thing that its screen most expects the player to press: a confirm key presses it even as it brings the focus into view,
    /// and one that comes while it is in sight but not yet usable is kept for it.
    /// </summary>
    public bool IsDefault { get; set; }

    /// <summary>Gets the first say on each step of the arrow keys or the stick while it has the focus; true uses the step up.</summary>
    public Func<Vector2, bool>? Steering { get; set; }

    /// <summary>
    /// For a control that stands for many places, as a board of tiles: where a step of the arrow keys from another control, from
    /// that rectangle of the screen and that way, comes onto it; null where none of its places lies that way.
    /// </summary>
    public Func<Rect, Vector2, Rect?>? Approach { get; set; }

    public bool IsUsable => IsAwake && Interactable && Widget.IsInteractableInTree;

    public bool HasFocus => Focus.Current == this;

    /// <summary>A point of the screen at which a click reaches this control; null if it is hidden or covered.</summary>
    public Vector2? ClickPoint()
    {
        if (!Widget.IsShowing)
        {
            return null;
        }

        var visible = Widget.VisibleRect;
        foreach (var probe in s_Probes)
        {
            var point = visible.Min + (visible.Size * probe);
            if (Canvas.WidgetAt(point)?.GetAbove<Control>() == this)
            {
                return point;
            }
        }

        return null;
    }

    /// <summary>Does what a click or the confirm key does, if the control is usable.</summary>
    public void Activate()
    {
        if (IsUsable)
        {
            OnActivate();
        }
    }

    public override void WhenPointedAt(Callback came, Callback went)
    {
        base.WhenPointedAt(came, went);
        Focused += came;
        Unfocused += went;
    }

    internal void NotifyFocus(bool gained)
    {
        if (!IsDestroyed)
        {
            (gained ? Focused : Unfocused)?.Invoke();
        }
    }

    protected virtual void OnActivate() { }
}
