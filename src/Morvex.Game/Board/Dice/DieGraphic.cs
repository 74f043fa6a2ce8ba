namespace Qor.Morvex.Board;

/// <summary>Draws a die as a shaded cube. Seen without perspective, each face is a rounded square under an affine transform.</summary>
/// <param name="cube">Whose local rotation says which face is in front.</param>
/// <param name="tumbleAxis">In a space with x to the right, y downward and z towards the player.</param>
/// <param name="lean">How far it lies turned on the table, in degrees.</param>
public sealed class DieGraphic(SceneObject cube, Vector3 tumbleAxis, float lean) : Graphic
{
    private const float ViewPitch = 16f;

    // The sharp corners of a slightly smaller cube fill the gaps between the rounded faces.
    private const float CoreSize = 0.88f;

    private static readonly Vector3 s_Light = Vector3.Normalize(new Vector3(-0.2f, -0.4f, 1f));

    // A bit for each place of a three by three grid.
    private static readonly int[] s_Pips = [0b000_010_000, 0b100_000_001, 0b100_010_001, 0b101_000_101, 0b101_010_101, 0b101_101_101];

    private readonly Quaternion m_Resting = Maths.Euler(Vector3.UnitX * ViewPitch) * Maths.Euler(Vector3.UnitZ * lean);

    public float Lift { get; set; }

    public float Tumble { get; set; }

    /// <summary>The value of the face that is turned most towards the player.</summary>
    public int FrontFace => Enumerable.Range(1, s_Pips.Length).MaxBy(face => Vector3.Transform(Vector3.UnitZ, Turn(face)).Z);

    protected override void Draw(DrawList list, DrawCommand brush)
    {
        var half = brush.Bounds.Width / 2f;
        var shadow = new Shape(Colour.Black.WithAlpha(0.45f), half * 0.6f, Softness: half * 0.35f);
        list.UI.Add(brush with { Bounds = Square(new Vector2(2f, half * 0.35f), half), Shape = shadow });
        for (var face = 1; face <= s_Pips.Length; face++)
        {
            DrawFace(list, brush, face, half * CoreSize, isCore: true);
        }

        for (var face = 1; face <= s_Pips.Length; face++)
        {
            DrawFace(list, brush, face, half, isCore: false);
        }
    }

    private static Rect Square(Vector2 centre, float half) => new(centre - new Vector2(half), new Vector2(2f * half));

    /// <summary>From a face's own space, in which it points along z, to the screen's.</summary>
    private Quaternion Turn(int face) => Quaternion.CreateFromAxisAngle(Vector3.Normalize(tumbleAxis), float.DegreesToRadians(Tumble))
        * m_Resting * cube.LocalRotation * Quaternion.Conjugate(DebugDiceFaceController.RotationOf(face));

    private void DrawFace(DrawList list, DrawCommand brush, int face, float half, bool isCore)
    {
        var m = Matrix4x4.CreateFromQuaternion(Turn(face));
        if (m.M33 < 0.02f)
        {
            return;
        }

        var light = isCore ? 0.7f : 0.68f + (0.36f * Vector3.Dot(new Vector3(m.M31, m.M32, m.M33), s_Light));
        brush.Transform = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M31 * half, (m.M32 * half) - Lift) * brush.Transform;
        var side = new Shape(Palette.Paper.Shaded(light), isCore ? 0f : half * 0.36f);
        list.UI.Add(brush with { Bounds = Square(Vector2.Zero, half), Shape = side });
        for (var place = 0; place < 9 && !isCore; place++)
        {
            if ((s_Pips[face - 1] & (1 << place)) != 0)
            {
                var centre = new Vector2((place % 3) - 1, (place / 3) - 1) * half * 0.52f;
                list.UI.Add(brush with { Bounds = Square(centre, half * 0.18f), Shape = new Shape(Palette.Ink, half) });
            }
        }
    }
}
