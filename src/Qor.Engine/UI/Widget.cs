namespace Qor.Engine.UI;

/// <summary>An object with a rectangle on the screen. It shows when it is on or below a <see cref="Canvas"/>.</summary>
public sealed partial class Widget(string name = "Widget") : SceneObject(name)
{
    private const float Invisible = 0.004f;

    /// <summary>The opacity of everything on and below it. What cannot be seen cannot be clicked.</summary>
    public float Alpha { get; set; } = 1f;

    /// <summary>False disables every control on and below it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The pointer passes through it and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Where this answers true, the pointer passes through it and everything below it, as through a hole.</summary>
    public Func<Vector2, bool>? LetsPointerThrough { get; set; }

    /// <summary>Nothing below it shows, or can be clicked, outside its rectangle.</summary>
    public bool Clips { get; set; }

    public Widget? ParentWidget => Parent as Widget;

    public float AlphaInTree => Alpha * (ParentWidget?.AlphaInTree ?? 1f);

    public bool IsInteractableInTree => Interactable && (ParentWidget?.IsInteractableInTree ?? true);

    /// <summary>Active, not faded out, and at least partly on the screen; something else may still cover it.</summary>
    public bool IsShowing => IsActiveInTree && AlphaInTree > Invisible && !VisibleRect.IsEmpty;

    /// <summary>The upright rectangle that it takes on the screen, in UI units.</summary>
    public Rect ScreenRect => Bounds.Transformed(ToScreen);

    /// <summary>The part of <see cref="ScreenRect"/> that neither the screen's edge nor an ancestor clips.</summary>
    public Rect VisibleRect => ScreenRect.Intersect(InheritedClip);

    /// <summary>Where its pivot is on the screen. Setting it changes <see cref="SceneObject.LocalPosition"/>, not the layout.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Position = new Vector3(value, 0f);
    }

    /// <summary>A point of the screen in the space of <see cref="Bounds"/>.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    internal Matrix3x2 ToScreen => World is var m ? new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) : default;

    private Rect InheritedClip => ParentWidget is not { } parent || m_Canvas is not null ? new Rect(Vector2.Zero, Screen.Size)
        : parent.Clips ? parent.VisibleRect
        : parent.InheritedClip;
}
