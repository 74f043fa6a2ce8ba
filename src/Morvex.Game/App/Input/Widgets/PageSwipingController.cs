/*
 * Derives everything from the current page index: where the row should stand and which pip is lit.
 * Swipes, arrow keys and outside calls all change it through TurnTo, which also repaints the pips.
 * Each frame eases the row toward its target, but reads the pointer and keys only while the row is
 * within 50 units of it, so a turn must nearly finish before more input counts.
 */
namespace Qor.Morvex.UI;

/// <summary>Turns a row of pages by swipes and by the arrow keys, and lights the pip of the page that shows.</summary>
public sealed class PageSwipingController(SceneObject pages, SceneObject pips) : Component
{
    private const float LerpSpeed = 5f;
    private const float SteepestSwipe = 0.5f;
    private const float NearEnoughForInput = 50f;
    private const float NearEnoughToRest = 2f;

    private Vector2 m_FirstSwipePos;
    private bool m_BlockSwiping;

    public required Sprite PipOnImage { get; init; }

    public required Sprite PipOffImage { get; init; }

    public float MovePageXAmount { get; init; } = 1080f;

    public bool ResetBackToFirstPage { get; init; }

    public int CurrentPageIndex { get; private set; }

    /// <summary>
    /// Only X differs from the present position, so page 2 at 1080 units a page stands at X =
    /// -2160.
    /// </summary>
    private Vector3 Target => pages.LocalPosition with { X = -MovePageXAmount * CurrentPageIndex };

    /// <summary>On to the next page.</summary>
    public void SwipePageRight() => TurnTo(CurrentPageIndex + 1);

    public void SwipePageLeft() => TurnTo(CurrentPageIndex - 1);

    /// <summary>Has the pointer's next release ignored.</summary>
    public void BlockSwiping() => m_BlockSwiping = true;

    public void UpdatePips()
    {
        foreach (var (index, pip) in pips.Children.Index())
        {
            pip.Get<Image>()?.Sprite = index == CurrentPageIndex ? PipOnImage : PipOffImage;
        }
    }

    public void LerpToPosition(Vector3 target)
    {
        if (Vector3.Distance(pages.LocalPosition, target) > NearEnoughToRest)
        {
            // The clamp keeps a frame longer than 0.2 seconds from carrying the row past its
            // target.
            pages.LocalPosition = Vector3.Lerp(pages.LocalPosition, target, Maths.Clamp01(Clock.Delta * LerpSpeed));
        }
    }

    protected override void OnFirstFrame() => UpdatePips();

    protected override void OnFrame()
    {
        if (Vector3.Distance(pages.LocalPosition, Target) <= NearEnoughForInput)
        {
            ReadSwipe();
            ReadKeys();
        }

        LerpToPosition(Target);
    }

    protected override void OnDisable()
    {
        if (ResetBackToFirstPage)
        {
            TurnTo(0);
            pages.LocalPosition = Vector3.Zero;
        }
    }

    private void TurnTo(int page)
    {
        // The inner maximum keeps an empty row at page 0, where Clamp would throw on an upper
        // bound of -1.
        CurrentPageIndex = Math.Clamp(page, 0, Math.Max(pages.Children.Count - 1, 0));
        UpdatePips();
    }

    private void ReadSwipe()
    {
        if (Controls.WasPressed(Key.PointerPrimary))
        {
            m_FirstSwipePos = Controls.Pointer;
        }

        if (!Controls.WasReleased(Key.PointerPrimary))
        {
            return;
        }

        var swipe = Controls.Pointer - m_FirstSwipePos;
        // Accepts a swipe within 30 degrees of the horizontal. A move of (-100, 30) is 104 long,
        // and 30 is below 52, so the index rises by one; a tap without movement has length 0 and
        // turns nothing.
        if (!m_BlockSwiping && MathF.Abs(swipe.Y) < SteepestSwipe * swipe.Length())
        {
            TurnTo(CurrentPageIndex - MathF.Sign(swipe.X));
        }

        m_BlockSwiping = false;
    }

    private void ReadKeys()
    {
        if (Controls.WasPressed(Key.Left))
        {
            SwipePageLeft();
        }
        else if (Controls.WasPressed(Key.Right))
        {
            SwipePageRight();
        }
    }
}
