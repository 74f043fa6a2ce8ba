namespace Qor.Morvex;

/// <summary>
/// Where a picture stands on a 1280 x 720 backdrop: its centre from the backdrop's centre with y upward, and its angles in degrees.
/// A zero scale means that the screen's own placement holds.
/// </summary>
public readonly record struct BasicTrans(Vector3 pos, Vector3 rot = default, Vector3 scale = default);
