/*
 * Checks sound effects, music and the mixer against the voices the listener holds. InMenu starts a
 * device and lets it run, then the tests give orders to the SFX and Player controllers and step
 * the device so that fades and endings can take place. Track finds the music among the voices. The
 * mixer test instead reads samples, after the mixer has followed the listener.
 */
using Qor.Engine.Audio;
using Qor.Engine.Hosting;

namespace Morvex.Game.Tests.App.Audio;

public sealed class AudioTests
{
    /// <summary>
    /// Steps of the device that make up one second.
    /// </summary>
    private const int Second = 30;

    private static AudioController SFX => Assert.IsType<AudioController>(MainController.SFX);

    private static MusicController Player => Assert.IsType<MusicController>(MainController.Music);

    /// <summary>
    /// Music is told apart from effects by ignoring the listener's volume. SingleOrDefault throws
    /// if two tracks sound at once, so reading this also checks that a change of music does not
    /// overlap them.
    /// </summary>
    private static Voice? Track =>
        AudioListener.Voices.SingleOrDefault(voice => voice is { HasEnded: false, Source.IgnoresListenerVolume: true });

    [Fact]
    public void Effects_share_a_pool_end_by_themselves_and_can_be_faded()
    {
        using var device = InMenu();
        SFX.StopAllSFX();
        SFX.PlaySFX(Sounds.Rain, looped: true);
        // Rain has the first source, and these fill the rest of the pool.
        for (var i = 1; i < AudioPlayers.EffectSources; i++)
        {
            SFX.PlaySFX(Sounds.UIBack);
        }

        // With the pool full, the new loop takes source 0 from Rain although Rain is looped. The
        // unknown name takes no source, so UIBack is still found at 1.
        SFX.PlaySFX(Sounds.WhisperLoop, looped: true);
        SFX.PlaySFX("No such effect");
        Assert.Equal((-1, 0, 1), (SFX.FindSFX(Sounds.Rain), SFX.FindSFX(Sounds.WhisperLoop), SFX.FindSFX(Sounds.UIBack)));

        device.Step(20 * Second);
        SFX.FadeSFX(Sounds.WhisperLoop);
        device.Step(15);
        Assert.Equal((0, -1), (SFX.FindSFX(Sounds.WhisperLoop), SFX.FindSFX(Sounds.UIBack)));
        // The fade is still running after 15 steps and over by 22, so it lasts between half and
        // three quarters of a second.
        device.Step(7);
        Assert.Equal(-1, SFX.FindSFX(Sounds.WhisperLoop));
    }

    [Fact]
    public void Music_fades_into_the_next_track_ducks_and_can_return_after_fading_out()
    {
        using var device = InMenu();
        Player.PlayMusic(Music.FrontEnd);
        device.Step(6 * Second);
        Player.PlayMusic(Music.Accusation);
        device.Step(Second);
        // One second in, the old track is still the one playing, already below its full gain of
        // 0.75. The new one starts after it has faded.
        Assert.Equal(Player.m_FrontEndMusic, Track?.Clip);
        Assert.InRange(Track?.Gain ?? 0f, 0.01f, 0.7f);

        device.Step(3 * Second);
        var accusation = Track;
        Player.DuckMusic(true);
        // Asking for the track already playing must not restart it, hence the same voice
        // afterwards.
        Player.PlayMusic(Music.Accusation);
        device.Step(6 * Second);
        Assert.Same(accusation, Track);
        // Ducking multiplies the full gain: 0.75 times 0.35 is 0.2625.
        Assert.Equal(0.75f * 0.35f, Track?.Gain ?? 0f, 0.001f);

        Player.DuckMusic(false, instant: true);
        Player.FadeOut();
        device.Step(4 * Second);
        Assert.Null(Track);

        Player.PlayMusic(Music.Accusation);
        // No step lies between the order and the check: after silence, music starts at full gain
        // without fading in.
        Assert.Equal((Player.m_AccusationMusic, 0.75f), (Track?.Clip, Track?.Gain));
    }

    [Theory]
    [InlineData(1, false, true, 1)]
    [InlineData(0, false, true, 0)]
    [InlineData(1, true, false, 0)]
    public void A_companion_plays_only_its_waiting_loop(int vibrate, bool quitsToMenu, bool sounds, int vibrations)
    {
        var host = new HeadlessHost();
        using var device = InMenu(host, new LaunchSettings { Companion = true });
        MainController.Preferences.Vibrate = vibrate;

        SFX.PlaySFX(Sounds.Rain, looped: true);
        Player.PlayMusic(Music.InGame);
        SFX.PlayCompanionAppWaitingSound(true);
        // The repeated order must not add a second loop or a second vibration.
        SFX.PlayCompanionAppWaitingSound(true);
        if (quitsToMenu)
        {
            // Stopping before any step also cancels the vibration, so the last row expects none
            // although vibration is on.
            SFX.StopAllSFX();
        }

        device.Step(6 * Second);
        Assert.Equal((sounds ? 1 : 0, vibrations), (AudioListener.Voices.Count, host.Vibrations));

        SFX.PlayCompanionAppWaitingSound(false);
        device.Step();
        Assert.Empty(AudioListener.Voices);
    }

    [Fact]
    public void The_mixer_plays_what_sounds_and_lets_go_of_what_is_stopped()
    {
        using var device = InMenu();
        var (mixer, output) = (new Mixer(), new float[8000]);
        // Music is muted and other effects are stopped, so what the mixer puts out comes from the
        // ticking alone.
        Player.SetMusicVolume(0f);
        SFX.StopAllSFX();

        SFX.PlaySFX(Sounds.TickTock, looped: true);
        // The loop may not be heard in the first buffers, so they are filled repeatedly, for up to
        // a minute.
        Assert.True(SpinWait.SpinUntil(() => Loudest() > 0.05f, TimeSpan.FromMinutes(1)));

        SFX.StopSFX(Sounds.TickTock);
        // One buffer is allowed for the stopped voice to die away; the four after it must be
        // silent.
        Loudest();
        Assert.All(Enumerable.Range(0, 4), _ => Assert.Equal(0f, Loudest()));

        float Loudest()
        {
            mixer.Follow();
            mixer.Fill(output);
            return output.Max();
        }
    }

    private static Device InMenu(HeadlessHost? host = null, LaunchSettings? settings = null) =>
        new Device(host, settings).Until(() => MainController.SFX is not null).Step(5 * Second);
}
