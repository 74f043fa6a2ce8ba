namespace Qor.Morvex.UI;

/// <summary>The line under an opponent's name: disconnected, out of the game, next to play, or else where their pawn is.</summary>
public sealed class PlayerWhereabouts(SecondaryPlayerView view, Label label) : Component
{
    private const float RefreshSeconds = 0.5f;

    private float m_NextRefresh;

    protected override void OnFrame()
    {
        if (Clock.RealTime < m_NextRefresh)
        {
            return;
        }

        m_NextRefresh = Clock.RealTime + RefreshSeconds;
        var (game, playerId) = (GameController.Current, view.PlayerNumber);
        var (term, colour) = AbsentPlayers.IsAway(playerId) ? (Terms.Disconnected, Palette.No)
            : game.IsPlayerOut(playerId) ? (Terms.PlayerIsOut, Palette.No)
            : game.HasGameStarted && game.GetNextPlayerId() == playerId ? (Terms.PlayerIsNext, Palette.Brass)
            : (PlaceOf(game, playerId), Palette.Quiet);
        label.ShowTerm(term);
        label.Colour = colour;
    }

    private static string PlaceOf(GameController game, int playerId) =>
        game.cardController.GetMetaDataForId(game.GameData.GetRoomOfCharacterByPlayerId(playerId))?.m_CardDisplayName
            ?? Terms.PlayerInCorridor;
}
