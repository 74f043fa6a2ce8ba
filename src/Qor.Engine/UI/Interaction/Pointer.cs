namespace Qor.Engine.UI;

/// <summary>Turns the pointer's position and button into the events of <see cref="PointerTarget"/>s.</summary>
public static class Pointer
{
    private const float DefaultDragThreshold = 8f;

    // A press that nobody shows to be waiting is forgotten about as soon as a player would give up on it and look elsewhere.
    private const float KeepSeconds = 1f;

    // Long enough for a banner to stand and go; a press kept that long still lies on the very control it was aimed at.
    private const float LongestKeepSeconds = 6f;

    private static readonly List<PointerTarget> s_Hovered = [];
    private static readonly List<PointerTarget> s_Pressed = [];
    private static readonly List<PointerTarget> s_Dragged = [];

    // Where each pressed target stood when it was pressed, so that a tap follows a target that moves under a still pointer.
    private static readonly List<Vector2> s_PressedAt = [];
    private static readonly List<Control> s_KeptFor = [];
    private static PointerEvent s_Event;
    private static bool s_IsDragging;
    private static float s_KeptAt;
    private static float s_KeptUntil;

    static Pointer() => Runtime.Stopped += () =>
    {
        s_Hovered.Clear();
        s_Pressed.Clear();
        s_PressedAt.Clear();
        s_Dragged.Clear();
        s_KeptFor.Clear();
        (Over, WasPressTaken, s_IsDragging, DragThreshold, s_KeptAt, s_KeptUntil) = (null, false, false, DefaultDragThreshold, 0f, 0f);
    };

    /// <summary>
    /// Whether a press waits for the control that it landed on, one in sight that could not take it yet: still being enabled, or
    /// under a layer that is fading away.
    /// </summary>
    public static bool IsKeeping => s_KeptFor.Count > 0;

    /// <summary>
    /// Whether this frame's press went to a usable control, even to one that has gone since, as a shield that put away its dialog.
    /// </summary>
    public static bool WasPressTaken { get; private set; }

    /// <summary>The widget under the pointer at the start of this frame; null where a click would reach the world.</summary>
    public static Widget? Over { get; private set; }

    /// <summary>
    /// Keeps the kept press a moment longer, for as long as something on screen tells the player that it waits, but never past the
    /// longest that a press is kept.
    /// </summary>
    public static void HoldKept()
    {
        if (IsKeeping)
        {
            s_KeptUntil = MathF.Min(Clock.RealTime + KeepSeconds, s_KeptAt + LongestKeepSeconds);
        }
    }

    /// <summary>How far a press may wander before it is a drag.</summary>
    public static float DragThreshold { get; set; } = DefaultDragThreshold;

    internal static void Update()
    {
        s_Event = s_Event with { Position = Controls.Pointer, Delta = Controls.Pointer - s_Event.Position };
        Over = Controls.LastDevice == InputDevice.Pointer || Controls.IsHeld(Key.PointerPrimary) ? Canvas.WidgetAt(s_Event.Position) : null;
        UpdateHover();
        WasPressTaken = false;
        DeliverKept();
        if (Controls.Wheel != 0f)
        {
            Nearest(target => target.TakesScrolling).ForEach(target => target.Scroll(Controls.Wheel));
        }

        if (Controls.WasPressed(Key.PointerPrimary))
        {
            Release(taps: false);
            Press();
        }

        if (Controls.IsHeld(Key.PointerPrimary))
        {
            Drag();
        }
        else
        {
            Release(taps: true);
        }
    }

    private static List<PointerTarget> Nearest(Predicate<PointerTarget> takes)
    {
        for (var widget = Over; widget is not null; widget = widget.ParentWidget)
        {
            if (widget.PointerTargets.FindAll(target => target.IsAwake && takes(target)) is { Count: > 0 } takers)
            {
                return takers;
            }
        }

        return [];
    }

    private static bool IsUnderPointer(PointerTarget target) => target.IsAwake && Over is not null && Over.IsWithin(target.Widget);

    /// <summary>
    /// Whether the spot of the target that the pointer pressed is still the target's and uncovered, wherever the target has gone since:
    /// a card that hops or a list that slides in under a pointer held still still takes the click.
    /// </summary>
    private static bool IsStillUnderTouch(PointerTarget target, Vector2 pressedAt)
    {
        if (!target.IsAwake || Vector2.Distance(s_Event.Start, s_Event.Position) > DragThreshold)
        {
            return false;
        }

        var spot = s_Event.Start + (target.Widget.ScreenRect.Min - pressedAt);
        return Canvas.WidgetAt(spot)?.IsWithin(target.Widget) == true;
    }

