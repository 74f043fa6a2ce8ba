/*
 * Drives a door's animator through a swing, then checks the recorded events and the resulting
 * state. The constructor spawns the door in Shut, and a Push trigger and stepped frames of 0.125
 * seconds do the rest.
 */
namespace Qor.Engine.Tests.Animation;

public sealed class AnimatorTests : RunningEngine
{
    private readonly List<string> m_Events = [];
    private readonly SceneObject m_Door = new("Door");
    private readonly Animator m_Animator;

    public AnimatorTests()
    {
        // The events are added out of time order, so the expected creak before end shows that time
        // decides. At speed 100 one frame covers 12.5 seconds and jumps over both.
        var swing = new Clip(0.5f).Track(m_Door, Channel.X, (0f, 0f), (0.5f, 8f, Ease.Linear))
            .At(0.5f, () => m_Events.Add("end")).At(0.1f, () => m_Events.Add("creak"));
        m_Animator = m_Door.Add(new Animator()
            .State("Shut").State("Swing", swing, onExit: () => m_Events.Add("exit")).State("Open")
            .Go("Shut", "Swing", When.Trigger("Push")).Go("Swing", "Open", When.Finished));
        Stage.Spawn(m_Door);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(100f)]
    public void A_clip_raises_every_event_once_and_ends_on_its_last_key_at_any_speed(float speed)
    {
        m_Animator.Speed = speed;
        m_Animator.SetTrigger("Push");
        Step(10);

        Assert.Equal(["creak", "end", "exit"], m_Events);
        Assert.Equal(8f, m_Door.LocalPosition.X);
        Assert.True(m_Animator.HasFinished("Open"));
        Assert.False(m_Animator.GetBool("Push"));
    }

    [Fact]
    public void Deactivating_resets_the_parameters_and_the_state()
    {
        m_Animator.SetTrigger("Push");
        Step();
        // This second trigger is still pending when the door is deactivated. If it survived, the
        // door would leave Shut again during the ten frames.
        m_Animator.SetTrigger("Push");
        m_Door.Active = false;
        m_Door.Active = true;
        Step(10);

        Assert.True(m_Animator.IsIn("Shut"));
    }
}
