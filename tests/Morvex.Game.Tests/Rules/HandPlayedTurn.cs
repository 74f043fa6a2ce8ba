using Morvex.Game.Tests.AI;
using Qor.Morvex.AI;
using Qor.Morvex.Board;
using Qor.Morvex.Rules;

namespace Morvex.Game.Tests.Rules;

/// <summary>
/// The first seat's turn in a real game of four whose clock is stopped, so that a test makes every move itself.
/// Player n plays character n. Everyone's hand is empty until the test fills it.
/// </summary>
internal sealed class HandPlayedTurn : IDisposable
{
    public const int Player = 1;

    private readonly Device m_Device = new();
    private readonly Node m_Rules;

    public HandPlayedTurn(bool online = false, bool hintCards = false)
    {
        m_Device.StartAIGame(seed: 1, AIType.Hard, AIType.Hard, AIType.Hard, AIType.Hard);
        Config.IsPureAI = false;
        MainController.GameSettings.IsHintcardsActive = hintCards;
        Game.IsPlayerAvailable(0);
        Array.ForEach(Data.GetPlayerSequence(), id => Data.SetPlayerHand(id, []));
        m_Rules = new ClassicRuleTree(online).CreateClassicMorvexVersion1(Game);
    }

    public GameController Game => GameController.Current;

    public GameDatabase Data => Game.GameData;

    public int RootId => m_Rules.NodeId;

    public Node.State State => m_Rules.CurrentState;

    /// <summary>The ids of the nodes that offer the first seat a move.</summary>
    public int[] OfferIds => [.. OffersTo(Player).Select(offer => offer.actionId)];

    public ActionType[] Offers => [.. OffersTo(Player).Select(offer => offer.actionType)];

    /// <summary>The one player who has an offer.</summary>
    public int Asked => Data.GetPlayerSequence().Single(id => OffersTo(id).Count > 0);

    public int Card(MorvexCardCategory category, int index = 0) => CardController.Current.GetCardIds(category)[index];

    public void Place(int character, int x, int y) => Game.Board.GetPawnOfPlayer(character)?.TeleportTo(new TileLocation(x, y));

    public void PlaceInRoom(int roomId)
    {
        Game.Board.TeleportCharacterToRoom(Player, roomId);
        Data.SetRoomOfCharacter(Player, roomId);
    }

    public HandPlayedTurn Begin()
    {
        m_Rules.Tick();
        return Play(ActionType.Sync).Play(ActionType.StartTurn);
    }

    public HandPlayedTurn Roll(int first, int second) => Play(ActionType.RollDice, new[] { first, second });

    public ActionDesc Offer(ActionType type, int playerId = Player) => OffersTo(playerId).Single(offer => offer.actionType == type);

    public bool Allows(ActionType type, object? move, int playerId = Player) =>
        m_Rules.IsActionMoveLegal(new(playerId, Offer(type, playerId).actionId, move));

    public bool AllowsNode(int nodeId) => m_Rules.IsActionMoveLegal(new(Player, nodeId, null));

    public HandPlayedTurn Play(ActionType type, object? move = null, int playerId = Player)
    {
        var nodeId = Offer(type, playerId).actionId;
        Assert.True(Allows(type, move, playerId) && m_Rules.ApplyAction(new(playerId, nodeId, move)), $"{type} {move} was refused");
        m_Rules.OnPlayerPerformedAction(nodeId, playerId);
        if (m_Rules.Tick() == Node.State.Running)
        {
            // A frame always passes between two phases, and an answer loop restarts its child in it.
            m_Rules.Tick();
        }

        return this;
    }

    public void Dispose() => m_Device.Dispose();

    private List<ActionDesc> OffersTo(int playerId)
    {
        List<ActionDesc> offers = [];
        m_Rules.GetAvailableActions(offers, playerId);
        return offers;
    }
}
