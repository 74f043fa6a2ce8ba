namespace Qor.Morvex.Multiplayer;

/// <summary>The game's side of room events.</summary>
public sealed class RelayEventHandler : Component
{
    /// <param name="MessageType">One of <see cref="RelayManager.NetworkEventMessages"/>.</param>
    public sealed record NetworkMessage(int MessageType, object? Message);

    /// <summary>Sends room events, and puts those of a running game on the event bus. A run needs exactly one.</summary>
    public sealed class MorvexRelayEventHandler
    {
        public MorvexRelayEventHandler(RelayManager relay) => relay.OnEventReceivedCB += OnEvent;

        public event Action<NetworkMessage>? OnMessageReceivedEvent;

        /// <summary>To the listed members, or else to all, this device included. False when it cannot be sent.</summary>
        public static bool SendEvent(NetworkMessage message, int[]? memberNumbers = null)
        {
            Log.Info($"RelayEventHandler::SendEvent : Type {(RelayManager.NetworkEventMessages)message.MessageType}");
            var code = checked((byte)message.MessageType);
            return MainController.RelayManager?.Client.RaiseEvent(code, message.Message, memberNumbers) ?? false;
        }

        // Listeners learn who sent it from RelayManager.Sender. The server refuses the reserved codes, so none arrives here.
        // A move or notice that only some members hear would part their games, so it counts for none.
        private void OnEvent(RoomEvent roomEvent)
        {
            switch ((RelayManager.NetworkEventMessages)roomEvent.Code)
            {
                case RelayManager.NetworkEventMessages.MP_GAME_MSG when !roomEvent.IsTargeted:
                    EventManager.Instance.SendEvent(GameEvents.GameMsgReceived, roomEvent.Payload);
                    break;
                case RelayManager.NetworkEventMessages.MP_STATUS_MSG when !roomEvent.IsTargeted:
                    EventManager.Instance.SendEvent(GameEvents.StatusMsgReceived, roomEvent.Payload);
                    break;
            }
            OnMessageReceivedEvent?.Invoke(new NetworkMessage(roomEvent.Code, roomEvent.Payload));
        }
    }
}
