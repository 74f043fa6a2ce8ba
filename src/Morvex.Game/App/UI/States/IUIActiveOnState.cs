namespace Qor.UI;

/// <summary>Reacts to the state of the <see cref="UICanvasStateMachine"/> above it.</summary>
public interface IUIActiveOnState
{
    void OnStateChanged(string state);

    /// <summary>Appends the states that it reacts to.</summary>
    void GetStates(List<string> states);
}
