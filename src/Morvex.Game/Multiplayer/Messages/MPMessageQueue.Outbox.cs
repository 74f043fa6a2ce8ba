using static Qor.Morvex.Multiplayer.RelayEventHandler;

namespace Qor.Morvex.Multiplayer;

// A link can be dead for seconds before anybody notices, so a message counts as sent only once the room has echoed it. The room
// may also turn one down and stay: while it keeps all that it can for a member who is away, it takes nothing more from a member
// who has already sent its share. Such a message goes again when somebody comes back or is given up, which is what frees what the
// room keeps.
public sealed partial class MPMessageQueue
{
    private readonly List<NetworkMessage> m_Unconfirmed = [];

    public bool HasUnconfirmed => m_Unconfirmed.Count > 0;

    // Whether the room has turned down a message of this device's that it has not taken since.
    private bool m_IsHeldBack;

    /// <summary>Sends what the others cannot do without. If it is lost, it goes out again on the return, ahead of anything newer.</summary>
    /// <returns>Whether it could be sent now.</returns>
    public bool SendInOrder(NetworkMessage message)
    {
        if (m_Unconfirmed.Contains(message))
        {
            return relay.IsInRoom();
        }

        m_Unconfirmed.Add(message);
        return MorvexRelayEventHandler.SendEvent(message);
    }

    private void Confirm(object? payload)
    {
        m_Unconfirmed.RemoveAll(message => Equals(message.Message, payload));
        m_IsHeldBack &= HasUnconfirmed;
    }

    private void ForgetUnconfirmed()
    {
        m_Unconfirmed.Clear();
        m_IsHeldBack = false;
    }

    private void RepeatUnconfirmed()
    {
        // Outside a game, the room is a new one.
        if (MainController.IsGameRequested)
        {
            Resend();
        }
    }

    // Which write was turned down the server does not say, and the others take a move once, however often it comes. Any other
    // denial is of a write that is no move.
    private void OnWriteDenied(short code, string reason)
    {
        m_IsHeldBack |= code == RoomErrors.KeepingPlace && HasUnconfirmed;
    }

    private void OnMemberCameOrWent(string userId, string nickname)
    {
        if (m_IsHeldBack)
        {
            Resend();
        }
    }

    private void Resend() => m_Unconfirmed.ForEach(message => MorvexRelayEventHandler.SendEvent(message));
}
