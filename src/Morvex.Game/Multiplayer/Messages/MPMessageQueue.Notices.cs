using static Qor.Morvex.Multiplayer.MPStatusMessage;

namespace Qor.Morvex.Multiplayer;

// The status messages that change what a player's moves mean, and so count from their place among those moves.
public sealed partial class MPMessageQueue
{
    private readonly HashSet<int> m_Departed = [];

    // For each player whom somebody has given up, the user id of the first member to do so.
    private readonly Dictionary<int, string?> m_GivenUpBy = [];

    // For each hint card that was spent, the number of its player's next move.
    private readonly Dictionary<(int PlayerId, int CardId), int> m_HintCards = [];

    /// <summary>This device has lost its place in the room's game, and plays on alone.</summary>
    public bool IsCutOff { get; private set; }

    /// <summary>Whether the moves that have arrived from this player are all that will ever count.</summary>
    public bool HasDeparted(int playerId) => IsCutOff || m_Departed.Contains(playerId);

    /// <summary>Whether the player announced this hint card just ahead of the move that was taken last.</summary>
    public bool CameWithHintCard(int playerId, int cardId) =>
        m_HintCards.TryGetValue((playerId, cardId), out var move) && move == MainController.GetMessageCounterForPlayer(playerId);

    /// <summary>
    /// Ends the player's moves here. Only something that every device sees at the same place in the room's order may call it.
    /// </summary>
    public void MarkDeparted(int playerId)
    {
        m_Departed.Add(playerId);
        if (playerId == m_LocalPlayerId)
        {
            CutOff();
        }
    }

    public void CutOff()
    {
        IsCutOff = true;
        ForgetUnconfirmed();
        relay.LeaveAndDisconnect();
    }

    private void OnStatusMessageReceived(object? payload)
    {
        if (Receive(payload) is not { m_PlayerId: > 0 and var playerId } message)
        {
            return;
        }

        Confirm(payload);
        switch (message.m_MessageType)
        {
            // Of two players who give each other up, the one whose notice comes first stays.
            case MESSAGE_TYPE.eNOT_IN_GAME when !HasDeparted(message.m_FromPlayerId) && !HasDeparted(playerId):
                OnNotInGame(playerId, message.m_FromPlayerId);
                break;
            case MESSAGE_TYPE.ePLAYER_QUIT when playerId != m_LocalPlayerId && !HasDeparted(playerId):
                Log.Info($"PlayerController - PlayerQuitStatusMessage() {playerId}");
                MarkDeparted(playerId);
                MainController.GameController?.PlayerQuitPending(playerId);
                break;
            case MESSAGE_TYPE.eHINT_CARD_USED when MessageJson.TryRead<MPSM_HintCardUsed>(message.m_Data, out var card):
                m_HintCards.TryAdd((playerId, card.m_HintCardID), m_LastInOrder.GetValueOrDefault(playerId) + 1);
                break;
        }
    }

    // A notice is only its sender's word, and no receiver may weigh it by its own clock. So it takes the word of a second member,
    // which comes at one place in the room's order for all. Where there is nobody to give it, the two merely part, as after a quit.
    private void OnNotInGame(int playerId, int fromPlayerId)
    {
        if (Settings.GetPlayerInfoById(playerId).Type == PlayerInfo.PlayerType.Invalid)
        {
            return;
        }

        var isFirst = m_GivenUpBy.TryAdd(playerId, SenderUserId);
        if (m_GivenUpBy[playerId] != SenderUserId || !HasWitness(playerId))
        {
            if (fromPlayerId == m_LocalPlayerId || playerId == m_LocalPlayerId)
            {
                Log.Info($"DISCONNECT - {(playerId == m_LocalPlayerId ? "to" : "from")} is me, disconnect other player");
            }

            MarkDeparted(playerId);
        }
        else if (isFirst && fromPlayerId != m_LocalPlayerId)
        {
            MainController.RecheckConnections();
        }
    }

    /// <summary>Whether the game has a member in the room besides this player and the sender.</summary>
    private bool HasWitness(int playerId) => relay.IsInRoom() && relay.GetPlayersInRoom().Values.Any(member =>
        member.UserId != SenderUserId && (Settings.GetPlayerByNetworkId(member.UserId) is > 0 and var seat
            ? seat != playerId && !HasDeparted(seat)
            : Settings.IsCouchMode && member.UserId == m_HostUserId));
}
