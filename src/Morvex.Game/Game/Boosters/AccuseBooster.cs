namespace Qor.Morvex;

/// <summary>Keeps everyone else from accusing until the local player's next turn.</summary>
public sealed class AccuseBooster() : Booster(BoosterIds.AccusationBlock)
{
    public enum AccuseBoosterState
    {
        Inactive = 0,
        Active = 1,
    }

    public static AccuseBoosterState BoosterState
    {
        get => (AccuseBoosterState)Game.GameData.GetAsInt(GameKeys.AccuseBoosterState);
        private set
        {
            Game.GameData.SetInt(GameKeys.AccuseBoosterState, (int)value);
            Opponents?.ShowAccusationBlocked(IsActivated);
        }
    }

    public static bool IsActivated => BoosterState == AccuseBoosterState.Active;

    public static bool CheckCanAccuse() => !IsActivated;

    protected override void OnFirstFrame()
    {
        this.Listen<int>(GameEvents.OnCentreBoosterConfirmed, OnConfirmed);

        // A continued game may begin with the block in force.
        this.Listen(GameEvents.OnStartNextTurn, () => Opponents?.ShowAccusationBlocked(IsActivated));
    }

    protected override void OnLocalTurnStarted()
    {
        base.OnLocalTurnStarted();
        BoosterState = AccuseBoosterState.Inactive;
        SetAvailable(true);
    }

    private void OnConfirmed(int id)
    {
        if (id == Id)
        {
            SetAvailable(false);
            Consume(() => BoosterState = AccuseBoosterState.Active);
        }
    }
}
