/*
 * Pulses a button's scale through a routine on the shared CoroutineExecutor, so the owner need not
 * be a component. StopPulse ends the routine and puts the scale back to one.
 */
namespace Qor.Utils;

/// <summary>Animations that need no animator.</summary>
public static class AnimationHelper
{
    /// <summary>Swells a button a little, once a second, until it is stopped.</summary>
    public sealed class PulseAnimation(SceneObject? button)
    {
        private static readonly Curve s_Pulse = new((0f, 1f), (0.5f, 1.05f, Ease.InOut), (1f, 1f, Ease.InOut));

        private Routine? m_Routine;

        public void StartPulse()
        {
            if (button is null)
            {
                Log.Warning("[Pulse Animation] Button reference missing!");
                return;
            }

            // Must run before the scale is read below, or a restart would take a half-swollen
            // button, up to 1.05 times its size, as the new base.
            StopPulse();
            m_Routine = CoroutineExecutor.Instance.StartRoutine(Pulse(button, button.LocalScale));
        }

        public void StopPulse()
        {
            if (m_Routine is not null && button is not null)
            {
                button.LocalScale = Vector3.One;
                m_Routine.Stop();
                m_Routine = null;
            }
        }

        private static IEnumerable<Wait> Pulse(SceneObject target, Vector3 baseScale)
        {
            // The remainder carries the overshoot into the next beat: with a length of 1, time
            // 0.98 plus a frame of 0.05 goes on at 0.03.
            for (var time = 0f; !target.IsDestroyed; time = (time + Clock.Delta) % s_Pulse.Length)
            {
                target.LocalScale = baseScale * s_Pulse.At(time);
                yield return Wait.EndOfFrame;
            }
        }
    }
}
