namespace Qor.Morvex.Board;

/// <summary>A spot for one pawn inside a room.</summary>
public sealed class PawnLocator(bool isPrimary = false) : Component
{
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
        if (Object.GetAbove<Room>() is null)
        {
            Log.Error("[PawnLocator] Locator placed outside of room hierarchy!");
        }
    }
}
