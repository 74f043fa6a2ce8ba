namespace Qor.Morvex.Actions;

/// <summary>Waits for another person to take note that a suggestion is passed on to a second player.</summary>
public sealed class NetworkSuperSuggestionAction : NetworkAction
{
    public override bool OutlastsItsPlayer => true;

    protected override void OnStop() => EndSuperSuggestion();
}
