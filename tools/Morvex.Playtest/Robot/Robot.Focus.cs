namespace Morvex.Playtest;

// Playing without the pointer, where one click takes several keys.
public sealed partial class Robot
{
    private Func<Key?>? m_Errand;

    /// <summary>With one, the robot never touches the pointer.</summary>
    public FocusPilot? Pilot { get; init; }

    private bool SteerTo(FocusPilot pilot, Control control) => Begin(() => Display.IsClickable(control) ? pilot.KeyFor(control) : null);

    private bool SteerTo(FocusPilot pilot, BoardPicker picker, BoardTarget target) => Begin(() => pilot.KeyFor(picker, target));

    private bool Begin(Func<Key?> errand)
    {
        m_Errand = errand;
        return ContinueErrand();
    }

    private bool ContinueErrand()
    {
        var key = m_Errand?.Invoke();
        m_Errand = key is null || key == Pilot?.Confirm ? null : m_Errand;
        return key is not null && Press(key.Value);
    }
}
