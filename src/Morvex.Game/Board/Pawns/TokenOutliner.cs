namespace Qor.Morvex.Board;

/// <summary>Fades the outline that marks the pawn whose turn it is. Outlining one pawn fades out the one before.</summary>
public sealed class TokenOutliner : Component
{
    private const float FadeInDurationInSec = 0.3f;

    private static TokenOutliner? s_currentOutlinedToken;

    public enum State
    {
        NoOutline,
        FadeIn,
        Outlined,
        FadeOut,
    }

    /// <summary>Raised with the outline's opacity in every frame of a fade, for whatever draws it.</summary>
    public event Action<float>? Faded;

    public State Current { get; private set; }

    public float Alpha { get; private set; }

    public static void RemoveOutlineFromPrevious() => s_currentOutlinedToken?.RemoveOutline();

    public void Outline()
    {
        if (Current != State.Outlined)
        {
            RemoveOutlineFromPrevious();
            (Current, s_currentOutlinedToken) = (State.FadeIn, this);
        }
    }

    public void RemoveOutline()
    {
        if (Current is State.FadeIn or State.Outlined)
        {
            Current = State.FadeOut;
        }
    }

    protected override void OnFrame()
    {
        if (Current is not (State.FadeIn or State.FadeOut))
        {
            return;
        }

        var (target, end) = Current == State.FadeIn ? (1f, State.Outlined) : (0f, State.NoOutline);
        Alpha = Maths.MoveTowards(Alpha, target, Clock.Delta / FadeInDurationInSec);
        Current = Alpha == target ? end : Current;
        Faded?.Invoke(Alpha);
    }

    protected override void OnDestroy()
    {
        if (s_currentOutlinedToken == this)
        {
            s_currentOutlinedToken = null;
        }
    }
}
