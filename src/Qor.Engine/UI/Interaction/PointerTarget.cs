namespace Qor.Engine.UI;

/// <summary>
/// Makes its widget catch the pointer and reports what it does there. A press, a drag or a turn of the wheel goes to the nearest
/// widget, from the one under the pointer upward, that has a use for it; hovering goes to them all.
/// </summary>
public class PointerTarget : UIComponent
{
    public event Callback? Entered;

    public event Callback? Exited;

    public event Action<PointerEvent>? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever the pointer is by then.</summary>
    public event Action<PointerEvent>? Released;

    /// <summary>Pressed and released on this widget, with no drag between.</summary>
    public event Action<PointerEvent>? Tapped;

    public event Action<PointerEvent>? DragStarted;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    public event Action<float>? Scrolled;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    internal bool TakesPresses => Pressed is not null || Released is not null || Tapped is not null;

    internal bool TakesDrags => Dragged is not null || DragEnded is not null;

    internal bool TakesScrolling => Scrolled is not null;

    /// <summary>Calls back as the pointer, or for a control the focus too, comes and goes.</summary>
    public virtual void WhenPointedAt(Callback came, Callback went)
    {
        Entered += came;
        Exited += went;
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        if (hovered ? IsAwake : !IsDestroyed)
        {
            (hovered ? Entered : Exited)?.Invoke();
        }
    }

    internal void SetPressed(bool pressed, PointerEvent pointer)
    {
        IsPressed = pressed;
        if (!IsDestroyed)
        {
            (pressed ? Pressed : Released)?.Invoke(pointer);
        }
    }

    internal void Tap(PointerEvent pointer) => Tapped?.Invoke(pointer);

    internal void StartDrag(PointerEvent pointer) => DragStarted?.Invoke(pointer);

    internal void Drag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    internal void EndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    internal void Scroll(float notches) => Scrolled?.Invoke(notches);
}
