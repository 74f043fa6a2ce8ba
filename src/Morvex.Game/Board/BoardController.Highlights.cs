namespace Qor.Morvex.Board;

public sealed partial class BoardController
{
    private IBoardHighlight? m_SelectedHighlight;

    public void SelectBoardObject(IBoardHighlight? highlight)
    {
        m_SelectedHighlight?.Select(false);
        m_SelectedHighlight = highlight;
        highlight?.Select(true);
    }
}
