namespace Qor.Engine.UI;

/// <summary>
/// Keyboard and gamepad navigation. The focus moves only among controls that the pointer could reach, so whatever shields a screen
/// from clicks also keeps the focus inside the dialog on top of it; when its control goes away, it finds another by itself;
/// and a control that asks for it, by a positive <see cref="Control.FocusPriority"/>, gets it on coming within reach.
/// </summary>
public static class Focus
{
    private const float FirstRepeatSeconds = 0.4f;
    private const float RepeatSeconds = 0.12f;
    private const int FramesBetweenSearches = 3;
    private const float SidewaysPenalty = 3f;

    // Long enough for the board to turn or a dialog to come in; short enough that a kept key is still the one the player meant.
    internal const float KeepSeconds = 3f;

    // How long the words that answer a confirm key which pressed nothing follow the ring to what the game goes on to offer, as a
    // button that comes once a card has flown or a scene has loaded: as long as a busy moment may last, and no longer, so that the
    // words still answer that key.
    internal const float TellSeconds = 6f;

    private static readonly Key[] s_ConfirmKeys = [Key.Enter, Key.PadSouth, Key.Space];

    // The controls that a search looks over, in a list of its own, for it looks a few times a second while the focus is in view.
    private static readonly List<Control> s_Searched = [];
    private static Vector2 s_HeldDirection;
    private static float s_NextRepeat;
    private static Control? s_Foremost;
    private static Control? s_Preset;
    private static bool s_WasJustSet;
    private static float s_KeptUntil;
    private static float s_TellUntil;
    private static int s_ToldAt;

    static Focus() => Runtime.Stopped += () =>
    {
        (Current, IsVisible, WasJustShown, Unpressed, s_HeldDirection, s_Foremost, s_Preset, s_KeptUntil, s_TellUntil) =
            (null, false, false, null, default, null, null, 0f, 0f);
        IsUnpressedAgain = false;
    };

    public static Control? Current { get; private set; }

    /// <summary>Whether the player is steering by keyboard or gamepad, and so needs to see the focus.</summary>
    public static bool IsVisible { get; private set; }

    /// <summary>
    /// Whether the focus has come into view with this frame's key, which therefore pressed nothing: the key is free for whatever it
    /// means where the player is looking.
    /// </summary>
    public static bool WasJustShown { get; private set; }

    /// <summary>
    /// The control on which a key brought the focus into view and pressed nothing, for as long as the focus stays there and in view,
    /// the player presses nothing else and a busy moment may last: the next press works it, which the player may not expect and
    /// should be told. Where the key found no control, or the game moves the focus on to what it offers next, it is the control that
    /// the focus comes to.
    /// </summary>
    public static Control? Unpressed { get; private set; }

    /// <summary>
    /// Whether what <see cref="Unpressed"/> answers was a confirm key, so that the same key pressed again is what presses; otherwise an
    /// arrow or Tab brought the ring, and pressed again it would only move it on.
    /// </summary>
    public static bool IsUnpressedAgain { get; private set; }

    /// <summary>Whether keys are going into a text field, and so are not shortcuts.</summary>
    public static bool IsTyping => Current is TextInput { IsUsable: true };

    /// <summary>Whether a confirm key waits for the screen's default control, which will take it as soon as it can.</summary>
    public static bool IsKeeping => s_KeptUntil > 0f;

    public static void Set(Control? control)
    {
        if (control is not null)
        {
            FocusHold.Release(control);
        }

        if (control != Current)
        {
            (var previous, Current) = (Current, control);
            s_WasJustSet = true;
            previous?.NotifyFocus(gained: false);
            control?.NotifyFocus(gained: true);
        }
    }

    /// <summary>
    /// Answers a confirm key that the control with the focus took and had nothing left to do with, as a card already played: like a
    /// key that only brought the ring into view, it is told by the words beside the ring, which go with it to what the game offers
    /// next.
    /// </summary>
    public static void PressedNothing()
    {
        if (IsVisible && Current is not null)
        {
            StartTelling(isAgain: true);
            FocusHold.Withhold();
        }
    }

    /// <summary>Every control that the focus could move to, in the order of creation.</summary>
    public static List<Control> Reachable() => Reachable([]);

    /// <summary>Every control that the focus could move to, into a list that is emptied first, for a caller that looks often.</summary>
    public static List<Control> Reachable(List<Control> into)
    {
        Stage.FindAll(into);
        into.RemoveAll(control => !IsReachable(control));
        return into;
    }

