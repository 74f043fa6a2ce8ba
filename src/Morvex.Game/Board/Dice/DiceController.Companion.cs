namespace Qor.Morvex.Board;

// The companion edition flicks the dice off its own screen, as if onto the shared one.
public sealed partial class DiceController
{
    private const float ProceduralSeconds = 0.6f;
    private const float ProceduralUnitsPerSecond = 1100f;

    private float m_timeProcedualRoll;

    private void BeginProceduralThrow() => (State, m_timeProcedualRoll) = (DiceState.RollingDiceProcedually, 0f);

    private void UpdateProceduralThrow()
    {
        var isOver = m_timeProcedualRoll > ProceduralSeconds;
        m_timeProcedualRoll += Clock.Delta;
        foreach (var die in m_Dice)
        {
            die.Mesh.Enabled = !isOver;
            die.Object.LocalPosition = isOver ? Vector3.Zero : -Vector3.UnitY * ProceduralUnitsPerSecond * m_timeProcedualRoll;
            die.Cube.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI * Clock.Delta) * die.Cube.LocalRotation;
        }

        if (isOver)
        {
            OnResultShown();
            animator.SetBool(DiceAnimation.Visible, false);
            EventManager.Instance.SendEvent(GameEvents.DiceStartedRollingEvent);
        }
    }
}
