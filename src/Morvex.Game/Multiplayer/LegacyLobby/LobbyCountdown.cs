namespace Qor.Morvex.Multiplayer;

/// <summary>A bar, and the timer that fills it.</summary>
public sealed record LobbyCountdown(ImageFillTimer Timer, Image Bar);
