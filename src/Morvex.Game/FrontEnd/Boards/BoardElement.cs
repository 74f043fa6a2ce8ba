/*
 * Shows one board's name and picture and turns a click into the next step towards a game. The
 * board is looked up by BoardID at each use, and the mode comes from BoardSelectController's
 * static state.
 */
using System.Globalization;
using static Qor.Morvex.UI.BoardSelectController;

namespace Qor.Morvex.UI;

/// <summary>One board's tile in the carousel.</summary>
public sealed class BoardElement(Image background, Label title) : Component
{
    /// <summary>
    /// A change made while the tile is enabled shows only after InitializeElement runs again.
    /// </summary>
    public int BoardID { get; set; } = 5001;

    public MorvexBoardThemeMetaData? Board => MainController.BoardsMetaData?.GetBoardByBoardId(BoardID);

    public void InitializeElement()
    {
        if (Board is { } board)
        {
            title.ShowTerm(board.m_BoardName);
            background.Sprite = Sprite.Named(board.MenuPicture);
        }
        else
        {
            Log.Error("m_BoardMetaData");
        }
    }

    public void EnableTitleAndBuyButton(bool isShown) => title.Object.Active = isShown;

    public void OnBoardClick()
    {
        if (Board is not { } board)
        {
            return;
        }

        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        // Stored before the events below, so that their listeners can already read the choice.
        MainController.GameSettings.BoardID = BoardID.ToString(CultureInfo.InvariantCulture);
        // Only a Single game outside couch mode takes the other branch; the rest complete the
        // setup at once.
        if (MainController.GameSettings.IsCouchMode || m_ActiveBoardType != BoardType.Single)
        {
            SendGameSetupComplete(BoardID);
        }
        else
        {
            MainController.EventManager.SendEvent(GameEvents.BoardSelectPlayButtonPressed, m_ActiveBoardType);
        }

        MainController.EventManager.SendEvent(GameEvents.BoardSelected, board);
    }

    protected override void OnEnable() => InitializeElement();
}
