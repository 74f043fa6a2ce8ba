using static Qor.Morvex.Multiplayer.RelayEventHandler;

namespace Qor.Morvex.Multiplayer;

// A link can be dead for seconds before anybody notices, so a message counts as sent only once the room has echoed it.
public sealed partial class MPMessageQueue
{
    private readonly List<NetworkMessage> m_Unconfirmed = [];

    public bool HasUnconfirmed => m_Unconfirmed.Count > 0;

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

    private void Confirm(object? payload) => m_Unconfirmed.RemoveAll(message => Equals(message.Message, payload));

    private void RepeatUnconfirmed()
    {
        // Outside a game, the room is a new one.
        if (MainController.IsGameRequested)
        {
            m_Unconfirmed.ForEach(message => MorvexRelayEventHandler.SendEvent(message));
        }
    }
}
