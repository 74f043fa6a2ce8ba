/*
 * Wraps a fragment shader that pulls each pixel towards its own brightness; Set keeps the last
 * strength, which stands for the mode now in force, so a pass must end with zero to get the
 * default shader back.
 */
namespace Qor.Engine.Desktop.Drawing;

/// <summary>Drains the colour from what is drawn. It is switched on only while needed, to keep the usual pixel cheap.</summary>
internal sealed class GreyShader : IDisposable
{
    /// <summary>
    /// At a greyness of 0.5, pure red turns to (0.65, 0.15, 0.15), and its alpha stays.
    /// </summary>
    private const string Source = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform float greyness;
        out vec4 finalColor;

        void main()
        {
            vec4 colour = texture(texture0, fragTexCoord) * fragColor;
            finalColor = vec4(mix(colour.rgb, vec3(dot(colour.rgb, vec3(0.3, 0.59, 0.11))), greyness), colour.a);
        }
        """;

    private readonly Shader m_Shader = Raylib.LoadShaderFromMemory(null, Source);
    private readonly int m_Location;
    private float m_Greyness;

    public GreyShader() => m_Location = Raylib.GetShaderLocation(m_Shader, "greyness");

    public void Set(float greyness)
    {
        if (greyness == m_Greyness)
        {
            return;
        }

        m_Greyness = greyness;
        // Ending the old mode first draws what is queued at the old strength, before the uniform
        // changes.
        Raylib.EndShaderMode();
        if (greyness > 0f)
        {
            Raylib.BeginShaderMode(m_Shader);
            Raylib.SetShaderValue(m_Shader, m_Location, greyness, ShaderUniformDataType.Float);
        }
    }

    public void Dispose() => Raylib.UnloadShader(m_Shader);
}
