namespace Qor.Board.Utils;

/// <summary>A player's dice deck as it stands, and the roll that the player has drawn and not yet used, if any.</summary>
public sealed record DiceDeckState(List<int[]> DrawDeck, List<int[]> DiscardPile, int[]? HeldRoll);
