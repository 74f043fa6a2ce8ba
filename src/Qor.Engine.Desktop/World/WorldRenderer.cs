using System.Runtime.InteropServices;

namespace Qor.Engine.Desktop.World;

/// <summary>
/// Draws the world behind the UI. What is still comes from a kept picture, so a resting camera costs one copy of the screen;
/// what moves is drawn over that in a single buffer, and hidden where the picture's depth says so.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly WorldTextures m_Textures;
    private readonly StillPicture m_Still;
    private readonly WorldShader m_Shader = new(WorldShader.Occluded);
    private readonly VertexBuffer m_Buffer = new();
    private readonly List<GpuVertex> m_Vertices = [];
    private readonly List<(Surface Look, int First)> m_Runs = [];
    private BlurredPicture? m_Blurred;

    public WorldRenderer(WorldTextures textures)
    {
        m_Textures = textures;
        m_Still = new StillPicture(m_Textures);
    }

    /// <summary>Covers the current target, of the given size in pixels.</summary>
    /// <param name="finished">Smooths every edge in this very frame, however long that takes, as a screenshot needs.</param>
    public void Draw(WorldList world, int width, int height, bool finished)
    {
        var background = world.Background ?? Colour.Black;
        if (m_Blurred is not null && !(world.IsBlurred && m_Blurred.Fits(width, height)))
        {
            m_Blurred.Dispose();
            m_Blurred = null;
        }

        if (world.Still.Count + world.Moving.Count == 0)
        {
            Raylib.ClearBackground(GpuVertex.Bytes(background));
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (m_Blurred is null)
        {
            m_Still.Show(world, background, width, height, finished);
            DrawMoving(world);
            m_Blurred = world.IsBlurred ? new BlurredPicture(width, height) : null;
        }

        m_Blurred?.Show();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    /// <summary>Gives back the memory of the world last drawn.</summary>
    public void Forget()
    {
        m_Still.Forget();
        m_Textures.Clear();
    }

    public void Dispose()
    {
        m_Blurred?.Dispose();
        m_Still.Dispose();
        m_Textures.Clear();
        m_Shader.Dispose();
        m_Buffer.Dispose();
    }

    private void DrawMoving(WorldList world)
    {
        m_Vertices.Clear();
        m_Runs.Clear();
        foreach (var command in world.Moving)
        {
            Append(command);
        }

        m_Buffer.Fill(CollectionsMarshal.AsSpan(m_Vertices));
        m_Shader.Use(world.ViewProjection, Vector4.One);
        m_Shader.HideBehind(m_Still.Depth);
        for (var i = 0; i < m_Runs.Count; i++)
        {
            var (look, first) = m_Runs[i];
            m_Textures.Bind(look.Picture);
            m_Shader.ShineThrough(look.Blend == Blend.Glow);
            m_Buffer.Draw(first, (i + 1 < m_Runs.Count ? m_Runs[i + 1].First : m_Vertices.Count) - first);
        }
    }

    private void Append(in WorldCommand command)
    {
        var surface = command.Surface;
        if (m_Runs is not [.., var run] || run.Look.Picture != surface.Picture || run.Look.Blend != surface.Blend)
        {
            m_Runs.Add((surface, m_Vertices.Count));
        }

        for (var i = surface.Indices.Length - 1; i >= 0; i--)
        {
            var (position, uv, colour) = surface.Vertices[surface.Indices[i]];
            var vertex = new Vertex(Vector3.Transform(position, command.Transform), uv + command.TextureOffset, colour * command.Tint);
            m_Vertices.Add(GpuVertex.Of(vertex, surface.Blend));
        }
    }
}
