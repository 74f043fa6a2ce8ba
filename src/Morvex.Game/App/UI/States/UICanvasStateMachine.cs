namespace Qor.UI;

/// <summary>A screen's state, by name. The <see cref="IUIActiveOnState"/> components that were built below it follow it.</summary>
public class UICanvasStateMachine(string initialState = "Undefined") : Component
{
    private IUIActiveOnState[] m_ChildStateModifiers = [];
    private string m_CurrentState = initialState;

    /// <summary>Raised on every write of the state, changed or not, before the children react.</summary>
    public event Callback? OnStateChanged;

    public string State
    {
        get => m_CurrentState;
        set
        {
            m_CurrentState = value;
            StateChanged();
        }
    }

    public void SetState(string state) => State = state;

    public void SetState(Enum state) => State = state.ToString();

    public void Show(bool visible) => Object.Active = visible;

    public void Hide() => Show(false);

    public void StateChanged()
    {
        OnStateChanged?.Invoke();
        foreach (var child in m_ChildStateModifiers.Where(child => child is not Component { IsDestroyed: true }))
        {
            child.OnStateChanged(m_CurrentState);
        }
    }

    protected override void OnCreate()
    {
        m_ChildStateModifiers = [.. Object.AllBelow<IUIActiveOnState>(includeInactive: true)];
        StateChanged();
    }

    protected override void OnFirstFrame() => StateChanged();
}
