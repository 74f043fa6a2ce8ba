namespace Qor.Morvex.UI;

/// <summary>The console layout's pointing cursor. It starts hidden, and can follow a box of the sheet.</summary>
public sealed class SwitchCursorControl(SceneObject? tileCursor = null) : Component
{
    public enum CursorOrientation
    {
        Top,
        Bottom,
        Left,
        Right,
    }

    public SceneObject? FollowedBox { get; set; }

    /// <summary>In the followed box's own space.</summary>
    public Vector3 FollowOffset { get; set; }

    public static bool IsPosSet(Vector3 position) => position != Vector3.Zero;

    /// <summary>Sets the cursor loose where it is.</summary>
    public void MoveCursor()
    {
        FollowedBox = null;
        Object.SetParent(null);
    }

    public void EnableCursor(bool isShown) => Object.Active = isShown;

    public void EnableCursorTile(bool isShown) => tileCursor?.Active = isShown;

    protected override void OnFirstFrame() => EnableCursor(false);

    protected override void OnFrame()
    {
        if (FollowedBox is { IsDestroyed: false } box && box.Position != Object.Position)
        {
            Object.Position = Vector3.Transform(FollowOffset, box.World);
        }
    }
}
