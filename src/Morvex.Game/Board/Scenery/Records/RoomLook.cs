namespace Qor.Morvex.Board;

/// <summary>How one room of a board looks.</summary>
/// <param name="Props">
/// One entry for each of the room's <see cref="PropKit.Places"/>, with " + " between props that share it and "" for none.
/// Entries beyond the places say where they stand themselves.
/// </param>
public sealed record RoomLook(string Floor, Colour Wall, string[] Props, string? Window = null);
