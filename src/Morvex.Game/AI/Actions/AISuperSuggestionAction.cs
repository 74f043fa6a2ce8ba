namespace Qor.Morvex.AI;

/// <summary>A computer player takes note that a suggestion is passed on to a second player.</summary>
public sealed class AISuperSuggestionAction : AIAction
{
    protected override void OnStart(object? data) => Log.Info("AI SuperSuggestionAction OnStart called");

    protected override void OnStop()
    {
        Log.Info("AI SuperSuggestionAction OnStop called");
        EndSuperSuggestion();
    }
}
