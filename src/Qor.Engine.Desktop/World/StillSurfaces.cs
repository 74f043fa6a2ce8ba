namespace Qor.Engine.Desktop.World;

/// <summary>Keeps still surfaces on the graphics card, and draws them with a depth buffer.</summary>
internal sealed class StillSurfaces(WorldTextures textures) : IDisposable
{
    private readonly Dictionary<Surface, VertexBuffer> m_Buffers = [];
    private readonly HashSet<Surface> m_Wanted = [];
    private readonly WorldShader m_Plain = new(WorldShader.Plain);
    private readonly WorldShader m_Textured = new(WorldShader.Textured);

    private readonly VertexBuffer m_WholeScreen = VertexBuffer.Of(
        Qor.Engine.Rendering.Mesh.Of(mesh => mesh.Picture(Vector3.Zero, Vector3.UnitX * 2f, Vector3.UnitY * 2f)).Surfaces[0]);

    public void KeepOnly(List<WorldCommand> commands)
    {
        m_Wanted.Clear();
        foreach (var command in commands)
        {
            m_Wanted.Add(command.Surface);
        }

        foreach (var (surface, buffer) in m_Buffers)
        {
            if (!m_Wanted.Contains(surface))
            {
                buffer.Dispose();
                m_Buffers.Remove(surface);
            }
        }
    }

    public void Draw(List<WorldCommand> commands, Matrix4x4 toClip)
    {
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        Draw(commands, toClip, Blend.Opaque);
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Draw(commands, toClip, Blend.Alpha);
        Rlgl.DisableDepthTest();
        Draw(commands, toClip, Blend.Glow);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Lays the texture of an off-screen target, whose rows run upward, over the whole of the current one.</summary>
    public void Cover(uint texture, float opacity)
    {
        m_Textured.Use(Matrix4x4.CreateScale(1f, -1f, 1f), new Vector4(opacity));
        Rlgl.EnableTexture(texture);
        Rlgl.DisableBackfaceCulling();
        m_WholeScreen.Draw(0, 6);
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose()
    {
        KeepOnly([]);
        m_WholeScreen.Dispose();
        m_Plain.Dispose();
        m_Textured.Dispose();
    }

    private void Draw(List<WorldCommand> commands, Matrix4x4 toClip, Blend blend)
    {
        foreach (var (surface, transform, tint, _) in commands)
        {
            if (surface.Blend != blend)
            {
                continue;
            }

            if (!m_Buffers.TryGetValue(surface, out var buffer))
            {
                m_Buffers[surface] = buffer = VertexBuffer.Of(surface);
            }

            textures.Bind(surface.Picture);
            (surface.Picture is null ? m_Plain : m_Textured).Use(transform * toClip, new Vector4(tint.R, tint.G, tint.B, 1f) * tint.A);
            buffer.Draw(0, surface.Indices.Length);
        }
    }
}
