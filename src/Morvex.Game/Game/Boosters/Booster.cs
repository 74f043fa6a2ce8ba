namespace Qor.Morvex;

/// <summary>One kind of hint card: it becomes available, is armed by the player, and is spent at most once in a game.</summary>
public abstract class Booster(int id) : Component
{
    private bool m_Available;

    public int Id => id;
    public BoosterMetadata GetMetadata { get; } = BoosterMetadata.Of(id);

    /// <summary>Picked, and waiting for its target or confirmation.</summary>
    public bool IsArmed { get; private set; }

    public bool WasHintcardUsedOnce { get; private set; }

    /// <summary>Used since the local player's last turn began.</summary>
    public bool WasUsedThisRound { get; private set; }

    public virtual bool IsAvailable => m_Available;

    protected static GameController Game => GameController.Current;
    protected static GameSettings Settings => MainController.GameSettings;
    protected static bool IsLocalTurn => Settings.IsLocalPlayerIDCurrentPlayer();
    protected static SecondaryPlayerHUDController? Opponents => MainController.UI.FindUI<SecondaryPlayerHUDController>();

    private BoosterController Controller => Object.GetAbove<BoosterController>() ?? throw new InvalidOperationException("No controller.");

    public static bool IsOnlineHintCard(int id) => id is BoosterIds.MoveToAnyRoom or BoosterIds.SuperSuggest or BoosterIds.Reveal;

    public void SetAvailable(bool isAvailable)
    {
        var wasAvailable = m_Available;
        if (!isAvailable)
        {
            Arm(false);
        }

        m_Available = isAvailable && !WasHintcardUsedOnce;
        ActivateGlow(m_Available);
        if (isAvailable != wasAvailable)
        {
            OnStateChanged();
        }
    }

    /// <returns>False if the card cannot be armed now. Disarming always succeeds.</returns>
    public bool Arm(bool isArmed)
    {
        if (isArmed && !IsAvailable)
        {
            return false;
        }

        if (IsArmed != isArmed)
        {
            IsArmed = isArmed;
            OnArmedStateChanged();
        }

        return true;
    }

    internal void MarkUsed() => WasUsedThisRound = WasHintcardUsedOnce = true;

    protected static void Send(string name, object? payload = null) => MainController.EventManager.SendEvent(name, payload);

    protected static void OnStateChanged() => Send(GameEvents.OnBoosterStateChanged);

    /// <summary>Ticks a card on the local sheet, as though its holder had shown it.</summary>
    protected static void NoteOnSheet(int holderId, int cardId) =>
        Game.dadoSheetController?.OnGameInformationAdded(holderId, Settings.GetLocalPlayerId(), cardId, holdsCard: true);

    protected void Consume(Action<bool> completion) => Controller.ConsumeBooster(Id, completion);

    protected override void OnCreate() => this.Listen(GameEvents.OnStartNextTurn, OnStartNextTurn);

    protected override void OnEnable() => StartRoutine(RecallEarlierUse());

    protected virtual void OnLocalTurnStarted()
    {
        if (WasUsedThisRound)
        {
            WasUsedThisRound = false;
            OnStateChanged();
        }
    }

    protected virtual void OnArmedStateChanged()
    {
        Send(IsArmed ? GameEvents.BoosterArmed : GameEvents.BoosterDisarmed, this);
        OnStateChanged();
    }

    private void OnStartNextTurn()
    {
        if (IsLocalTurn)
        {
            OnLocalTurnStarted();
        }
    }

    private void ActivateGlow(bool isAvailable)
    {
        if (Settings.IsOnlineMultiplayerGame)
        {
            Controller.SetHintCardBarGlow(isAvailable && IsOnlineHintCard(Id));
        }
    }

    // A continued game restores the list of spent cards in the course of its first frame.
    private IEnumerable<Wait> RecallEarlierUse()
    {
        yield return Wait.EndOfFrame;
        if (Controller.UsedBoosters.Contains(Id))
        {
            WasHintcardUsedOnce = true;
            SetAvailable(false);
            OnStateChanged();
        }
    }
}
