namespace Qor.Morvex.UI;

/// <summary>The line under an opponent's name: disconnected, out of the game, next to play, or else where their pawn is.</summary>
public sealed class PlayerWhereabouts(SecondaryPlayerView view, Label label) : Component
{
    private const float RefreshSeconds = 0.5f;

    private float m_NextRefresh;
    private int m_PlayerOnTurn;

    // A new turn makes the one who was next the one who plays, which the chip says in the frame that the banner does.
    protected override void OnFrame()
    {
        var game = GameController.Current;
        if (Clock.RealTime < m_NextRefresh && game.CurrentPlayerId == m_PlayerOnTurn)
        {
            return;
        }

        (m_NextRefresh, m_PlayerOnTurn) = (Clock.RealTime + RefreshSeconds, game.CurrentPlayerId);
        var playerId = view.PlayerNumber;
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
