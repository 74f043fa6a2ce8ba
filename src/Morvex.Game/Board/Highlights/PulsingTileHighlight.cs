/*
 * Turns the flags of BoardHighlight into two meshes: one for a tile on offer, one for a selected
 * or pressed tile. UpdateLook sets the resting look on each change, and OnFrame overrides the
 * colour while a press lasts.
 */
namespace Qor.Morvex.Board;

/// <summary>
/// Lights a corridor tile that is on offer, and pulses on the one that was pressed. A door shows its room's highlight instead.
/// </summary>
/// <param name="anchor">Carries both meshes.</param>
public sealed class PulsingTileHighlight(SceneObject anchor, WorldGraphic moveableMesh, WorldGraphic highlightMesh) : BoardHighlight
{
    private const float GridHeightInWorld = 0.01f;
    private const float PulsesPerSecond = 1.6f;

    private static readonly Colour s_MarkedColour = new(0f, 1f, 0f);

    /// <summary>
    /// Read at construction, before any marking, so that UpdateLook can restore it when the mark is
    /// removed.
    /// </summary>
    private readonly Colour m_OriginalColor = moveableMesh.Material.Colour;
    private bool m_IsSingle;

    public override void Highlight(bool active, bool single)
    {
        // Stored before the base call, since that may run UpdateLook, which reads it.
        m_IsSingle = single;
        base.Highlight(active, single);
    }

    protected override void OnFrame()
    {
        // A press lasts only as long as the selection does; the first frame without one ends it.
        if (IsTriggered && !IsSelected())
        {
            ForgetPress();
        }
        else if (IsTriggered)
        {
            // The alpha swings between 0.5 and 1, once every 0.625 seconds.
            highlightMesh.Material.Colour = Colour.White.WithAlpha(0.75f + (0.25f * MathF.Sin(Clock.Time * MathF.Tau * PulsesPerSecond)));
        }
    }

    protected override void UpdateLook()
    {
        if (IsHighlighted())
        {
            // With several tiles offered, the local height cancels the tile's own: a tile at 0.2
            // gets -0.19 and ends up at 0.01 in the world.
            anchor.LocalPosition = anchor.LocalPosition with { Y = m_IsSingle ? 0f : GridHeightInWorld - Object.Position.Y };
        }

        var isFree = Object.Require<BoardTile>().Type == TileType.Free;
        highlightMesh.Enabled = isFree && (IsSelected() || IsTriggered);
        highlightMesh.Material.Colour = Colour.White;
        moveableMesh.Enabled = isFree && IsHighlighted();
        moveableMesh.Material.Colour = IsMarked() ? s_MarkedColour : m_OriginalColor;
    }
}
