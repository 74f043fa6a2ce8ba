namespace Qor.Morvex.Multiplayer;

/// <summary>Whether the wheel on the couch host's screen has stopped.</summary>
public sealed record MPSM_SpinnerComplete(bool m_IsSpinnerComplete);
