namespace Qor.Morvex.Actions;

/// <summary>A player as its actions see it.</summary>
public interface IPlayerActionInterface
{
    int NumActiveActions { get; }

    bool RequestAction(int actionId, object? data);

    int GetPlayerId();
}
