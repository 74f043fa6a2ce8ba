namespace Qor.Engine.Desktop;

/// <summary>
/// The plainest board that could be drawn: 576 cubes and one picture, straight from the graphics library. What a frame of it costs is
/// the yardstick for the engine's frames on the same machine. It needs the window of a <see cref="DesktopHost"/>.
/// </summary>
public sealed class FloorFrame : IDisposable
{
    private const int CubesPerSide = 24;
    private const int PictureSide = 256;

    private static readonly Camera3D s_Camera =
        new(new Vector3(0f, 26f, 18f), Vector3.Zero, Vector3.UnitY, 45f, CameraProjection.Perspective);

    private readonly Texture2D m_Picture;

    public FloorFrame()
    {
        var image = Raylib.GenImageChecked(PictureSide, PictureSide, 32, 32, Color.Beige, Color.Brown);
        m_Picture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
    }

    public void Draw()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginMode3D(s_Camera);
        for (var i = 0; i < CubesPerSide * CubesPerSide; i++)
        {
            var (row, column) = Math.DivRem(i, CubesPerSide);
            var place = new Vector3(column, 0f, row) - (new Vector3(1f, 0f, 1f) * (CubesPerSide - 1) / 2f);
            Raylib.DrawCube(place, 0.95f, 0.95f, 0.95f, (row + column) % 2 == 0 ? Color.Gray : Color.DarkGray);
        }

        Raylib.EndMode3D();
        Raylib.DrawTexture(m_Picture, 0, 0, Color.White);
        Raylib.EndDrawing();
    }

    public void Dispose() => Raylib.UnloadTexture(m_Picture);
}
