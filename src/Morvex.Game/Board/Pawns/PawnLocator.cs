namespace Qor.Morvex.Board;

/// <summary>A spot for one pawn inside a room.</summary>
public sealed class PawnLocator(bool isPrimary = false) : Component
{
    private const float MinimumPawnLocatorDistance = 0.2f;

    /// <summary>False for a spot that is outside every room, or too close to another.</summary>
    public bool IsValid { get; private set; } = true;

    public bool IsPrimary => isPrimary;

    public int Occupier { get; private set; }

    public bool IsFree => Occupier <= 0;

    public Vector3 WorldLocation => Object.Position;

    public void Occupy(int pawnId) => Occupier = pawnId;

    /// <summary>Does nothing when another pawn holds the spot.</summary>
    public void Free(int pawnId)
    {
        if (Occupier == pawnId)
        {
            Occupier = 0;
        }
    }

    protected override void OnCreate()
    {
        if (Object.GetAbove<Room>() is not { } room)
        {
            Invalidate("Locator placed outside of room hierarchy!");
        }
        else if (room.Object.AllBelow<PawnLocator>().Any(IsTooClose))
        {
            Invalidate("Locator placed to close to another locator!");
        }
    }

    private bool IsTooClose(PawnLocator other) =>
        other != this && Vector3.Distance(WorldLocation, other.WorldLocation) < MinimumPawnLocatorDistance;

    private void Invalidate(string reason)
    {
        IsValid = false;
        Log.Error($"[PawnLocator] {reason}");
    }
}