    /// <summary>Where one step of the arrow keys leads from a control that does not steer by itself; null at the edge.</summary>
    public static Control? Neighbour(Control from, Vector2 direction, List<Control> among)
    {
        var origin = from.Widget.ScreenRect;
        var across = direction.X != 0f ? 1 : 0;
        return among
            .Select(control => (Control: control, Rect: control == from ? null : RectAhead(control)))
            .Where(other => other.Rect is { } rect && LiesAhead(rect))
            .OrderBy(other => Cost(other.Rect.GetValueOrDefault()))
            .FirstOrDefault().Control;

        // A control of many places comes in at the one that lies that way, not where it last stood.
        Rect? RectAhead(Control control) => control.Approach is { } approach ? approach(origin, direction) : control.Widget.ScreenRect;

        bool LiesAhead(Rect other) =>
            Vector2.Dot(other.Centre - origin.Centre, direction) > MathF.Min(other.Size[1 - across], origin.Size[1 - across]) / 4f;

        float Cost(Rect other)
        {
            var apart = Vector2.Abs(other.Centre - origin.Centre);
            var gap = Vector2.Max(apart - ((other.Size + origin.Size) / 2f), Vector2.Zero);
            return gap[1 - across] + (gap[across] * SidewaysPenalty) + (apart.Length() / 10f);
        }
    }

    internal static void Update()
    {
        DeliverKept();
        var wasVisible = IsVisible;
        IsVisible = Controls.LastDevice != InputDevice.Pointer;
        WasJustShown = IsVisible && !wasVisible && !IsTyping;
        FocusHold.Expire();

        if (Current is { IsAwake: false } || (IsVisible && Current is not null && !IsReachable(Current)))
        {
            var gone = Current;
            Set(null);
            FocusHold.ResumeAfter(gone);
        }

        FocusHold.EnterPanel();

        if (IsVisible && (!wasVisible || Clock.Frame % FramesBetweenSearches == 0))
        {
            Search(isComingIntoView: !wasVisible);
        }

        // The key that first shows the focus does nothing else to it, as the player could not yet see what it would press; unless it
        // lands on the one thing that the screen expects, or that thing is on its way.
        var step = NextStep();
        if (Current is { } current && IsVisible && (wasVisible || IsTyping))
        {
            Steer(current, step);
        }
        else if (IsVisible && ConfirmPressed() is { } key)
        {
            if (Current is { IsDefault: true } preset)
            {
                Controls.Consume(key);
                preset.Activate();
            }
            else if (!Keep())
            {
                StartTelling(isAgain: true);
            }
        }
        else if (WasJustShown && (step != Vector2.Zero || Controls.WasPressed(Key.Tab)))
        {
            // An arrow or Tab that only brought the ring into view moved nothing, which the words say, as they say what comes next.
            StartTelling(isAgain: false);
        }

        FollowWithWords();
    }

    private static void StartTelling(bool isAgain) =>
        (s_TellUntil, s_ToldAt, IsUnpressedAgain) = (Clock.RealTime + TellSeconds, Clock.Frame, isAgain);

    // The words answer the key until the player does anything else, or for as long as a busy moment may last, and no longer: by then
    // they have been read, and the game may have gone on to other things. Until then they go wherever the game moves the focus.
    private static void FollowWithWords()
    {
        if (!IsVisible || Clock.RealTime > s_TellUntil || (Controls.AnyPressed && Clock.Frame != s_ToldAt))
        {
            s_TellUntil = 0f;
        }

        Unpressed = s_TellUntil > 0f ? Current : null;
    }

    /// <summary>Hands a kept key to the default control once it can take it; another press, or a long wait, forgets it.</summary>
    private static void DeliverKept()
    {
        if (!IsKeeping)
        {
            return;
        }

        if (Controls.AnyPressed || Clock.RealTime > s_KeptUntil)
        {
            s_KeptUntil = 0f;
        }
        else if (Stage.FindAll<Control>().FindAll(control => control.IsDefault && IsReachable(control))
            .OrderByDescending(control => control.FocusPriority).FirstOrDefault() is { } taker)
        {
            s_KeptUntil = 0f;
            MoveTo(taker);
            taker.Activate();
        }
    }