    private static void UpdateHover()
    {
        for (var i = s_Hovered.Count - 1; i >= 0; i--)
        {
            if (s_Hovered[i] is var target && !IsUnderPointer(target))
            {
                s_Hovered.RemoveAt(i);
                target.SetHovered(false);
            }
        }

        for (var widget = Over; widget is not null; widget = widget.ParentWidget)
        {
            for (var i = 0; i < widget.PointerTargets.Count; i++)
            {
                if (widget.PointerTargets[i] is { IsAwake: true, IsHovered: false } target)
                {
                    s_Hovered.Add(target);
                    target.SetHovered(true);
                }
            }
        }
    }

    private static void Press()
    {
        s_Event = s_Event with { Start = s_Event.Position, Delta = Vector2.Zero };
        s_Dragged.AddRange(Nearest(target => target.TakesDrags));
        s_Pressed.AddRange(Nearest(target => target.TakesPresses));
        s_PressedAt.AddRange(s_Pressed.Select(target => target.Widget.ScreenRect.Min));
        var taker = s_Pressed.OfType<Control>().FirstOrDefault(control => control.IsUsable);
        WasPressTaken = taker is not null;
        Focus.Set(taker);
        s_Pressed.ForEach(target => target.SetPressed(true, s_Event));
        if (taker is null && s_Pressed.TrueForAll(target => target is Control))
        {
            Keep(s_Event.Position);
        }
    }

    // Aimed at the control on top there, or at any in sight beneath a layer that is fading away.
    private static void Keep(Vector2 point)
    {
        var top = Canvas.WidgetAt(point);
        var (aimedAt, isCoverFading) = (top?.GetAbove<Control>(), top is { AlphaInTree: < 1f });
        s_KeptFor.AddRange(Stage.FindAll<Control>().FindAll(control => control is { IsAwake: true, Widget.IsShowing: true }
            && control.Widget.VisibleRect.Contains(point) && (isCoverFading || control == aimedAt)));
        (s_KeptAt, s_KeptUntil) = (Clock.RealTime, Clock.RealTime + KeepSeconds);
    }

    /// <summary>
    /// Presses the control that a kept press was aimed at, once the press is over and the control usable and on top there; another
    /// press, a pointer that has gone elsewhere, or a wait that nothing holds (<see cref="HoldKept"/>) forgets it. A press that
    /// something else took, as the dice or the board, is not kept.
    /// </summary>
    private static void DeliverKept()
    {
        if (!IsKeeping)
        {
            return;
        }

        var point = s_Event.Start;
        if (Controls.AnyPressed || Vector2.Distance(point, s_Event.Position) > DragThreshold || Clock.RealTime > s_KeptUntil)
        {
            s_KeptFor.Clear();
        }
        else if (!Controls.IsHeld(Key.PointerPrimary) && Canvas.WidgetAt(point)?.GetAbove<Control>() is { IsUsable: true } control
            && s_KeptFor.Contains(control))
        {
            s_KeptFor.Clear();
            Focus.Set(control);
            control.Activate();
        }
    }

    private static void Drag()
    {
        s_Dragged.RemoveAll(static target => !target.IsAwake);
        if (!s_IsDragging && s_Dragged.Count > 0 && Vector2.Distance(s_Event.Start, s_Event.Position) > DragThreshold)
        {
            s_IsDragging = true;
            s_Dragged.ForEach(target => target.StartDrag(s_Event));
        }

        if (s_IsDragging && s_Event.Delta != Vector2.Zero)
        {
            s_Dragged.ForEach(target => target.Drag(s_Event));
        }
    }

    private static void Release(bool taps)
    {
        if (s_Pressed.Count + s_Dragged.Count == 0)
        {
            s_IsDragging = false;
            return;
        }

        // The state is cleared first, so that a listener that throws cannot leave the pointer stuck.
        var (pressed, pressedAt, dragged, wasDragging) = (s_Pressed.ToArray(), s_PressedAt.ToArray(), s_Dragged.ToArray(), s_IsDragging);
        s_Pressed.Clear();
        s_PressedAt.Clear();
        s_Dragged.Clear();
        s_IsDragging = false;
        foreach (var (target, at) in pressed.Zip(pressedAt))
        {
            target.SetPressed(false, s_Event);
            if (taps && !wasDragging && (IsUnderPointer(target) || IsStillUnderTouch(target, at)))
            {
                target.Tap(s_Event);
            }
        }

        foreach (var target in dragged.Where(target => wasDragging && target.IsAwake))
        {
            target.EndDrag(s_Event);
        }
    }
}
