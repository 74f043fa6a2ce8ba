namespace Qor.Morvex;

/// <summary>Passes the events of the throw's clip on to the dice controller.</summary>
public sealed class DiceAnimationController : Component
{
    public event Callback? OnDiceRolledOnTheBoard;

    public event Callback? OnDiceChangeFacesToFinal;

    public event Callback? OnDiceResultShown;

    public void TriggerAnimationEventOnDiceRolledOnTheBoard() => OnDiceRolledOnTheBoard?.Invoke();

    public void TriggerAnimationEventOnDiceChangeFacesToFinal() => OnDiceChangeFacesToFinal?.Invoke();

    public void TriggerAnimationEventOnDiceResultShown() => OnDiceResultShown?.Invoke();
}
