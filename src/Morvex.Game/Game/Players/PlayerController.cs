/*
 * Keeps the players in one list in seat order and passes game events on to them. SetupPlayers
 * fills the list from the settings, the update and notify methods walk it in that order, and the
 * lookups search it by id or character. While the component lives it is published as
 * MainController.Players, and destroying it destroys the players too.
 */
namespace Qor.Morvex;

/// <summary>The players of the running game, in seat order.</summary>
public sealed partial class PlayerController : Component
{
    private readonly List<Player> m_Players = [];

    public int NumPlayers => m_Players.Count;

    /// <summary>Whether any seat is still played from another device.</summary>
    public bool HasConnectedPlayers => m_Players.Exists(player => player.IsNetwork);

    public void SetupPlayers(GameSettings settings)
    {
        // The old players go first because CreatePlayers only appends. Reset comes last, so that
        // the whole list is in place when the first player resets.
        DestroyPlayers();
        CreatePlayers(settings);
        ResetPlayers();
    }

    public void CreatePlayers(GameSettings settings) => m_Players.AddRange(settings.GetPlayerInfoList().Select(CreatePlayer));

    public void ResetPlayers() => m_Players.ForEach(player => player.Reset());

    public void DestroyPlayers()
    {
        // The list is emptied only afterwards, so a player can still be looked up while it is
        // being destroyed.
        m_Players.ForEach(DestroyPlayer);
        m_Players.Clear();
    }

    public void DestroyPlayer(Player player) => player.Destroy();

    /// <summary>
    /// List.ForEach would throw if an Update replaced an entry, and here the count is read afresh
    /// on each pass.
    /// </summary>
    public void UpdatePlayers()
    {
        // By index, because a seat can change hands during the walk.
        for (var i = 0; i < m_Players.Count; i++)
        {
            m_Players[i].Update();
        }
    }

    public void NotifyNextPhaseStarted(int phase) => m_Players.ForEach(player => player.NotifyNextPhaseStarted(phase));

    public void NotifyContinueOnPhase(int phase) => m_Players.ForEach(player => player.NotifyContinueOnPhase(phase));

    public void NotifyActionRequestResult(int receiverPlayerId, int actionId, bool accepted, object? move)
    {
        if (GetPlayerById(receiverPlayerId) is { } player)
        {
            player.NotifyActionRequestResult(actionId, accepted, move);
        }
        else
        {
            Log.Error($"[PlayerController] Invalid player id [{receiverPlayerId}] to NotifyActionRequestResult!");
        }
    }

    public Player GetPlayerByIndex(int index) => m_Players[index];

    public Player? GetPlayerById(int playerId) => m_Players.Find(player => player.PlayerId == playerId);

    /// <summary>
    /// Gives -1 after logging when no seat has the id, which GetPlayerByIndex would throw on.
    /// </summary>
    public int GetPlayerIndexById(int playerId)
    {
        var index = m_Players.FindIndex(player => player.PlayerId == playerId);
        if (index < 0)
        {
            Log.Error($"GetPlayerIndexById({playerId}) can't find player");
        }

        return index;
    }

    /// <summary>
    /// Searches from the last seat back, so if two seats shared a character the later one would be
    /// found.
    /// </summary>
    public Player? GetPlayerByCharacterId(int characterId) => m_Players.FindLast(player => player.CharacterId == characterId);

    public Player? GetPlayerByCharacterCard(int characterCardId) =>
        MainController.Characters?.GetCharacterByCardId(characterCardId) is { } character ? GetPlayerByCharacterId(character.m_Id) : null;

    /// <summary>Drops whatever the players are doing; they take part again from the phase after this one.</summary>
    public void AbandonPhase(int phase) => m_Players.ForEach(player => player.AbandonPhase(phase));

    protected override void OnCreate()
    {
        MainController.Players = this;
        this.Listen(GameEvents.StatusMsgReceived, OnStatusMsgReceived);
    }

    protected override void OnDestroy()
    {
        DestroyPlayers();
        MainController.Players = null;
    }

    /// <summary>
    /// A networked AI becomes an AIPlayer like a local one, and a type without an arm of its own
    /// becomes a human player.
    /// </summary>
    private static Player CreatePlayer(PlayerInfo seat) => seat.Type switch
    {
        PlayerInfo.PlayerType.AI or PlayerInfo.PlayerType.NetworkAI => new AIPlayer(seat.PlayerId, seat.PawnId, (AIType)seat.Subtype),
        PlayerInfo.PlayerType.Network => new NetworkGSPlayer(seat.PlayerId, seat.PawnId),
        _ => new HumanPlayer(seat.PlayerId, seat.PawnId),
    };
}
