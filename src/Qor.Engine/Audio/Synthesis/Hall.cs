/*
 * Adds a room's ring to a buffer in place: each sample goes through Answer, which feeds six delay
 * lines in parallel, then three all-pass stages in series. The delay buffers, damping and clock
 * persist between calls, so a second buffer would begin with the first one's tail.
 */
namespace Qor.Engine.Audio.Synthesis;

/// <summary>Reverberation: damped echoes of unrelated lengths side by side, smeared by all-pass filters.</summary>
internal sealed class Hall
{
    private const float Feedback = 0.86f;
    private const float Brightness = 0.6f;
    private const float Diffusion = 0.5f;
    private const int TailSamples = 3 * Synthesiser.SampleRate;

    private readonly float[][] m_Echoes =
        [new float[997], new float[1129], new float[1277], new float[1423], new float[1559], new float[1693]];
    private readonly float[][] m_Smears = [new float[419], new float[307], new float[163]];
    /// <summary>
    /// One per echo line, indexed alongside m_Echoes.
    /// </summary>
    private readonly float[] m_Damped = new float[6];
    private int m_Time;

    public void Reverberate(float[] samples, float amount, bool loops)
    {
        // A loop begins in a hall that still rings with its end.
        foreach (var sample in samples.AsSpan(loops ? Math.Max(0, samples.Length - TailSamples) : samples.Length))
        {
            // The result is dropped; this only fills the delay lines.
            Answer(sample);
        }

        foreach (ref var sample in samples.AsSpan())
        {
            sample += Answer(sample) * amount;
        }
    }

    private float Answer(float input)
    {
        var output = 0f;
        m_Time++;
        for (var i = 0; i < m_Echoes.Length; i++)
        {
            // Holds what was stored one buffer length ago, so it must be read before it is
            // overwritten.
            ref var cell = ref m_Echoes[i][m_Time % m_Echoes[i].Length];
            output += cell / m_Echoes.Length;
            // A low-pass inside the loop makes high frequencies die sooner; Feedback below 1 makes
            // the rest die too.
            m_Damped[i] += (cell - m_Damped[i]) * Brightness;
            cell = input + (m_Damped[i] * Feedback);
        }

        foreach (var smear in m_Smears)
        {
            ref var cell = ref smear[m_Time % smear.Length];
            var fed = output + (cell * Diffusion);
            (output, cell) = (cell - (fed * Diffusion), fed);
        }

        return output;
    }
}
