/*
 * Writes the players' debug text: a line of ids with the selected one in brackets, then that
 * player's own lines.
 */
namespace Qor.Morvex;

// The developer's view of the players.
public sealed partial class PlayerController
{
    /// <summary>The seat that the debug window shows.</summary>
    public int SelectedGUIPlayerIndex
    {
        // Limited on reading, so the choice stays valid when the number of players changes: with 4
        // players a stored 9 reads as 3. With none it reads as 0, and SelectedGUIPlayer is null.
        get => Math.Max(Math.Min(field, NumPlayers - 1), 0);
        set;
    }

    public Player? SelectedGUIPlayer => m_Players.ElementAtOrDefault(SelectedGUIPlayerIndex);

    public void OnGUI(List<string> lines) => m_Players.ForEach(player => player.OnGUI(lines));

    public void OnDebugWindowGUI(List<string> lines)
    {
        lines.Add(
            string.Concat(m_Players.Select(player => player == SelectedGUIPlayer ? $" [P{player.PlayerId}] " : $" P{player.PlayerId} ")));
        SelectedGUIPlayer?.OnDebugWindowGUI(lines);
    }
}
