namespace Qor.Morvex.Actions;

// What an accusation does alike for every kind of player.
public partial class Action
{
    /// <summary>Starts the reveal, and counts the game as played whether the accusation is right or not.</summary>
    protected static void OpenEnvelope(RevealAccusationInstruction accusation, bool isLocal)
    {
        var cards = Game.cardController;
        FindUI<RevealAccusationUI>()?.Show(
            cards.GetMetaDataForId(accusation.roomId),
            cards.GetMetaDataForId(accusation.suspectId),
            cards.GetMetaDataForId(accusation.weaponId),
            accusation.correct,
            isLocal);

        var isRight = !accusation.correct.Contains(false);
        MorvexAnalytics.SendGameEndedEvent(Settings, Game.GameData, isLocal, localPlayerSuccess: isRight == isLocal, accusation.correct);
        GameController.IncrementGamesPlayed();
    }

    /// <summary>Takes the accuser's pawn to the scene of the crime, unless the move withdraws the accusation.</summary>
    protected void GoToAccusedRoom(object? move)
    {
        if (move is SelectAccusationMove { isCancleAccusation: false, roomId: not -1 and var roomId })
        {
            Board.TeleportCharacterToRoom(Game.GameData.GetCharacterOfPlayer(PlayerId), roomId);
        }
    }
}
