/*
 * Keeps flat lists of registered components so that a frame can walk them without visiting the
 * object tree. Components register before they are created, and queue for a first frame when they
 * wake. Runtime.Step then runs first frames, frames, first frames again and late frames, and ends
 * with the doomed objects. Destroyed components stay listed until that last step, so indexes hold
 * while a pass runs.
 */
namespace Qor.Engine.Scenes;

/// <summary>Runs the components' steps, in the order of their creation.</summary>
internal static class Schedule
{
    private static readonly List<Component> s_All = [];
    private static readonly List<Component> s_AwaitingFirstFrame = [];
    private static readonly List<Component> s_WithFrame = [];
    private static readonly List<Component> s_WithLateFrame = [];
    private static readonly List<SceneObject> s_Doomed = [];
    private static readonly Dictionary<Type, List<Component>> s_ByType = [];
    private static bool s_HoldsDestroyed;

    static Schedule() => Runtime.Stopped += () =>
    {
        s_AwaitingFirstFrame.Clear();
        s_ByType.Clear();
        DestroyDoomed();
    };

    /// <summary>
    /// The components of a type, oldest first. From the first time that a type is asked for, its list is kept up to date.
    /// </summary>
    public static List<Component> AllOf(Type type) =>
        s_ByType.TryGetValue(type, out var known) ? known : s_ByType[type] = s_All.FindAll(type.IsInstanceOfType);

    public static void Add(Component component, bool hasFrame, bool hasLateFrame)
    {
        s_All.Add(component);
        // Only types already asked for have a list; AllOf builds the others from s_All on demand.
        foreach (var (type, components) in s_ByType)
        {
            if (type.IsInstanceOfType(component))
            {
                components.Add(component);
            }
        }

        if (hasFrame)
        {
            s_WithFrame.Add(component);
        }

        if (hasLateFrame)
        {
            s_WithLateFrame.Add(component);
        }
    }

    public static void QueueFirstFrame(Component component) => s_AwaitingFirstFrame.Add(component);

    public static void Doom(SceneObject doomed) => s_Doomed.Add(doomed);

    public static void NoteDestroyed() => s_HoldsDestroyed = true;

    public static void RunFirstFrames()
    {
        // A first frame may wake further components; they join the end of the list.
        for (var i = 0; i < s_AwaitingFirstFrame.Count; i++)
        {
            // A component that slept, woke and queued twice runs once. One asleep now is dropped,
            // but Refresh queues it again when it wakes.
            if (s_AwaitingFirstFrame[i] is { IsAwake: true, HadFirstFrame: false } component)
            {
                // Set before the step runs, so a first frame that throws is not tried again.
                component.HadFirstFrame = true;
                component.Run(Component.Steps.FirstFrame);
            }
        }

        s_AwaitingFirstFrame.Clear();
    }

    public static void RunFrames() => Run(s_WithFrame, Component.Steps.Frame);

    public static void RunLateFrames() => Run(s_WithLateFrame, Component.Steps.LateFrame);

    public static void DestroyDoomed()
    {
        // Destroying one object may doom another, which joins the end and goes in this same pass.
        for (var i = 0; i < s_Doomed.Count; i++)
        {
            s_Doomed[i].DestroyNow();
        }

        s_Doomed.Clear();
        if (s_HoldsDestroyed)
        {
            s_HoldsDestroyed = false;
            s_All.RemoveAll(IsDestroyed);
            s_WithFrame.RemoveAll(IsDestroyed);
            s_WithLateFrame.RemoveAll(IsDestroyed);
            foreach (var components in s_ByType.Values)
            {
                components.RemoveAll(IsDestroyed);
            }
        }
    }

    private static bool IsDestroyed(Component component) => component.IsDestroyed;

    private static void Run(List<Component> components, Component.Steps step)
    {
        for (var i = 0; i < components.Count; i++)
        {
            // A component added and woken during RunFrames is reached here but skipped; its first
            // frame and late frame follow in the same Step, and its first OnFrame comes in the
            // next.
            if (components[i] is { IsAwake: true, HadFirstFrame: true } component)
            {
                component.Run(step);
            }
        }
    }
}
