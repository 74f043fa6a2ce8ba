namespace Morvex.Playtest;

/// <summary>
/// Presses whatever is on screen, and every so often shows that a way leads back to the main menu from where that got it.
/// </summary>
public sealed class Wanderer(Device device, int seed)
{
    private const int MostPressesInAnOuting = 150;
    private const int LongestPauseFrames = 25;
    private const int TriesToGetHome = 200;

    // Object names or terms, so that they hold in whatever language it has switched to.
    private static readonly string[] s_WaysHome = [Terms.QuitGame, Terms.Stay, "Pause"];

    private readonly Random m_Random = new(seed);

    private static bool IsHome => Display.Find(Terms.SinglePlayer) is not null;

    /// <exception cref="PlaytestException">The game threw, or a screen had no way back.</exception>
    public void Roam(int frames)
    {
        for (var end = Clock.Frame + frames; Clock.Frame < end; GoHome())
        {
            for (var presses = m_Random.Next(MostPressesInAnOuting); presses > 0; presses--)
            {
                ClickAny(control => control.Object.Name != Terms.Exit);
                device.Step(m_Random.Next(LongestPauseFrames));
            }
        }
    }

    private void GoHome()
    {
        for (var tries = 0; !IsHome; tries++, device.Step(LongestPauseFrames))
        {
            if (tries == TriesToGetHome)
            {
                throw new PlaytestException($"No way back from {Display.Describe()}");
            }

            if (s_WaysHome.Select(Display.Find).OfType<Control>().FirstOrDefault() is { } way)
            {
                device.Click(way);
            }
            else if (tries % 5 < 4)
            {
                device.Press(Key.Escape);
            }
            else
            {
                // Lessons and verdicts have no way back, only a main button that leads on.
                ClickAny(control => control.FocusPriority > 0);
            }
        }
    }

    private Device ClickAny(Func<Control, bool> suits) =>
        Display.Controls.Where(suits).ToList() is { Count: > 0 } controls ? device.Click(controls[m_Random.Next(controls.Count)]) : device;
}
