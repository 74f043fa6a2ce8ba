/*
 * Counts presses and measures their length and upward movement in UpdateGesture, from which
 * ReleaseDice decides whether to roll. The strength also reaches the animator as PrepareTime,
 * which sets how hard the dice rattle.
 */
namespace Qor.Morvex.Board;

// A tap or a quick flick throws the dice; a longer press only rattles them.
public sealed partial class DiceController
{
    private const float TapSeconds = 0.2f;
    private const float FlickSeconds = 0.5f;
    private const float FlickStrength = 0.3f;

    private int m_IsPressingDice;
    private float m_TimePressing;
    private float m_CurrentDicePrepareState;
    private float m_LastPointerPosition;

    public void PressDice() => m_IsPressingDice++;

    /// <summary>
    /// A confirm without a press finds m_TimePressing at 0 and counts as a tap. The second die's
    /// report does nothing more, because OnRollDice ignores dice already thrown.
    /// </summary>
    public void ReleaseDice()
    {
        // The confirm button is reported by both dice, and without a press.
        m_IsPressingDice = Math.Max(m_IsPressingDice - 1, 0);
        if (State == DiceState.DicesShown)
        {
            IsUserTriggerFinish = true;
        }
        else if (m_TimePressing < TapSeconds || (m_TimePressing < FlickSeconds && m_CurrentDicePrepareState > FlickStrength))
        {
            OnRollDice();
        }
    }

    private void UpdateGesture()
    {
        if (m_IsPressingDice == 0)
        {
            m_TimePressing = 0f;
            m_CurrentDicePrepareState /= 2f;
        }
        else
        {
            var height = 1f - (Controls.Pointer.Y / Screen.Size.Y);
            // The first frame of a press only records the height, as the stored one belongs to an
            // earlier press.
            if (m_TimePressing > 0f)
            {
                // At 60 frames a second, rising by 0.3 of the screen adds 0.5.
                m_CurrentDicePrepareState =
                    Math.Clamp(m_CurrentDicePrepareState + ((height - m_LastPointerPosition) * Clock.Delta * 100f), 0.1f, 1f);
            }

            m_LastPointerPosition = height;
            m_TimePressing += Clock.Delta;
        }

        animator.SetFloat(DiceAnimation.PrepareTime, m_CurrentDicePrepareState);
    }
}
