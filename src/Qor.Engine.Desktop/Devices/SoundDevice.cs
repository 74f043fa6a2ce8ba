using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Qor.Engine.Audio;
using Qor.Engine.Audio.Synthesis;

namespace Qor.Engine.Desktop.Devices;

/// <summary>Plays the engine's voices on the system's default output. A machine without one is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // The device's callback is given no context of ours.
    private static Mixer? s_Mixer;

    private readonly AudioStream m_Stream;

    public SoundDevice()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("[Sound] There is no sound device.");
            return;
        }

        s_Mixer = new Mixer();
        m_Stream = Raylib.LoadAudioStream(Synthesiser.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(m_Stream, &Fill);
        Raylib.PlayAudioStream(m_Stream);
    }

    public void Follow() => s_Mixer?.Follow();

    public void Dispose()
    {
        if (s_Mixer is not null)
        {
            Raylib.UnloadAudioStream(m_Stream);
            Raylib.CloseAudioDevice();
            s_Mixer = null;
        }
    }

    // ALSA prints dozens of complaints while it looks for a sound card that is not there.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => s_Mixer?.Fill(new Span<float>(buffer, (int)frames));
}
