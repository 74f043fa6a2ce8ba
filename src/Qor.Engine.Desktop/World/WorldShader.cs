namespace Qor.Engine.Desktop.World;

/// <summary>The world's shaders. Light is baked, so they only multiply; on a software renderer, each thing they leave out shows.</summary>
internal sealed class WorldShader : IDisposable
{
    public const string Plain = "result = colour;";

    // A picture is sampled a little sharper than its size on screen calls for, since mipmaps alone make it soft.
    public const string Textured = "result = colour * texture(picture, uv, -0.6);";

    // The slack keeps a decal from sinking into the floor that it lies on.
    public const string Occluded = """
        if (gl_FragCoord.z - 0.0002 - shine > texelFetch(depth, ivec2(gl_FragCoord.xy), 0).r) discard;
        result = colour * texture(picture, uv, -0.6);
        """;

    public const string Blurred = """
        vec3 sum = vec3(0.0);
        for (int tap = 0; tap < 9; tap++) sum += texture(picture, clamp(uv + spread * vec2(tap % 3 - 1, tap / 3 - 1), 0.001, 0.999)).rgb;
        result = vec4(sum / 9.0, 1.0);
        """;

    private const string VertexSource = """
        #version 330
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColour;
        uniform mat4 toClip;
        uniform vec4 tint;
        out vec2 uv;
        out vec4 colour;
        void main() { uv = inUv; colour = inColour * tint; gl_Position = toClip * vec4(inPosition, 1.0); }
        """;

    private const int DepthSlot = 1;

    private readonly Shader m_Shader;
    private readonly int m_ToClip;
    private readonly int m_Tint;
    private readonly int m_Depth;
    private readonly int m_Shine;

    public WorldShader(string body)
    {
        m_Shader = Raylib.LoadShaderFromMemory(VertexSource, $$"""
            #version 330
            in vec2 uv;
            in vec4 colour;
            uniform sampler2D picture;
            uniform sampler2D depth;
            uniform float shine;
            uniform vec2 spread;
            out vec4 result;
            void main() { {{body}} }
            """);
        (m_ToClip, m_Tint, m_Depth, m_Shine) = (Uniform("toClip"), Uniform("tint"), Uniform("depth"), Uniform("shine"));

        int Uniform(string name) => Raylib.GetShaderLocation(m_Shader, name);
    }

    public void Use(Matrix4x4 toClip, Vector4 premultipliedTint)
    {
        Raylib.SetShaderValueMatrix(m_Shader, m_ToClip, Matrix4x4.Transpose(toClip));
        Raylib.SetShaderValue(m_Shader, m_Tint, premultipliedTint, ShaderUniformDataType.Vec4);
    }

    public void HideBehind(uint depthTexture)
    {
        Raylib.SetShaderValue(m_Shader, m_Depth, DepthSlot, ShaderUniformDataType.Int);
        Rlgl.ActiveTextureSlot(DepthSlot);
        Rlgl.EnableTexture(depthTexture);
        Rlgl.ActiveTextureSlot(0);
    }

    public void ShineThrough(bool shines) => Raylib.SetShaderValue(m_Shader, m_Shine, shines ? 1f : 0f, ShaderUniformDataType.Float);

    /// <summary>How far apart the taps of <see cref="Blurred"/> lie, as parts of the picture's width and height.</summary>
    public void Spread(Vector2 reach) =>
        Raylib.SetShaderValue(m_Shader, Raylib.GetShaderLocation(m_Shader, "spread"), reach, ShaderUniformDataType.Vec2);

    public void Dispose() => Raylib.UnloadShader(m_Shader);
}
