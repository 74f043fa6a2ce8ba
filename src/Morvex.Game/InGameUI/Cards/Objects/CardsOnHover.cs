namespace Qor.Morvex.UI;

/// <summary>The emphasis of a card in the open hand. Pointing at it does nothing; a click eases it back to its rest pose.</summary>
public sealed class CardsOnHover : OnHoverBehaviourBase
{
    private const float Haste = 0.05f;

    private int? m_SiblingIndex;
    private SwitchButtonHighlight? m_SwitchButtonHighlight;

    public enum LerpStates
    {
        Scale,
        Position,
        Both,
    }

    /// <summary>What is scaled and moved; its own object unless given.</summary>
    public SceneObject m_Target { get => field ?? Object; init; }

    public Vector3 m_DefaultScale { get; init; } = Vector3.One;

    public Vector3 m_DefaultPosition { get; init; }

    /// <summary>Plays while the card is emphasised.</summary>
    public Animator? SpecialAnimator { get; init; }

    /// <summary>Whether the parent is drawn on top of its siblings while the card is emphasised.</summary>
    public bool m_MoveParent { get; init; }

    /// <summary>Whether the console's highlight frame may be placed around the card.</summary>
    public bool m_HasHighlight { get; init; }

    public Vector3 m_HighLightScale { get; init; } = Vector3.One;

    public float m_MaxTime { get; init; } = 0.5f;

    public LerpStates lerpState { get; init; }

    public void ForceOnHover()
    {
        if (m_MoveParent)
        {
            Object.Parent?.SiblingIndex = int.MaxValue;
        }

        EnableAnimator(true);
    }

    public void ForceOnHoverExit()
    {
        if (m_SiblingIndex is { } index)
        {
            Object.Parent?.SiblingIndex = index;
        }

        EnableAnimator(false);
    }

    public void EnableAnimator(bool enable) => SpecialAnimator?.Enabled = enable;

    public void ResetScaleAndPosition() => m_Target.LocalScale = m_DefaultScale;

    public void ShowHighlight(bool isShown)
    {
        if (isShown)
        {
            m_SwitchButtonHighlight?.Show(Object, m_HighLightScale);
        }
        else
        {
            m_SwitchButtonHighlight?.Hide();
        }
    }

    /// <summary>The ease runs on the shared host, since the click may well disable the card.</summary>
    public void OnPointerClick() => CoroutineExecutor.Instance.StartRoutine(EaseToRest());

    protected override void OnCreate()
    {
        m_SwitchButtonHighlight = m_HasHighlight ? MainController.UI.FindUI<SwitchButtonHighlight>() : null;
        Object.Get<Button>()?.Clicked += OnClicked;
        EnableAnimator(false);
    }

    protected override void OnEnable()
    {
        ResetScaleAndPosition();
        m_SiblingIndex = m_MoveParent ? Object.Parent?.SiblingIndex : null;
        if (Focus.Current?.Object == Object)
        {
            ForceOnHover();
        }
    }

    protected override void OnDisable() => ResetScaleAndPosition();

    private void OnClicked()
    {
        if (IsAwake)
        {
            OnPointerClick();
        }
    }

    private IEnumerable<Wait> EaseToRest()
    {
        for (var elapsed = 0f; elapsed < m_MaxTime && !m_Target.IsDestroyed; elapsed += Clock.Delta + Haste)
        {
            var share = elapsed / m_MaxTime;
            m_Target.LocalScale = Vector3.Lerp(m_Target.LocalScale, m_DefaultScale, lerpState == LerpStates.Position ? 0f : share);
            m_Target.LocalPosition = Vector3.Lerp(m_Target.LocalPosition, m_DefaultPosition, lerpState == LerpStates.Scale ? 0f : share);
            yield return Wait.NextFrame;
        }
    }
}
