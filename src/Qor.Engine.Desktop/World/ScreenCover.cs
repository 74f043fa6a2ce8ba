namespace Qor.Engine.Desktop.World;

/// <summary>Lays the texture of an off-screen target, whose rows run upward, over the whole of the current one.</summary>
internal sealed class ScreenCover : IDisposable
{
    private readonly VertexBuffer m_Quad = VertexBuffer.Of(
        Qor.Engine.Rendering.Mesh.Of(mesh => mesh.Picture(Vector3.Zero, Vector3.UnitX * 2f, Vector3.UnitY * 2f)).Surfaces[0]);

    public void Draw(WorldShader shader, uint texture, float opacity)
    {
        shader.Use(Matrix4x4.CreateScale(1f, -1f, 1f), new Vector4(opacity));
        Rlgl.EnableTexture(texture);
        Rlgl.DisableBackfaceCulling();
        m_Quad.Draw(0, 6);
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => m_Quad.Dispose();
}
