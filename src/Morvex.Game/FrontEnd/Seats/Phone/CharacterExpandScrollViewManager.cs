namespace Qor.Morvex.UI;

/// <summary>
/// A grid of suspects that parts under a tapped tile's row to show that suspect's versions, and slides the row to the top.
/// Its animator plays both movements through <see cref="Slide"/>.
/// </summary>
public abstract class CharacterExpandScrollViewManager(CharacterGrid grid) : Component
{
    public const string Expand = "Expand";
    public const string ClosedState = "Closed";
    public const string ExpandState = "ExpandSkinSelect";

    private Callback? m_QueuedTap;
    private float m_StartPos;
    private float m_FinalPos;

    /// <summary>Sent by the closing animation when it ends.</summary>
    public abstract string ClosedEvent { get; }

    public CharacterGrid Grid => grid;

    /// <summary>The tile that opened the view, until the view has closed again.</summary>
    public MenuIconReferencesBoardsCharacters? OpenTile { get; private set; }

    public bool IsAnimating => OpenTile is not null && !(Animator.GetBool(Expand) && Animator.HasFinished(ExpandState));

    private Animator Animator => Object.Require<Animator>();

    /// <summary>
    /// A tap on a suspect. It is ignored during a slide; with the view open it closes it, and then opens another suspect's.
    /// </summary>
    /// <param name="fill">Fills the row of versions just before it opens.</param>
    public void OnClickListener(MenuIconReferencesBoardsCharacters tile, Callback fill)
    {
        if (OpenTile is null)
        {
            fill();
            Open(tile);
        }
        else if (!IsAnimating)
        {
            m_QueuedTap = tile == OpenTile ? null : () => OnClickListener(tile, fill);
            CloseView();
        }
    }

    public void CloseView()
    {
        if (OpenTile is null)
        {
            return;
        }

        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        grid.TouchBlocker.Object.Active = false;
        Animator.SetBool(Expand, false);

        // With another tile waiting, the grid stays where it is, and goes on from there.
        m_StartPos = m_QueuedTap is null ? grid.ScrollRect.Distance : m_FinalPos;
        LeadFocusTo(OpenTile);
        if (Animator.IsIn(ClosedState))
        {
            ManualReset();
        }
    }

    /// <summary>Closes the view at once, and forgets a waiting tap.</summary>
    public void ManualReset()
    {
        (m_QueuedTap, m_StartPos) = (null, grid.ScrollRect.Distance);
        Animator.SetBool(Expand, false);
        Animator.Play(ClosedState);
        OnExpandComplete();
    }

    /// <param name="openness">From 0, closed, to 1.</param>
    public void Slide(float openness)
    {
        grid.ShowSkinRow(openness);
        grid.ScrollRect.Content.LocalPosition = new Vector3(0f, -Maths.Lerp(m_StartPos, m_FinalPos, openness), 0f);
    }

    public void OnOpened() => LeadFocusTo(grid.Skins.FirstOrDefault());

    protected override void OnCreate()
    {
        this.Listen(ClosedEvent, OnExpandComplete);
        grid.TouchBlocker.Clicked += CloseView;
    }

    protected override void OnDisable() => ManualReset();

    private static void LeadFocusTo(MenuIconReferencesBoardsCharacters? tile)
    {
        if (Focus.IsVisible && tile is not null)
        {
            Focus.Set(tile.m_playButton);
        }
    }

    private void Open(MenuIconReferencesBoardsCharacters tile)
    {
        OpenTile = tile;
        m_StartPos = -grid.ScrollRect.Content.LocalPosition.Y;
        m_FinalPos = grid.PartAfterRowOf(tile);
        (grid.ScrollRect.Enabled, grid.TouchBlocker.Object.Active) = (false, true);
        Animator.SetBool(Expand, true);
    }

    private void OnExpandComplete()
    {
        Slide(0f);
        grid.Rejoin();
        (grid.ScrollRect.Enabled, grid.TouchBlocker.Object.Active) = (true, false);
        (var tap, m_QueuedTap, OpenTile) = (m_QueuedTap, null, null);
        tap?.Invoke();
    }
}
