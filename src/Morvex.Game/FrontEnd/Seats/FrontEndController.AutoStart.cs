using System.Globalization;

namespace Qor.Morvex.UI;

// A developer's way past the menus, into a game whose board and line-up are given in advance.
public sealed partial class FrontEndController
{
    private const float AutoStartDelaySeconds = 0.5f;

    public static void AutoStartMatch(AutoStartGame game)
    {
        MainController.GameSettings.BoardID = game.Board.m_BoardId.ToString(CultureInfo.InvariantCulture);
        SetupGameSettingsAutoStart(game);
        SoloGameSetup.Start(game.Board);
    }

    public static void SetupGameSettingsAutoStart(AutoStartGame game) => SoloGameSetup.Fill(
    [
        new(game.Player, PlayerType.HUMAN),
        .. game.Opponents.Select(opponent => new FrontEndAIPlayerData(opponent.Character, opponent.PlayerType)),
        .. game.NotPlaying.Select(character => new FrontEndAIPlayerData(character)),
    ]);

    public IEnumerable<Wait> AutoStartButtonPress(AutoStartGame game)
    {
        SaveGameSystem.SetSaveGameSlot(0);
        BottomBar?.Show(false);
        IntroScreen?.Active = false;
        yield return Wait.Seconds(AutoStartDelaySeconds);
        AutoStartMatch(game);
    }

    public sealed record AutoStartAISettings(CharacterMetaData Character, PlayerType PlayerType);

    /// <param name="NotPlaying">Those who may stand on the board for the suspects whom nobody plays.</param>
    public sealed record AutoStartGame(
        MorvexBoardThemeMetaData Board,
        CharacterMetaData Player,
        IReadOnlyList<AutoStartAISettings> Opponents,
        IReadOnlyList<CharacterMetaData> NotPlaying);
}
