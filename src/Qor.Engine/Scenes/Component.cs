using System.Diagnostics.CodeAnalysis;

namespace Qor.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. When a tree enters a scene, every component in it is created, active or not;
/// then the active ones are enabled; their first frames follow. An exception in a step is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? m_Object;
    private bool m_HasRoutines;

    internal enum Steps
    {
        Create,
        Enable,
        FirstFrame,
        Frame,
        LateFrame,
        Disable,
        Destroy,
    }

    /// <summary>Raised after <see cref="OnDestroy"/>.</summary>
    public event Callback? Destroyed;

    public SceneObject Object
    {
        get => m_Object ?? throw new InvalidOperationException($"{GetType().Name} has not been added to an object.");
        internal set => m_Object = value;
    }

    /// <summary>A disabled component gets no frame steps, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a loaded scene.</summary>
    public bool IsAwake { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAttached => m_Object is not null;

    internal bool IsCreated { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>False for a reference that is null or that has outlived its component.</summary>
    public static bool Exists([NotNullWhen(true)] Component? component) => component is { IsDestroyed: false };

    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        m_HasRoutines = true;
        return Routine.Start(this, steps);
    }

    /// <summary>Calls back after a span of game time, as a routine of this component.</summary>
    public Routine After(float seconds, Callback then)
    {
        return StartRoutine(Delay());

        IEnumerable<Wait> Delay()
        {
            yield return Wait.Seconds(seconds);
            then();
        }
    }

    public void StopAllRoutines()
    {
        if (m_HasRoutines)
        {
            m_HasRoutines = false;
            Routine.StopAllOf(this);
        }
    }

    public override string ToString() => m_Object is null ? GetType().Name : $"{GetType().Name} on {m_Object.Path}";

    /// <summary>Makes the component findable, which a whole scene is before any of it is created.</summary>
    internal void Register() => Schedule.Add(this, Overrides(OnFrame), Overrides(OnLateFrame));

    internal void Create()
    {
        if (!IsCreated && !IsDestroyed)
        {
            IsCreated = true;
            Run(Steps.Create);
        }
    }

    internal void Refresh()
    {
        var awake = IsCreated && Enabled && !IsDestroyed && Object.IsActiveInTree;
        if (awake == IsAwake)
        {
            return;
        }

        IsAwake = awake;
        if (awake && !HadFirstFrame)
        {
            Schedule.QueueFirstFrame(this);
        }

        Run(awake ? Steps.Enable : Steps.Disable);
    }

    internal void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        if (IsAwake)
        {
            IsAwake = false;
            Run(Steps.Disable);
        }

        if (IsCreated)
        {
            IsCreated = false;
            Run(Steps.Destroy);
        }

        IsDestroyed = true;
        StopAllRoutines();
        Destroyed?.Invoke();
        Schedule.NoteDestroyed();
    }

    internal void Run(Steps step)
    {
        try
        {
            switch (step)
            {
                case Steps.Create: OnCreate(); break;
                case Steps.Enable: OnEnable(); break;
                case Steps.FirstFrame: OnFirstFrame(); break;
                case Steps.Frame: OnFrame(); break;
                case Steps.LateFrame: OnLateFrame(); break;
                case Steps.Disable: OnDisable(); break;
                case Steps.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Runtime.Survive(error, this);
        }
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>; not before the component has been awake.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame step, routine and animator.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    // Most components are passive pictures and labels; leaving them out of the frame lists keeps a frame cheap.
    private static bool Overrides(Callback step) => step.Method.DeclaringType != typeof(Component);
}
