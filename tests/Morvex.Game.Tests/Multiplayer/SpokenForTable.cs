using Morvex.Game.Tests.Services;
using Morvex.Net;
using Qor.Engine.Diagnostics;
using Qor.Engine.Timing;
using Qor.Morvex.Multiplayer;
using Qor.Morvex.UI;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>
/// The device under test in a room whose other members the test speaks for, message by message. Every line that the device logs
/// is kept with the moment it was written, in unscaled and in game time.
/// </summary>
internal sealed class SpokenForTable : IDisposable
{
    private const int FullTable = 6;

    private readonly ConnectedGame m_Game = new();
    private readonly List<RoomClient> m_Peers = [];

    public SpokenForTable() => Log.Written += Note;

    public Device Device => m_Game.Device;

    public List<Line> Lines { get; } = [];

    public static GameSettings Settings => MainController.GameSettings;

    public void Dispose()
    {
        Log.Written -= Note;
        m_Game.Dispose();
    }

    public RoomClient Host(string room, BoardSelectController.BoardType kind)
    {
        var peer = Connect();
        peer.CreateRoom(room, new RoomOptions(FullTable, new() { [RelayManager.BoardTypeKey] = (int)kind }, [], 0));
        Until(() => peer.IsMaster);
        return peer;
    }

    public RoomClient Join(string room)
    {
        var peer = Connect();
        peer.JoinRoom(room);
        Until(() => peer.Room is not null);
        return peer;
    }

    /// <summary>The seat of a member that the test speaks for, once the game has begun.</summary>
    public static int PlayerOf(RoomClient peer) => Settings.GetPlayerByNetworkId(peer.LocalMember.UserId);

    public static void Send(RoomClient peer, RelayManager.NetworkEventMessages code, object message) =>
        peer.RaiseEvent((byte)code, MessageJson.Write(message));

    /// <summary>Has the member answer every connection check about itself at once, as a device that is there does.</summary>
    public static void AnswerChecks(RoomClient peer) => peer.EventReceived += heard =>
    {
        if (heard.Code == (byte)RelayManager.NetworkEventMessages.MP_STATUS_MSG && heard.Payload is string text
            && MessageJson.TryRead<MPStatusMessage>(text, out var check)
            && check is { m_MessageType: MPStatusMessage.MESSAGE_TYPE.eREQUEST_CONNECTION_STATUS } && check.m_PlayerId == PlayerOf(peer))
        {
            var answer = MessageJson.Write(new MPSM_ConnectionStatus(true, 0));
            Send(peer, RelayManager.NetworkEventMessages.MP_STATUS_MSG, check with { m_FromPlayerId = 0, m_Data = answer } with
            {
                m_MessageType = MPStatusMessage.MESSAGE_TYPE.eRESPOND_CONNECTION_STATUS,
            });
        }
    };

    /// <summary>Runs the device, and the members that the test speaks for, until the condition holds.</summary>
    public SpokenForTable Until(Func<bool> condition, float seconds = 120f)
    {
        Device.Until(
            () =>
            {
                m_Peers.ForEach(peer => peer.Pump());
                return condition();
            },
            seconds);
        return this;
    }

    /// <summary>The lines that contain this text.</summary>
    public List<Line> Saying(string text) => Lines.FindAll(line => line.Text.Contains(text, StringComparison.Ordinal));

    private RoomClient Connect()
    {
        var peer = new RoomClient(m_Game.Network.AddDevice()) { GameVersion = "1.0" };
        m_Peers.Add(peer);
        peer.Connect();
        Until(() => peer.IsConnectedAndReady);
        return peer;
    }

    private void Note(LogLevel level, string text) => Lines.Add(new(text, Clock.RealTime, Clock.Time, MainController.GameController));

    /// <param name="Game">The game that was running, if any; it knows when its phase began.</param>
    public sealed record Line(string Text, double RealTime, double GameTime, GameController? Game)
    {
        /// <summary>How long the phase had run, in unscaled time.</summary>
        public double IntoPhase { get; } = Game is null ? double.NaN : RealTime - Game.PhaseStartTime;
    }
}
