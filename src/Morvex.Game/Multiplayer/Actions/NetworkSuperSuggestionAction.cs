namespace Qor.Morvex.Actions;

/// <summary>Waits for another person to take note that a suggestion is passed on to a second player.</summary>
public sealed class NetworkSuperSuggestionAction : NetworkAction
{
    public override bool OutlastsItsPlayer => true;

    protected override string Receipt => "SuperSuggestActionMsg";

    protected override void OnStart(object? data) => Log.Info("Network SuperSuggestionAction OnStart called");

    protected override void OnStop()
    {
        EndSuperSuggestion();
        Log.Info("Network SuperSuggestionAction OnStop called");
    }
}
