namespace Qor.Morvex;

/// <summary>Online only: every other player must answer the suggestion.</summary>
public sealed class SuperSuggestBooster() : Booster(BoosterIds.SuperSuggest)
{
    protected override void OnFirstFrame()
    {
        SetAvailable(false);
        Game.GameData.SetInt(GameKeys.SuperSuggestActive, 0);
        if (Settings.IsOnlineMultiplayerGame)
        {
            this.Listen(GameEvents.EnableReveal, () => SetAvailable(IsLocalTurn));
            this.Listen(GameEvents.OnSubmitSuggestionMove, () => SetAvailable(false));
            this.Listen<int>(GameEvents.OnCentreBoosterConfirmed, OnConfirmed);
        }
    }

    private void OnConfirmed(int id)
    {
        if (id != Id)
        {
            return;
        }

        SetAvailable(false);
        if (Game.GameData.GetAsInt(GameKeys.SuperSuggestActive) == 0)
        {
            Consume(() => Game.GameData.SetInt(GameKeys.SuperSuggestActive, 1));
        }

        Log.Info("Super suggest confirmed");
        PlaySoundEffect.PlaySFX(Sounds.ConfettiBurst);
    }
}