    /// <returns>Whether the key is kept.</returns>
    private static bool Keep()
    {
        if (Stage.FindAll<Control>().Exists(IsOnItsWay))
        {
            s_KeptUntil = Clock.RealTime + KeepSeconds;
        }

        return IsKeeping;

        // Coming into reach by itself: still being enabled or faded in, or under a layer that is fading away; not one that stands
        // under a dialog that the player has opened, which would take the key on the dialog's closing, unseen.
        static bool IsOnItsWay(Control control) =>
            control is { IsDefault: true, IsAwake: true, Focusable: true, Widget.IsShowing: true } && !IsReachable(control)
            && (!control.IsUsable || control.Widget.AlphaInTree < 1f
                || Canvas.WidgetAt(control.Widget.VisibleRect.Centre) is { AlphaInTree: < 1f });
    }

    private static Key? ConfirmPressed()
    {
        foreach (var key in s_ConfirmKeys)
        {
            if (Controls.WasPressed(key) && !(key == Key.Space && IsTyping))
            {
                return key;
            }
        }

        return null;
    }

    // A default control that comes within reach takes the focus from any other, as does one in reach when the focus comes into view,
    // so that the ring is never left on one that has had its say, as a card already shown, while the screen waits for that control.
    // While the focus is withheld, no other takes it.
    private static void Search(bool isComingIntoView)
    {
        // The first made of those that ask most for the focus, of all and of the defaults.
        var (foremost, preset) = ((Control?)null, (Control?)null);
        foreach (var control in Reachable(s_Searched))
        {
            if (foremost is null || control.FocusPriority > foremost.FocusPriority)
            {
                foremost = control;
            }

            if (control.IsDefault && (preset is null || control.FocusPriority > preset.FocusPriority))
            {
                preset = control;
            }
        }

        // What was looked over is not held on to, as past the scene that it belongs to.
        s_Searched.Clear();
        var isNewcomer = foremost != s_Foremost && !s_WasJustSet;
        var isWithheld = FocusHold.IsWithheld;
        var isTaken = isWithheld ? preset != FocusHold.LeftBehind : isComingIntoView || (preset != s_Preset && !s_WasJustSet);
        if (preset is not null && isTaken && Current is not { IsDefault: true })
        {
            MoveTo(preset);
            FocusHold.Interrupter = isWithheld ? preset : null;
        }
        else if (!isWithheld && (Current is null || (isNewcomer && foremost?.FocusPriority > Math.Max(Current.FocusPriority, 0))))
        {
            MoveTo(foremost);
        }

        (s_Foremost, s_Preset, s_WasJustSet) = (foremost, preset, false);
    }

    private static void Steer(Control current, Vector2 step)
    {
        if (step != Vector2.Zero)
        {
            if (current.Steering?.Invoke(step) != true)
            {
                MoveTo(Neighbour(current, step, Reachable()));
            }
        }
        else if (Controls.WasPressed(Key.Tab))
        {
            var all = Reachable();
            var backward = Controls.IsHeld(Key.LeftShift) || Controls.IsHeld(Key.RightShift);
            MoveTo(all.Count > 0 ? all[(all.IndexOf(current) + (backward ? all.Count - 1 : 1)) % all.Count] : null);
        }

        if (ConfirmPressed() is { } key)
        {
            Controls.Consume(key);
            (Unpressed, s_TellUntil) = (null, 0f);
            Current?.Activate();
        }
    }

    internal static void MoveTo(Control? control)
    {
        if (control is not null)
        {
            control.Object.Parent?.GetAbove<ScrollView>()?.Reveal(control.Widget);
            Set(control);
        }
    }

    internal static bool IsReachable(Control control)
    {
        if (!control.IsUsable || !control.Focusable)
        {
            return false;
        }

        // A control that is only scrolled out of sight counts if its scroll view is not covered.
        return control.ClickPoint() is not null
            || (control.Object.Parent?.GetAbove<ScrollView>()?.Widget is { IsShowing: true } view
                && control.Widget.VisibleRect.IsEmpty
                && control.Widget.AlphaInTree > 0f
                && (Canvas.WidgetAt(view.VisibleRect.Centre)?.IsWithin(view) ?? false));
    }

    private static Vector2 NextStep()
    {
        var direction = Controls.HeldDirection();
        var isNew = direction != s_HeldDirection;
        s_HeldDirection = direction;
        if (!isNew && Clock.RealTime < s_NextRepeat)
        {
            return Vector2.Zero;
        }

        s_NextRepeat = Clock.RealTime + (isNew ? FirstRepeatSeconds : RepeatSeconds);
        return direction;
    }
}
