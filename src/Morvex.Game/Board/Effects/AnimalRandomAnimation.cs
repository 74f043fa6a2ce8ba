/*
 * Adds up frame time and, once per interval, draws against the chance to start an antic, provided
 * the animator is idle.
 */
namespace Qor.Morvex.Board;

/// <summary>Now and then has an idle animal do one of its antics.</summary>
public sealed class AnimalRandomAnimation(Animator animator, int animationCount = 3, float interval = 5f, float chance = 0.3f) : Component
{
    public const string Idle = "Idle";
    public const string Choice = "anim";
    public const string Play = "anim_play";

    private float m_Timer;

    /// <summary>
    /// A random head start keeps animals created together from moving in step.
    /// </summary>
    protected override void OnFirstFrame() => m_Timer = Chance.Value * interval;

    protected override void OnFrame()
    {
        m_Timer += Clock.Delta;
        if (m_Timer < interval)
        {
            return;
        }

        m_Timer = 0f;
        if (Chance.Value < chance && animator.IsIn(Idle))
        {
            // The choice is set before the trigger, so the transition finds it ready.
            animator.SetFloat(Choice, Chance.Range(0, animationCount));
            animator.SetTrigger(Play);
        }
    }
}
