/*
 * Rebuilds one label's text on each frame from lines that the player controller writes into a
 * shared list, choosing the full or the short report by a flag in the game data.
 */
namespace Qor.Morvex;

/// <summary>Writes what the players are doing over the game, in full while <see cref="GameKeys.IsPlayerDebug"/> is set.</summary>
public sealed class PlayerDebugOverlay(Label label) : Component
{
    private readonly List<string> m_Lines = [];

    public static Widget Build()
    {
        var layer = Layer("PlayerDebug", Layers.Dialogs, Text(TextStyle.Small).Left().Filling(16f).Giving(out Label label));
        (layer.IgnoresPointer, label.IsRich) = (true, false);
        return layer.With(new PlayerDebugOverlay(label));
    }

    protected override void OnFrame()
    {
        var game = GameController.Current;
        // The list is reused between frames, so without this the text would keep growing.
        m_Lines.Clear();
        if (game.GameData.GetAsInt(GameKeys.IsPlayerDebug) != 0)
        {
            game.Players.OnDebugWindowGUI(m_Lines);
        }
        else
        {
            game.Players.OnGUI(m_Lines);
        }

        label.Text = string.Join('\n', m_Lines);
    }
}
