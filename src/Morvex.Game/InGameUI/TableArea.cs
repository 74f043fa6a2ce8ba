namespace Qor.Morvex.UI;

/// <summary>The part of the screen that the docked sheet leaves to the table. It narrows as the sheet slides in.</summary>
public sealed class TableArea : UIComponent
{
    static TableArea() => Runtime.Stopped += () => DockedWidth = 0f;

    /// <summary>How much of the screen's right side the sheet takes now.</summary>
    public static float DockedWidth { get; set; }

    /// <summary>How far down the top bar leaves the screen's corners free.</summary>
    public static float BelowTopBar => IsPortrait ? 150f : 76f;

    /// <summary>Whether the bars must drop their captions to fit.</summary>
    public static bool IsNarrow => Screen.Size.X - DockedWidth < 1100f;

    /// <summary>The width of the two buttons in the bottom right corner, which give way to the docked sheet.</summary>
    public static float ButtonWidth => 152f - MathF.Min(DockedWidth, 30f);

    public static Widget Build(params IEnumerable<SceneObject?> children) => Group(children).Named("TableArea").With(new TableArea());

    // A layer that was hidden has missed the changes, and what it shows must not be laid out for the width that the table used to have.
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => Widget.Filling((0f, 0f, DockedWidth, 0f));
}
