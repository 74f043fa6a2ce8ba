/*
 * Moves the dice in code instead of by the Throwing clip: Roll calls BeginProceduralThrow, and
 * OnFrame then calls UpdateProceduralThrow until State changes.
 */
namespace Qor.Morvex.Board;

// The companion edition flicks the dice off its own screen, as if onto the shared one.
public sealed partial class DiceController
{
    private const float ProceduralSeconds = 0.6f;
    private const float ProceduralUnitsPerSecond = 1100f;

    private float m_timeProcedualRoll;
    private Quaternion[] m_DieLocalRotation = [];

    private void BeginProceduralThrow()
    {
        (State, m_timeProcedualRoll) = (DiceState.RollingDiceProcedually, 0f);
        // The tumble is applied to these saved rotations in each frame, so it does not add up, and
        // the last pass restores them.
        m_DieLocalRotation = Array.ConvertAll(m_Dice, die => die.Cube.LocalRotation);
    }

    private void UpdateProceduralThrow()
    {
        var isOver = m_timeProcedualRoll > ProceduralSeconds;
        m_timeProcedualRoll += Clock.Delta;
        var tumble = Quaternion.CreateFromAxisAngle(Vector3.UnitX, isOver ? 0f : MathF.PI * m_timeProcedualRoll);
        foreach (var (die, restingRotation) in m_Dice.Zip(m_DieLocalRotation))
        {
            die.Mesh.Enabled = !isOver;
            die.Object.LocalPosition = isOver ? Vector3.Zero : -Vector3.UnitY * ProceduralUnitsPerSecond * m_timeProcedualRoll;
            die.Cube.LocalRotation = tumble * restingRotation;
        }

        if (isOver)
        {
            // Sets State to DicesShown, which keeps OnFrame from coming back here.
            OnResultShown();
            // Flick was not fired, so the animator is still waiting and goes straight to Resting.
            animator.SetBool(DiceAnimation.Visible, false);
            EventManager.Instance.SendEvent(GameEvents.DiceStartedRollingEvent);
        }
    }
}
