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

    private static int Turn => Game.GameData.GetAsInt(GameKeys.Turn);

    public static bool CheckCanAccuse(GameDatabase gameData) =>
        gameData.GetAsInt(GameKeys.AccuseBoosterState) != (int)AccuseBoosterState.Active;

    protected override void OnFirstFrame()
    {
        this.Listen<int>(GameEvents.OnCentreBoosterConfirmed, OnConfirmed);

        // A continued game may begin with the block in force.
        this.Listen(GameEvents.OnStartNextTurn, () => Opponents?.ShowAccusationBlocked(IsActivated));
    }

    protected override void OnLocalTurnStarted()
    {
        base.OnLocalTurnStarted();

        // A continued game starts its saved turn again, which must not lift a block that was played in that very turn.
        if (Game.GameData.GetAsInt(GameKeys.AccuseBoosterTurn) != Turn)
        {
            BoosterState = AccuseBoosterState.Inactive;
        }

        SetAvailable(true);
    }

    private void OnConfirmed(int id)
    {
        if (id == Id)
        {
            SetAvailable(false);
            Consume(OnConsumed);
        }
    }

    private static void OnConsumed(bool wasConsumed)
    {
        if (!wasConsumed)
        {
            Log.Info("Accuse booster failed to consume");
            return;
        }

        BoosterState = AccuseBoosterState.Active;
        Game.GameData.SetInt(GameKeys.AccuseBoosterTurn, Turn);
    }
}
