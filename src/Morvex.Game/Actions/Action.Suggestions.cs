namespace Qor.Morvex.Actions;

// The staging of a suggestion, which is the same whoever sits in the seat.
public partial class Action
{
    protected static T RequireUI<T>()
        where T : Component => FindUI<T>() ?? throw new InvalidGameObjectException($"[Action] The scene has no {typeof(T).Name}.");

    protected static void SummonSuspect(SelectSuggestionMove move)
    {
        if (MainController.Characters?.GetCharacterByCardId(move.suspectId) is { } suspect)
        {
            Board.TeleportCharacterToRoom(suspect.m_Id, move.roomId);
        }
    }

    /// <summary>Every device must do this, or those that do not will go on asking when the others have stopped.</summary>
    protected static void EndSuperSuggestion() => Game.GameData.SetInt(GameKeys.SuperSuggestActive, 0);

    /// <summary>Puts the suggestion to this action's player. When another player cannot help, the local sheet notes it.</summary>
    protected RespondSuggestionUI AskForAnswer(RespondSuggestionInstruction asked, bool isLocalPlayer)
    {
        int[] cardIds = [asked.roomId, asked.weaponId, asked.suspectId];
        var held = Array.ConvertAll(cardIds, id => Game.cardController.GetCardFromHand(Game.GameData.GetPlayerHand(PlayerId), id));
        PublishCards(PlayerId, cardIds);
        var screen = RequireUI<RespondSuggestionUI>();
        screen.Show(room: held[0], character: held[2], weapon: held[1], PlayerId, isLocalPlayer);
        if (!isLocalPlayer && Array.TrueForAll(held, card => card is null))
        {
            Log.Info($"{(Game.GetPlayerById(PlayerId) is { IsAI: true } ? "AI" : "PLAYER")} COULDN'T HELP! {string.Join(' ', cardIds)}");
            Array.ForEach(cardIds, id =>
                Game.dadoSheetController?.OnGameInformationAdded(PlayerId, Game.CurrentPlayerId, id, holdsCard: false));
        }

        return screen;
    }

    private static void PublishCards(int playerId, params int[] cardIds)
    {
        MainController.UI.Database.SetIntArray(UIKeys.ActiveMorvexCards, cardIds);
        MainController.UI.Database.SetInt(UIKeys.ActivePlayerId, playerId);
    }
}
