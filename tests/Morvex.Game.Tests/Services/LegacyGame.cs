/*
 * Boots a device that uses the older backend, waits for its login, and lets tests ask, push
 * messages and read the log. Ask and Push both step the device, since answers and messages are
 * handled only as it runs. Peers are further clients of the same LegacyService that the player's
 * manager uses.
 */
using System.Text.Json.Nodes;
using Qor.Core;
using Qor.Engine.Diagnostics;
using Qor.Engine.Scenes;
using Qor.Morvex.Services;

namespace Morvex.Game.Tests.Services;

/// <summary>A device that is online with the older backend, and other players on the same service.</summary>
internal class LegacyGame : IDisposable
{
    public static readonly LegacyBackendSettings Settings = new()
    {
        ApiKey = "dev-key",
        DevCoppaApiSecret = "coppa-secret",
        DevDeviceApiSecret = "device-secret",
        TestPassword = "test-password",
    };

    public LegacyGame(bool isPhone = false, FocusPilot? pilot = null)
    {
        // Subscribed before the device exists, so that Logged also holds the lines of the start
        // and the first login.
        Log.Written += Note;
        Device = new Device(settings: new() { LegacyBackend = Settings, PhoneLayout = isPhone }) { Pilot = pilot };
        Device.Until(() => LegacyBackendManager.IsReady).Step(30);
    }

    public Device Device { get; }

    public List<string> Logged { get; } = [];

    public LegacyBackendManager Manager => Assert.IsType<LegacyBackendManager>(LegacyBackendManager.Instance);

    public LegacyService Service => Manager.Object.Require<LegacyService>();

    /// <summary>
    /// The list comes back empty and fills as the event is sent, so call this before the action
    /// under test.
    /// </summary>
    public static List<object?> Record(string eventName)
    {
        List<object?> payloads = [];
        EventManager.Instance.RegisterListener(eventName, payloads.Add);
        return payloads;
    }

    public LegacyClient AddPeer(string name)
    {
        var peer = new LegacyClient(Service) { ApiSecret = Settings.DevCoppaApiSecret };
        // Ask does nothing but step the device, so the peer has to be on the stage before its
        // login is sent.
        Stage.Keep(new SceneObject(name).With(peer));
        Ask(peer, new LegacyRequest.TestLogin(name, Settings.TestPassword));
        return peer;
    }

    public LegacyResponse<T> Ask<T>(LegacyClient client, LegacyRequest.For<T> request)
        where T : class
    {
        List<LegacyResponse<T>> answers = [];
        client.Send(request, answers.Add);
        // The step after the answer lets the game act on it before the test looks.
        Device.Until(() => answers.Count > 0).Step();
        return answers[0];
    }

    /// <summary>As if the service had sent it to this device.</summary>
    public void Push(LegacyMessage message)
    {
        Manager.Client.Session.Inbox.Enqueue(message);
        Device.Step();
    }

    public void Push(string code, JsonObject data, string senderId = "") => Push(new LegacyMessage.Script(code, data, senderId));

    public void Dispose()
    {
        Device.Dispose();
        Log.Written -= Note;
    }

    private void Note(LogLevel level, string line) => Logged.Add(line);
}
