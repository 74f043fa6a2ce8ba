using static Qor.Morvex.Theme.Widgets;

namespace Qor.Morvex.Board;

/// <summary>A developer's aid on a pawn's object: floats the pawn's id, state and whereabouts above it.</summary>
public sealed class DebugPawnHUD(Pawn pawn) : Component
{
    private const float Height = 1.8f;

    private readonly Widget m_Overlay = Text(TextStyle.Small.In(Palette.Light)).Sized(240f, 40f).With(new Canvas(Layers.BoardLabels));

    public void Stop() => Enabled = m_Overlay.Active = false;

    protected override void OnFirstFrame() => Stage.Spawn(m_Overlay);

    protected override void OnLateFrame()
    {
        var room = pawn.CurrentRoom is { } current ? $"{current.RoomId}" : "none";
        m_Overlay.Require<Label>().Text = $"{pawn.PawnId} {pawn.MoveState}\n{pawn.Location}, room {room}";
        if (Stage.Find<CameraController>() is { } cameras)
        {
            m_Overlay.ScreenPosition = cameras.WorldToScreenPoint(pawn.WorldLocation + (Vector3.UnitY * Height)).AsVector2();
        }
    }

    protected override void OnDestroy() => m_Overlay.Destroy();
}
