/*
 * Draws lists of world commands from vertex buffers that are made when a surface is first drawn
 * and reused after that. KeepOnly frees the buffers of surfaces that a new list no longer names.
 * Draw goes over the list once for each blend, and Cover lays a texture over the whole target with
 * the same textured shader. The world textures are borrowed, so Dispose leaves them alone.
 */
namespace Qor.Engine.Desktop.World;

/// <summary>Keeps still surfaces on the graphics card, and draws them with a depth buffer.</summary>
internal sealed class StillSurfaces(WorldTextures textures) : IDisposable
{
    private readonly Dictionary<Surface, VertexBuffer> m_Buffers = [];
    private readonly HashSet<Surface> m_Wanted = [];
    private readonly WorldShader m_Plain = new(WorldShader.Plain);
    private readonly WorldShader m_Textured = new(WorldShader.Textured);
    private readonly ScreenCover m_WholeScreen = new();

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
                // Dictionary allows removal during its own enumeration.
                m_Buffers.Remove(surface);
            }
        }
    }

    /// <summary>
    /// Opaque surfaces write the depth that alpha ones are then tested against. Alpha ones write
    /// none, so they blend in list order without hiding each other, and glows ignore depth
    /// altogether. The depth mask must be on again at the end, or the next clear would leave the
    /// old depth in place.
    /// </summary>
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

    /// <inheritdoc cref="ScreenCover"/>
    public void Cover(uint texture, float opacity) => m_WholeScreen.Draw(m_Textured, texture, opacity);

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

            // The tint is premultiplied to match the vertices: (1, 0.5, 0) at alpha 0.5 becomes
            // (0.5, 0.25, 0, 0.5).
            textures.Bind(surface.Picture);
            (surface.Picture is null ? m_Plain : m_Textured).Use(transform * toClip, new Vector4(tint.R, tint.G, tint.B, 1f) * tint.A);
            buffer.Draw(0, surface.Indices.Length);
        }
    }
}
