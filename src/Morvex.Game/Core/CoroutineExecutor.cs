namespace Qor.Utils;

/// <summary>
/// Hosts the timed routines of objects that are not components. They end with the scene that was loaded when it was made.
/// </summary>
public sealed class CoroutineExecutor : Singleton<CoroutineExecutor>
{
    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every routine on this host, whoever started it.</summary>
    public void GlobalStopAllCoroutines() => StopAllRoutines();
}
