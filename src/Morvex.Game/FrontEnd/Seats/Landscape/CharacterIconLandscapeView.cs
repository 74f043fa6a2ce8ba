/*
 * Draws one roster icon from two inputs: the banner state that the owning screen sets, and whether
 * the icon is being pointed at. Show and Hide record the pointing, redraw the icon in its
 * unchanged state and then raise Pointed, so listeners find it already up to date. The tooltip
 * asks ShowToolTip whether it may run, and DisplayToolTip picks its text on hover.
 */
namespace Qor.Morvex.UI;

/// <summary>
/// One character of the landscape roster, with a banner that says who has it and a tooltip that says why it cannot be had.
/// </summary>
public sealed class CharacterIconLandscapeView(FrontEndCharacterContainer.CharacterCategoryData character) : Component
{
    private static readonly Colour s_GreyedOutCol = new(0.42f, 0.46f, 0.52f);

    private bool m_CurrentlyShowing;

    /// <summary>Raised with true when the pointer or the focus comes to it, and with false when it leaves.</summary>
    public event Action<bool>? Pointed;

    public enum BANNER_TYPE
    {
        UNAVAILABLE_AI_SELECTED = 0,
        UNAVAILABLE_SAME_CAT_SELECTED = 1,
        UNAVAILABLE_OPPONENT_SAME_CAT_SELECTED = 5,
        SELECTED = 7,
        AVAILABLE = 8,
        AI = 9,
        OPPONENT_SELECTED = 10,
    }

    public required Button ElementButton { get; init; }

    public required Image Picture { get; init; }

    public required SceneObject Highlight { get; init; }

    public required IReadOnlyDictionary<BANNER_TYPE, Widget> Banners { get; init; }

    public required ToolTipDelayedController ToolTip { get; init; }

    public FrontEndCharacterContainer.CharacterCategoryData Character => character;

    public int CharacterID => character.id;

    public string CharacterCategory => character.category;

    public BANNER_TYPE IconState { get; private set; } = BANNER_TYPE.AVAILABLE;

    public void SetIconState(BANNER_TYPE state)
    {
        IconState = state;
        foreach (var banner in Banners.Values)
        {
            // A state without an entry in Banners gives null here, which hides every banner.
            banner.Active = banner == Banners.GetValueOrDefault(state);
        }

        var isGreyed = state switch
        {
            BANNER_TYPE.AVAILABLE => false,
            BANNER_TYPE.SELECTED or BANNER_TYPE.AI => !m_CurrentlyShowing,
            _ => true,
        };
        Highlight.Active = m_CurrentlyShowing;
        var isSeated = state is BANNER_TYPE.SELECTED or BANNER_TYPE.AI;
        // Three looks result: plain white when available or when a seated character is pointed at;
        // white shaded by 0.9 for a seated one otherwise; the grey tint with greyness 0.8 for the
        // unavailable states, pointed at or not.
        Picture.Colour = !isGreyed ? Colour.White : isSeated ? Colour.White.Shaded(0.9f) : s_GreyedOutCol;
        Picture.Greyness = isGreyed && !isSeated ? 0.8f : 0f;
    }

    public void Show() => Point(true);

    public void Hide() => Point(false);

    public void MaxPlayerCountReached(bool isReached) => ElementButton.Interactable = !isReached;

    /// <summary>
    /// An available icon explains itself only while its button is disabled, which is how
    /// MaxPlayerCountReached brings up the text about every seat being taken.
    /// </summary>
    public bool ShowToolTip() => IconState switch
    {
        BANNER_TYPE.SELECTED or BANNER_TYPE.AI => false,
        BANNER_TYPE.AVAILABLE => !ElementButton.Interactable,
        _ => true,
    };

    public void DisplayToolTip() => ToolTip.LocalisedTerm = IconState switch
    {
        BANNER_TYPE.UNAVAILABLE_AI_SELECTED => Terms.SuspectHeldByAI,
        BANNER_TYPE.UNAVAILABLE_SAME_CAT_SELECTED => Terms.SuspectHeldByYou,
        BANNER_TYPE.UNAVAILABLE_OPPONENT_SAME_CAT_SELECTED => Terms.SuspectHeldByPlayer,
        BANNER_TYPE.OPPONENT_SELECTED => Terms.CharacterHeldByPlayer,
        _ => ElementButton.Interactable ? "" : Terms.EverySeatTaken,
    };

    protected override void OnCreate()
    {
        ElementButton.WhenPointedAt(Show, Hide);
        ToolTip.ConditionToRunToolTip(ShowToolTip);
        ToolTip.HoverEntered += DisplayToolTip;
    }

    private void Point(bool isPointedAt)
    {
        m_CurrentlyShowing = isPointedAt;
        // Set again although the state is the same, because the highlight and the shading also
        // depend on m_CurrentlyShowing.
        SetIconState(IconState);
        Pointed?.Invoke(isPointedAt);
    }
}
