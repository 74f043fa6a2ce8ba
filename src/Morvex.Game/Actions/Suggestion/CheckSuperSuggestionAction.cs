namespace Qor.Morvex.Actions;

/// <summary>Tells the rules whether the suggestion is to be passed on.</summary>
public sealed class CheckSuperSuggestionAction : Action
{
    protected override void OnStart(object? data) => Log.Info("CheckSuperSuggestionAction OnStart called");

    protected override void OnWaitForInteraction() =>
        RequestAction(new SuperSuggestMove(Game.GameData.GetAsInt(GameKeys.SuperSuggestActive)));
}
