namespace Qor.Morvex;

/// <summary>Turns the cube on its object so that a face points along z, in one of two orientations picked by chance.</summary>
public sealed class DebugDiceFaceController : Component, IDiceFaceInterface
{
    // For the faces 1 to 6, whose normals are +z, +x, +y, -y, -x and -z.
    private static readonly Vector3[] s_FaceRotations =
        [new(0, 0, 0), new(0, -90, 0), new(90, 0, 0), new(-90, 0, 0), new(0, 90, 0), new(0, 180, 0)];

    /// <summary>The rotation that brings a face to the front.</summary>
    public static Quaternion RotationOf(int value) => Maths.Euler(s_FaceRotations[Math.Clamp(value, 1, s_FaceRotations.Length) - 1]);

    public void SetDieFace(int value) =>
        Object.LocalRotation = Maths.Euler(Vector3.UnitZ * (Chance.Value < 0.5f ? 90f : 0f)) * RotationOf(value);
}
