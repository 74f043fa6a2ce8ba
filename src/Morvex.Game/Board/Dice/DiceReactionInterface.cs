namespace Qor.Morvex;

/// <summary>Hears of presses on a die.</summary>
public interface DiceReactionInterface
{
    void PressDice();

    void ReleaseDice();
}
