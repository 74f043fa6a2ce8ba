/*
 * Find goes from the current player's id to their seat and from the seat's pawn to the character,
 * stopping with null at the first step that fails, which AccusationBannerController turns into an
 * empty sentence.
 */
namespace Qor.Morvex.UI;

/// <summary>How the banners speak of the player whose turn it is.</summary>
public readonly record struct Accuser(string Name, CharacterMetaData Character)
{
    /// <summary>Null, with the reason logged, when that player cannot be named.</summary>
    public static Accuser? Find()
    {
        var playerId = MainController.GameController?.CurrentPlayerId ?? 0;
        // With no game running the id falls back to 0, so that case ends here too.
        if (playerId <= 0)
        {
            Log.Info("OnLocalize called before player info is available - ignoring");
            return null;
        }

        var settings = MainController.GameSettings;
        var seat = settings.GetPlayerInfoById(playerId);
        if (seat.Type == PlayerInfo.PlayerType.Invalid)
        {
            Log.Error($"SetupBodyText() - GetPlayerInfoById({playerId}) returned invalid player info");
            return null;
        }

        if (MainController.Characters?.GetCharacterById(seat.PawnId) is not { } character)
        {
            Log.Error($"SetupBodyText() - GetCharacterById({seat.PawnId}) returned null");
            return null;
        }

        // A computer player outside an online game goes by its character's translated name even if
        // its seat has a user name; online it keeps the user name, unless that is empty.
        var isSoloOpponent = seat.Type == PlayerInfo.PlayerType.AI && !settings.IsOnlineMultiplayerGame;
        return new(
            isSoloOpponent || string.IsNullOrEmpty(seat.UserName) ? Localiser.Translate(character.m_FullName) : seat.UserName, character);
    }
}
