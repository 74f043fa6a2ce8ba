namespace Qor.Morvex;

public sealed partial class GameController
{
    /// <summary>In an online game, tells the other players that this one has quit.</summary>
    public void PlayerQuitFromGame() { }
}
