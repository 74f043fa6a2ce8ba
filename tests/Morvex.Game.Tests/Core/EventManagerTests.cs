/*
 * Checks who hears an event when listeners come and go. The test class is created anew for each
 * test, so the runtime, the bus and the list of what was heard start fresh, and Dispose stops the
 * runtime again.
 */
using Qor.Core;
using Qor.Engine;
using Qor.Engine.Hosting;
using Qor.Engine.Scenes;

namespace Morvex.Game.Tests.Core;

public sealed class EventManagerTests : IDisposable
{
    private readonly List<string> m_Heard = [];
    private readonly EventManager m_Bus = new();

    public EventManagerTests()
    {
        Runtime.Start(new HeadlessHost());
        Stage.Spawn(new SceneObject("Bus").With(m_Bus));
    }

    public void Dispose() => Runtime.Stop();

    [Fact]
    public void A_delivery_keeps_the_listeners_that_it_began_with()
    {
        m_Bus.RegisterListener("Knock", First);
        m_Bus.RegisterListener("Knock", Second);
        m_Bus.SendEvent("Knock");
        m_Bus.SendEvent("Knock");

        // The first delivery still reaches Second, though First has just removed it, and does not
        // reach the listener added meanwhile. The second delivery reaches only that new one.
        Assert.Equal(["second", "late"], m_Heard);

        void First(object? payload)
        {
            m_Bus.UnregisterListener("Knock", First);
            m_Bus.UnregisterListener("Knock", Second);
            m_Bus.RegisterListener("Knock", _ => m_Heard.Add("late"));
        }

        void Second(object? payload) => m_Heard.Add("second");
    }

    [Fact]
    public void A_component_hears_while_hidden_but_not_once_destroyed()
    {
        var owner = Stage.Spawn(new SceneObject("Owner").Hidden()).Add(new Listener());
        owner.Listen<string>("Knock", m_Heard.Add);
        m_Bus.SendEvent("Knock", "hidden");
        // Destroying the owner ends its listening without a call to unregister.
        owner.Object.DestroyNow();
        m_Bus.SendEvent("Knock", "destroyed");

        Assert.Equal(["hidden"], m_Heard);
    }

    private sealed class Listener : Component;
}
