namespace Qor.Morvex.AI;

/// <summary>A computer player takes note that a suggestion is passed on to a second player.</summary>
public sealed class AISuperSuggestionAction : AIAction
{
    protected override void OnStop() => EndSuperSuggestion();
}
