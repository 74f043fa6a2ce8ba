/*
 * Shows a warning badge or a block on a portrait. The Show and Hide methods for warnings and
 * blocks only record what is wanted; OnFrame compares that with State and brings the two together.
 * A warning on show is first closed by HidePrevious and replaced after a pause, while any other
 * change goes straight to Refresh, which sets State, the pictures and the animator's flag
 * together.
 */
namespace Qor.Morvex.UI;

/// <summary>The badge that hint cards put on an opponent's portrait. A block outranks a warning.</summary>
/// <remarks>It keeps what is wanted apart from what is showing, so that whatever opens after a close is the latest news.</remarks>
public sealed class SecondaryPlayerBoosterEffects : Component
{
    private const string Open = "Open";
    private const float CloseSeconds = 2f;
    private const float Size = 26f;

    private readonly Image m_Disc = new() { Shape = new Shape(Colour.White, Size) };
    private readonly Image m_Icon = new() { Colour = Palette.Ink, Inset = 4f };
    private readonly Widget m_BlockImage = Place("Block").Hidden();
    private readonly Animator m_Animator = new();
    private EState m_Warning;
    private bool m_IsBlocked;
    private Routine? m_Closing;

    /// <summary>
    /// The order matters: ShowWarning compares the values, so WarnSolution must stay above
    /// WarnClose, and both above Invisible.
    /// </summary>
    public enum EState
    {
        Invisible,
        WarnClose,
        WarnSolution,
        Blocked,
    }

    public EState State { get; private set; }

    private EState Wanted => m_IsBlocked ? EState.Blocked : m_Warning;
    private bool IsWarning => State is EState.WarnClose or EState.WarnSolution;

    public void ShowWarning(bool hasSolution)
    {
        var warning = hasSolution ? EState.WarnSolution : EState.WarnClose;
        // A sound is heard only when the warning rises and no block covers it. Going from
        // WarnClose to WarnSolution plays the intense one; repeating a warning or falling back to
        // WarnClose is silent.
        if (!m_IsBlocked && warning > m_Warning)
        {
            PlaySoundEffect.PlaySFX(hasSolution ? Sounds.WarningHintCardIntense : Sounds.WarningHintCard);
        }

        // It is stored even under a block, so that the warning appears once the block is lifted.
        m_Warning = warning;
    }

    public void HideWarning() => m_Warning = EState.Invisible;

    public void ShowBlock(bool block) => m_IsBlocked = block;

    public void ShowBlockImage(bool show) => m_BlockImage.Active = show;

    protected override void OnCreate()
    {
        var disc = new Image { Shape = new Shape(Palette.Quiet, Size) };
        var padlock = new Image { Sprite = Icons.Padlock, Colour = Palette.Ink, Inset = 4f };
        var badge = Place("Badge").With(m_Disc, m_Icon);
        m_Animator.State("Shut", new Clip(0f).Set(badge, Channel.Alpha, 0f))
            .State("Opening", new Clip(0.3f).Set(badge, Channel.Alpha, 1f)
                .Track(badge, Channel.Scale, (0f, 0f), (0.2f, 1.3f, Ease.Out), (0.3f, 1f)))
            .State("Closing", new Clip(0.3f).Track(badge, Channel.Scale, (0f, 1f), (0.3f, 0.2f, Ease.In)))
            .GoFromAnywhere("Opening", When.True(Open)).Go("Opening", "Closing", When.False(Open)).Go("Closing", "Shut", When.Finished);
        Object.AddChild(badge.With(m_Animator));
        Object.AddChild(m_BlockImage.With(disc, padlock).PoppingIn());
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame()
    {
        // While a close is running nothing else may start. If the wish changes again meanwhile,
        // even back to the old state, the Refresh at its end picks up the newest one.
        if (State == Wanted || m_Closing is { IsRunning: true })
        {
            return;
        }

        if (IsWarning)
        {
            m_Closing = StartRoutine(HidePrevious(then: Refresh));
        }
        else
        {
            Refresh();
        }
    }

    private static Widget Place(string name) => new Widget(name).Sized(Size).At(Anchor.TopLeft, -6f, -6f);

    private IEnumerable<Wait> HidePrevious(Callback then)
    {
        m_Animator.SetBool(Open, false);
        // The closing clip takes 0.3 seconds, so the badge stays away for most of this wait before
        // anything new appears.
        yield return Wait.Seconds(CloseSeconds);
        then();
    }

    private void Refresh()
    {
        State = Wanted;
        (m_Icon.Sprite, m_Disc.Colour) = State == EState.WarnSolution ? (Icons.Exclamation, Palette.No) : (Icons.Bell, Palette.Brass);
        // The badge opens for warnings only; a block shuts it and shows its own image instead.
        m_Animator.SetBool(Open, IsWarning);
        ShowBlockImage(State == EState.Blocked);
    }
}
