namespace Qor.Morvex.UI;

/// <summary>The badge that hint cards put on an opponent's portrait. A block outranks a warning.</summary>
/// <remarks>It keeps what is wanted apart from what is showing, so that whatever opens after a close is the latest news.</remarks>
public sealed class SecondaryPlayerBoosterEffects : Component
{
    private const float CloseSeconds = 2f;

    private readonly Image m_Disc = new() { Shape = new Shape(Colour.White, 26f) };
    private readonly Image m_Icon = new() { Colour = Palette.Ink, Inset = 4f };
    private readonly Widget m_Badge = new Widget("Badge").Sized(26f).At(Anchor.TopLeft, -6f, -6f).Hidden();
    private EState m_Warning;
    private bool m_IsBlocked;
    private float? m_ClosedAt;

    public enum EState
    {
        Invisible,
        WarnClose,
        WarnSolution,
        Blocked,
    }

    public EState State { get; private set; }

    private EState Wanted => m_IsBlocked ? EState.Blocked : m_Warning;

    public void ShowWarning(bool hasSolution)
    {
        var warning = hasSolution ? EState.WarnSolution : EState.WarnClose;
        if (!m_IsBlocked && warning > m_Warning)
        {
            PlaySoundEffect.PlaySFX(hasSolution ? Sounds.WarningHintCardIntense : Sounds.WarningHintCard);
        }

        m_Warning = warning;
    }

    public void HideWarning() => m_Warning = EState.Invisible;

    public void ShowBlock(bool block) => m_IsBlocked = block;

    protected override void OnCreate() => Object.AddChild(m_Badge.With(m_Disc, m_Icon).PoppingIn());

    protected override void OnFrame()
    {
        if (m_ClosedAt is { } closedAt)
        {
            if (Clock.Time >= closedAt)
            {
                Refresh();
            }
        }
        else if (State != Wanted && State is (EState.WarnClose or EState.WarnSolution))
        {
            (m_Badge.Active, m_ClosedAt) = (false, Clock.Time + CloseSeconds);
        }
        else if (State != Wanted)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        (State, m_ClosedAt, m_Badge.Active) = (Wanted, null, Wanted != EState.Invisible);
        m_Icon.Sprite = State switch { EState.Blocked => Icons.Padlock, EState.WarnSolution => Icons.Exclamation, _ => Icons.Bell };
        m_Disc.Colour = State switch { EState.Blocked => Palette.Quiet, EState.WarnSolution => Palette.No, _ => Palette.Brass };
    }
}
