namespace Qor.Morvex.UI;

/// <summary>Where the local hand lies: open as a fan, or closed as a row in the bottom bar. The cards are its children.</summary>
public sealed class MainPlayerCardLocator : UIComponent
{
    public const float CardScaleFanOpen = 1.25f;

    private const float RowStep = CardObjects.Width;
    private const float RowDegrees = 2f;
    private const float SmallestInRow = 0.75f;

    private float m_Width;
    private bool m_PressedWhileOpen;
    private float m_RowWidth = float.PositiveInfinity;

    public event Callback? OnDismiss;

    /// <summary>The table has become wider or narrower.</summary>
    public event Callback? Resized;

    public required Widget CardFanOutPoint { get; init; }

    public required Widget CardStartPoint { get; init; }

    public required Widget CardDropPoint { get; init; }

    public required Widget Background { get; init; }

    /// <summary>On the background, for those who have no pointer to click beside the cards with.</summary>
    public required Widget CloseButton { get; init; }

    public void OnBackgroundPressed() => OnDismiss?.Invoke();

    /// <summary>Places a closed hand's locator, counted from the right. The row shrinks, and then overlaps, to fit the bar.</summary>
    public void PlaceInRow(CardLocator locator, int index, int count)
    {
        var step = MathF.Min(RowStep, m_RowWidth / count);
        var scale = MathF.Min(MathF.Max(step / RowStep, SmallestInRow), IsPortrait ? 0.85f : 0.92f);
        var place = ((count - 1) / 2f) - index;
        locator.Pose(new Vector3(place * MathF.Min(step, RowStep * scale), place * place * 1.2f, index * 10f), place * RowDegrees, scale);
    }

    /// <summary>How far from the middle a fan must lie to clear the buttons on its right and, above all, what is on its left.</summary>
    /// <param name="reach">Half of the fan's width.</param>
    public float FanOffset(float reach)
    {
        var slack = (m_Width / 2f) - reach;
        var (left, right) = (TableArea.IsNarrow ? 8f : 324f, 140f);
        return IsPortrait ? 0f : MathF.Max(MathF.Min(0f, slack - right), left - slack);
    }

    // A click beside the open hand closes it once the click has been delivered, so that nothing that it lands on loses it. Only
    // presses made while the hand was open count, and a control that has closed the hand itself is left to have done so.
    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.PointerPrimary))
        {
            m_PressedWhileOpen = Background.IsActiveInTree && !IsOverHand();
        }

        if (Controls.WasReleased(Key.PointerPrimary) && m_PressedWhileOpen)
        {
            m_PressedWhileOpen = false;
            if (Background.IsActiveInTree && !IsOverHand())
            {
                OnBackgroundPressed();
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (m_Width == Widget.Size.X)
        {
            return;
        }

        m_Width = Widget.Size.X;
        var (left, right) = IsPortrait ? (16f, 16f) : TableArea.IsNarrow ? (140f, 304f) : (332f, 332f);
        m_RowWidth = m_Width - left - right;
        CardStartPoint.At(Anchor.Bottom, (left - right) / 2f, IsPortrait ? -198f : -80f);
        CardFanOutPoint.At(Anchor.Bottom, 0f, IsPortrait ? -104f : 0f);
        Resized?.Invoke();
    }

    private bool IsOverHand() => Pointer.Over is { } over && (over.IsWithin(Object) || over.IsWithin(CloseButton));
}
