namespace Qor.Morvex;

/// <summary>Online only: every other player must answer the suggestion.</summary>
public sealed class SuperSuggestBooster() : Booster(BoosterIds.SuperSuggest)
{
    /// <summary>
    /// Spent, and not yet announced by a move. The card can be confirmed at any moment, so it must not touch the blackboard itself:
    /// the rules would branch on this device alone.
    /// </summary>
    public bool IsPending { get; set; }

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
        if (!WasHintcardUsedOnce)
        {
            Consume(OnConsumed);
        }

        Log.Info("Super suggest confirmed");
        PlaySoundEffect.PlaySFX(Sounds.ConfettiBurst);
    }

    private void OnConsumed(bool _)
    {
        IsPending = true;
        Log.Info("Super suggest consumed");
    }
}
