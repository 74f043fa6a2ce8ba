namespace Qor.Morvex.Rules;

/// <summary>The running game, as the rule tree sees it.</summary>
public interface INodeOwner
{
    Player? GetPlayerById(int playerId);

    GameDatabase GetGameData();
}
