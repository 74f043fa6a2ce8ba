namespace Qor.Morvex.Actions;

/// <summary>Tells the rules whether the suggestion is to be passed on.</summary>
public sealed class CheckSuperSuggestionAction : Action
{
    protected override void OnStart(object? data) => Log.Info("CheckSuperSuggestionAction OnStart called");

    protected override void OnWaitForInteraction()
    {
        var card = MainController.BoosterController?.GetBoosterById(BoosterIds.SuperSuggest) as SuperSuggestBooster;
        if (RequestAction(new SuperSuggestMove(card is { IsPending: true } ? 1 : 0)))
        {
            card?.IsPending = false;
        }
    }
}
