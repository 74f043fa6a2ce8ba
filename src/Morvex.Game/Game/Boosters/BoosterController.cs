namespace Qor.Morvex;

/// <summary>The local player's hint cards, which are its children.</summary>
public sealed class BoosterController : Component
{
    private List<Booster> m_Boosters = [];
    private int m_CurrentActiveBoosterID;

    /// <summary>The ids of the cards spent in this game, in order of use.</summary>
    public List<int> UsedBoosters { get; set; } = [];

    /// <summary>Whether a card's banner is up.</summary>
    public bool IsBoosterActive { get; private set; }

    private static BoosterHUDController? Bar => MainController.UI.FindUI<BoosterHUDController>();

    public static SceneObject Build()
    {
        Booster[] boosters =
        [
            new PeekBooster(), new AccuseBooster(), new AIWinningBooster(),
            new MoveRoomBooster(), new SuperSuggestBooster(), new RevealBooster(),
        ];
        return new SceneObject("BoosterController").With(new BoosterController())
            .Holding(boosters.Select(booster => new SceneObject(booster.GetMetadata.m_Title).With(booster)));
    }

    public Booster? GetBoosterById(int id) => m_Boosters.Find(booster => booster.Id == id);

    public Booster? GetBoosterByName(string title) => m_Boosters.Find(booster => booster.GetMetadata.m_Title == title);

    public bool ToggleArmBooster(int id)
    {
        if (GetBoosterById(id) is not { } booster)
        {
            return false;
        }

        var wasArmed = booster.IsArmed;
        if (!booster.GetMetadata.m_Combinable)
        {
            DisarmNoncombinable();
        }

        return booster.Arm(!wasArmed);
    }

    public void DisarmNoncombinable() =>
        m_Boosters.FindAll(booster => !booster.GetMetadata.m_Combinable).ForEach(booster => booster.Arm(false));

    public void DisarmAll() => m_Boosters.ForEach(booster => booster.Arm(false));

    /// <summary>The one path by which a use is recorded, announced and saved.</summary>
    /// <param name="callback">Called with true afterwards; never for an unknown id.</param>
    public void ConsumeBooster(int id, Action<bool> callback)
    {
        Log.Info($"BoosterController::ConsumeBooster {id}");
        if (GetBoosterById(id) is not { } booster)
        {
            return;
        }

        MorvexAnalytics.SendHintCardUsed(booster.GetMetadata.m_Title);
        booster.MarkUsed();
        OnlineHintCardUsed(id);
        MainController.EventManager.SendEvent(GameEvents.OnBoosterStateChanged);
        Bar?.GetBoosterUIByBoosterId(id)?.OnBoosterConsumed(id);
        UsedBoosters.Add(id);

        // The effect comes before the save, or a continued game would have lost the card and gained nothing. Once the turn has
        // moved, nothing is saved, and a game left then continues from the turn's start with the card unplayed.
        callback(true);
        MainController.SaveManager?.SaveGame();
    }

    public void OnlineHintCardUsed(int id)
    {
        if (MainController.GameSettings.IsOnlineMultiplayerGame)
        {
            NotifyOnlinePlayers(id);
            SetHintCardBarGlow(false);
        }
    }

    public static void NotifyOnlinePlayers(int id) => MainController.MPMessageQueue?.SendInOrder(
        MPStatusMessage.FromLocalPlayer(MPStatusMessage.MESSAGE_TYPE.eHINT_CARD_USED, MessageJson.Write(new MPSM_HintCardUsed(id)))
            .ToEvent());

    public void ShowBoosterBanner(int id) => (IsBoosterActive, m_CurrentActiveBoosterID) = (true, id);

    public void HideBoosterBanner()
    {
        Bar?.Banner.Show(false, false);
        IsBoosterActive = false;
    }

    public void SwitchCancelBooster() => MainController.EventManager.SendEvent(GameEvents.OnBoosterCancelled, m_CurrentActiveBoosterID);

    public void SetHintCardBarGlow(bool isOn) => Bar?.Glow.Active = isOn;

    protected override void OnCreate() => m_Boosters = [.. Object.AllBelow<Booster>()];
}
