namespace Qor.Morvex;

/// <summary>Slides a card on the board to a place, and takes it away once it has lain there a moment. No scene uses it.</summary>
/// <param name="dealSpeed">Distance per second.</param>
public sealed class CardDealBehaviour(float dealSpeed = 1f) : Component
{
    private const float SecondsAtRest = 2f;

    private Vector3? m_Target;

    public void SetDealTarget(Vector3 target) => m_Target = target;

    protected override void OnFrame()
    {
        if (m_Target is not { } target)
        {
            return;
        }

        if (Object.Position == target)
        {
            m_Target = null;
            After(SecondsAtRest, Object.Destroy);
        }
        else
        {
            Object.Position = Maths.MoveTowards(Object.Position, target, dealSpeed * Clock.Delta);
        }
    }
}
