namespace Qor.Morvex.UI;

/// <summary>The shape of a card's flight: how it leaves its locator, and how it arrives at <paramref name="Target"/>.</summary>
public record struct SplineConnection(
    SplineConnection.Direction OutDirection, float OutWeight, SplineConnection.Direction InDirection, float InWeight, CardLocator? Target)
{
    /// <summary>Left and Right name where a handle points. Up and Down name where its locator lies, seen from the handle.</summary>
    public enum Direction
    {
        Auto,
        Left,
        Up,
        Right,
        Down,
    }

    /// <summary>Turns the connection round, to lead to <paramref name="newTarget"/>.</summary>
    /// <returns>The target that it had.</returns>
    public CardLocator? FlipConnection(CardLocator newTarget)
    {
        var previous = Target;
        this = new SplineConnection(InDirection, InWeight, OutDirection, OutWeight, newTarget);
        return previous;
    }
}
