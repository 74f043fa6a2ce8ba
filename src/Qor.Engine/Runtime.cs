using Qor.Engine.Animation;
using Qor.Engine.Audio;
using Qor.Engine.Localisation;
using Qor.Engine.UI;

namespace Qor.Engine;

/// <summary>The running engine. A host starts it, steps it once a frame and stops it; a load context holds one at a time.</summary>
public static class Runtime
{
    private static IHost? s_Host;

    /// <summary>
    /// Raised after the last object is destroyed. Whoever keeps static state forgets it here; subscriptions are for good.
    /// </summary>
    public static event Callback? Stopped;

    /// <summary>Raised as the engine begins to stop, while every object still exists.</summary>
    public static event Callback? Quitting;

    /// <summary>Raised with the text of a link that the system hands to the running application.</summary>
    public static event Action<string>? LinkActivated;

    public static IHost Host => s_Host ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsRunning => s_Host is not null;

    /// <summary>Tells the host to stop after this frame.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>Why the engine asked to stop, if a step met content that cannot be used.</summary>
    public static ContentException? ContentFault { get; private set; }

    public static void Start(IHost host)
    {
        if (IsRunning)
        {
            throw new InvalidOperationException("The engine is already running.");
        }

        s_Host = host;
        (QuitRequested, ContentFault) = (false, null);
        Log.ResetCounts();
        Chance.Seed(host.RandomSeed);
        PreferenceStore.Open(host.Preferences);
        Localiser.Open(host.Content, host.Platform.Culture);
    }

    public static void Quit() => QuitRequested = true;

    public static void ActivateLink(string link) => LinkActivated?.Invoke(link);

    /// <summary>Runs one frame, with the input that the host has fed since the last.</summary>
    public static void Step(float seconds)
    {
        Controls.BeginFrame();
        Clock.Advance(seconds);
        AudioListener.Advance(seconds);
        Stage.CarryOutLoads();
        Schedule.RunFirstFrames();
        UIInput.Deliver();
        Schedule.RunFrames();
        Routine.ResumeAll(atEndOfFrame: false);
        Schedule.RunFirstFrames();
        Animator.AdvanceAll();
        Schedule.RunLateFrames();
        Routine.ResumeAll(atEndOfFrame: true);
        Schedule.DestroyDoomed();
        Controls.EndFrame();
    }

    /// <summary>Replaces the contents of the list with what is on screen now.</summary>
    public static void Draw(DrawList list)
    {
        list.Clear();
        if (Camera.Main is { } camera)
        {
            list.World.Gather(camera);
        }

        Canvas.DrawAll(list);
    }

    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        Quitting?.Invoke();
        Quitting = null;
        Stage.DestroyEverything();
        PreferenceStore.Flush();
        Stopped?.Invoke();
        s_Host = null;
    }

    /// <summary>Takes an exception that a step threw. The frame goes on; with broken content, it is the last.</summary>
    internal static void Survive(Exception error, object source)
    {
        Log.Exception(error, source);
        if (error is ContentException fault)
        {
            ContentFault ??= fault;
            Quit();
        }
    }
}
