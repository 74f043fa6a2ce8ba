namespace Qor.Morvex.Board;

/// <summary>Says in a few words, where the player pressed, why the board does not offer that tile or room.</summary>
/// <param name="notice">Lets every click through.</param>
public sealed class TileRefusal(BoardController board, Widget notice, Label reason) : Component
{
    private const float ShownSeconds = 2.5f;
    private const float Margin = 8f;
    private const float AbovePoint = 20f;

    private float m_HideAt = float.NegativeInfinity;
    private Vector2 m_Point;

    public bool IsShowing => notice.Active;

    public void Explain(BoardTarget target, Vector2 point)
    {
        reason.ShowTerm(IsOwnRoom(target) ? Terms.BoardMustMoveOn : Terms.BoardOutOfReach);
        (notice.Active, m_Point, m_HideAt) = (true, point, Clock.RealTime + ShownSeconds);
        Place();
    }

    protected override void OnLateFrame()
    {
        notice.Active &= Clock.RealTime < m_HideAt && board.IsOffering;
        if (notice.Active)
        {
            Place();
        }
    }

    // The pawn may not stay in its room, so the room is not offered though the pawn stands in it.
    private bool IsOwnRoom(BoardTarget target) =>
        target.Room is { } room && board.Pawns.All.Any(pawn => pawn.IsActive && pawn.CurrentRoom == room);

    // Above the point, kept whole on the screen.
    private void Place()
    {
        var half = notice.ScreenRect.Size / 2f;
        notice.ScreenPosition = Vector2.Clamp(
            m_Point - new Vector2(0f, AbovePoint + half.Y),
            half + new Vector2(Margin),
            Vector2.Max(half + new Vector2(Margin), Screen.Size - half - new Vector2(Margin)));
    }
}
