using System.Globalization;

namespace Qor.Morvex.UI;

// A developer's way past the menus, into a game whose board and line-up are given in advance.
public sealed partial class FrontEndController
{
    private const float AutoStartDelaySeconds = 0.5f;

    /// <param name="lineUp">The person first, then the opponents, then the characters that may fill the board.</param>
    public static void AutoStartMatch(MorvexBoardThemeMetaData board, IReadOnlyList<FrontEndAIPlayerData> lineUp)
    {
        MainController.GameSettings.BoardID = board.m_BoardId.ToString(CultureInfo.InvariantCulture);
        SoloGameSetup.Fill(lineUp);
        SoloGameSetup.Start(board);
    }

    /// <inheritdoc cref="AutoStartMatch"/>
    public IEnumerable<Wait> AutoStartButtonPress(MorvexBoardThemeMetaData board, IReadOnlyList<FrontEndAIPlayerData> lineUp)
    {
        SaveGameSystem.SetSaveGameSlot(0);
        BottomBar?.Show(false);
        IntroScreen?.Active = false;
        yield return Wait.Seconds(AutoStartDelaySeconds);
        AutoStartMatch(board, lineUp);
    }
}
