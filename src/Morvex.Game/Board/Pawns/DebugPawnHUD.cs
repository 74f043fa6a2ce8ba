/*
 * Copies four facts about the pawn into the UIDatabase on its object in OnFrame, then reads them
 * back in OnLateFrame as one line of text placed over the pawn on screen. The database is the link
 * between the two steps, so a new value must be both written in OnFrame and listed in s_Keys to be
 * shown.
 */
namespace Qor.Morvex.Board;

/// <summary>
/// A developer's aid on a pawn's object: keeps the pawn's id, state and whereabouts in a store, and floats them above it.
/// </summary>
public sealed class DebugPawnHUD(Pawn pawn) : Component
{
    private const float Height = 1.8f;
    private const string IdKey = "ID";
    private const string MoveStateKey = "MoveState";
    private const string LocationKey = "Location";
    private const string RoomKey = "Room";

    /// <summary>
    /// The order here is the order of the values in the label.
    /// </summary>
    private static readonly string[] s_Keys = [IdKey, MoveStateKey, LocationKey, RoomKey];

    private readonly Widget m_Overlay = Text(TextStyle.Small.In(Palette.Light)).Sized(240f, 40f).With(new Canvas(Layers.BoardLabels));

    private UIDatabase Database => field ??= Object.GetOrAdd<UIDatabase>();

    public void Stop() => Enabled = m_Overlay.Active = false;

    protected override void OnFirstFrame() => Stage.Spawn(m_Overlay);

    protected override void OnFrame()
    {
        Database.SetInt(IdKey, pawn.PawnId);
        Database.SetString(MoveStateKey, $"{pawn.MoveState}");
        Database.SetString(LocationKey, $"{pawn.Location}");
        Database.SetString(RoomKey, pawn.CurrentRoom is { } room ? $"{room.RoomId}" : "<none>");
    }

    protected override void OnLateFrame()
    {
        m_Overlay.Require<Label>().Text = RichText.Literal(string.Join(' ', s_Keys.Select(key => Database.GetAsString(key))));
        // With no camera controller on the stage, the label keeps its last screen position.
        if (Stage.Find<CameraController>() is { } cameras)
        {
            m_Overlay.ScreenPosition = cameras.WorldToScreenPoint(pawn.WorldLocation + (Vector3.UnitY * Height)).AsVector2();
        }
    }

    /// <summary>
    /// The overlay is spawned on the stage by itself, so it has to be destroyed along with this
    /// component.
    /// </summary>
    protected override void OnDestroy() => m_Overlay.Destroy();
}
