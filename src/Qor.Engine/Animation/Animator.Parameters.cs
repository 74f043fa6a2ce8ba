/*
 * Stores an animator's parameters as floats and tests transitions against them. FirstOpen returns
 * the first transition in list order whose conditions all hold, without changing any parameter;
 * ClearTriggersOf is the separate step that uses up its triggers. Triggers, bools and numbers
 * share one dictionary, so equal names mean the same value.
 */
namespace Qor.Engine.Animation;

// Parameters need no declaring: one that was never set reads as 0, or false.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> m_Parameters = [];

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetBool(string name, bool value) => m_Parameters[name] = value ? 1f : 0f;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    /// <summary>
    /// Stored as a float, so whole numbers beyond 16,777,216 may be rounded.
    /// </summary>
    public void SetInt(string name, int value) => m_Parameters[name] = value;

    public void SetFloat(string name, float value) => m_Parameters[name] = value;

    public float GetFloat(string name) => m_Parameters.TryGetValue(name, out var value) ? value : 0f;

    private Transition? FirstOpen(List<Transition> transitions, bool fromAnywhere)
    {
        foreach (var transition in transitions)
        {
            var (holds, triggered) = (true, false);
            foreach (var condition in transition.Conditions)
            {
                holds &= Holds(condition);
                triggered |= condition.Test == When.Tests.Trigger;
            }

            // No conditions count as holding. A transition from anywhere into the current state
            // needs a trigger, or a bool that stays true would reopen it on every check.
            if (holds && (triggered || !fromAnywhere || transition.Target != Current))
            {
                return transition;
            }
        }

        return null;
    }

    /// <summary>
    /// Finished also holds for a looping clip once its time reaches the length. Triggers take the
    /// last case, along with the test for inequality.
    /// </summary>
    private bool Holds(When condition) => condition.Test switch
    {
        When.Tests.Finished => m_IsAtRest || (Current.Clip.Loops && m_Time >= Current.Clip.Length),
        When.Tests.Equal => GetFloat(condition.Parameter) == condition.Value,
        _ => GetFloat(condition.Parameter) != condition.Value,
    };

    private void ClearTriggersOf(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.Test == When.Tests.Trigger)
            {
                ResetTrigger(condition.Parameter);
            }
        }
    }
}
