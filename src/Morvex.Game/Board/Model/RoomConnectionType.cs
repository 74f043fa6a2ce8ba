namespace Qor.Morvex.Board;

/// <summary>How two rooms are joined without the corridors.</summary>
public enum RoomConnectionType
{
    None,
    SecretPassage,
    DirectConnection,
}
