namespace Qor.Morvex.UI;

/// <summary>
/// One player's countdown, active while a step of theirs is timed. The local player's shows a bar for its last seconds and then has the
/// step completed for them. An opponent's is only an indicator: their own device keeps their time.
/// </summary>
public sealed class ActionHudTimer(ActionHudTimer.HudType hudType, Func<int> key, Widget face, Image? fill = null) : Component
{
    private const float WarningSpan = 5f;
    private const float FlashBelow = 0.3f;
    private const float FlashTime = 0.4f;
    private const float OutOfTimeSeconds = 1f;
    private static readonly Colour s_Normal = new(0f, 1f, 0f);
    private static readonly Colour s_Red = new(1f, 0f, 0f);

    private readonly AudioSource m_TickTockAudio = new() { Loop = true };

    public enum HudType
    {
        MainHud,
        SecondaryHud,
        DadoSheet,
    }

    /// <summary>Whose countdown it is. An opponent's is known only once their chip has a player.</summary>
    public int Key => key();

    /// <summary>The player being timed; 0 until it is first begun.</summary>
    public int PlayerID { get; set; }

    public SceneObject? DadoSheetPortrait { private get; init; }

    public bool ActivateDadoSheetPortrait
    {
        set => DadoSheetPortrait?.Active = value;
    }

    private static GameSettings Settings => MainController.GameSettings;

    private static InfoPopUpOneLiner? InfoPopUpBar => MainController.UI.FindUI<InfoPopUpOneLiner>();

    public void Begin(int maxTime)
    {
        if (Object.Active || PlayerID < 1)
        {
            return;
        }

        Object.Active = true;
        if (fill is null)
        {
            TimerSecondaryHudUIActivation(true);
        }
        else if (IsAwake && !Settings.IsPrivateGame)
        {
            StartRoutine(ActionTimerStart(maxTime, fill));
        }
    }

    /// <param name="payload">A step, or the player who has moved on from a reveal. Word of that may come a step late.</param>
    public void SetTimerEnd(object? payload)
    {
        var owner = hudType == HudType.DadoSheet ? Settings.GetLocalPlayerId() : PlayerID;
        var isReveal = ActionTimer.m_ActiveActionPhase == ActionType.RevealSuggestedCard;
        if (Object.Active && (isReveal ? Equals(payload, owner) : payload is not int))
        {
            End();
        }
    }

    public bool CheckPlayerIsPrivateAI() => Settings.GetPlayerByCharacter(PlayerID).Type == PlayerInfo.PlayerType.NetworkAI;

    /// <summary>Shows or hides the bar. Only the main one ticks, or the sheet's would double the sound.</summary>
    public void TimerMainHudUIActivation(bool isShown)
    {
        face.Active = ActivateDadoSheetPortrait = isShown;
        if (!isShown)
        {
            m_TickTockAudio.Stop();
        }
        else if (hudType == HudType.MainHud && !Settings.IsCompanionApp)
        {
            m_TickTockAudio.Clip = Sounds.Clip(Sounds.TickTock);
            m_TickTockAudio.Play();
        }
    }

    public void TimerSecondaryHudUIActivation(bool isShown) => face.Active = isShown && !CheckPlayerIsPrivateAI();

    protected override void OnCreate()
    {
        Object.Add(m_TickTockAudio);
        this.Listen(GameEvents.ActionTimerEnd, SetTimerEnd);
        SetupHudTimer();
    }

    private void SetupHudTimer()
    {
        Stage.Find<ActionTimer>(includeInactive: true)?.Register(this);
        Hide();
    }

    private void Hide()
    {
        TimerMainHudUIActivation(false);
        Object.Active = false;
    }

    private void End()
    {
        Hide();
        if (ActionTimer.m_ActiveActionPhase == ActionType.RespondSuggestion)
        {
            GameController.Current.GameData.SetInt(GameKeys.CurrentRespondingPlayer, -1);
        }

        if (hudType != HudType.DadoSheet)
        {
            InfoPopUpBar?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
        }
    }

    private IEnumerable<Wait> ActionTimerStart(int maxTime, Image bar)
    {
        yield return Wait.Seconds(maxTime - WarningSpan);
        bar.Colour = s_Normal;
        TimerMainHudUIActivation(true);
        After(WarningSpan * (1f - FlashBelow), () => StartRoutine(FlashRed(bar)));
        yield return Wait.Over(WarningSpan, progress => bar.FillAmount = 1f - progress);

        m_TickTockAudio.Stop();
        if (hudType == HudType.DadoSheet)
        {
            Hide();
            yield break;
        }

        var step = ActionTimer.m_ActiveActionPhase;
        if (step != ActionType.RevealSuggestedCard && ActionTimer.IsActivePlayerCurrentOrResponding(step) == PlayerID)
        {
            Log.Warning($"DO RANDOM ACTION FOR {step}");
            yield return Wait.For(ActivateOutofTimeInfoBar());
        }

        MainController.EventManager.SendEvent(GameEvents.ActionTimerRanOut);
    }

    /// <summary>Goes on until the countdown is hidden.</summary>
    private static IEnumerable<Wait> FlashRed(Image bar)
    {
        while (true)
        {
            bar.Colour = bar.Colour == s_Red ? s_Normal : s_Red;
            yield return Wait.Seconds(FlashTime);
        }
    }

    private static IEnumerable<Wait> ActivateOutofTimeInfoBar()
    {
        // It tells why the step has just ended, so it must not go with it.
        InfoPopUpBar?.Show(
            InfoPopUpOneLiner.AppearAnimationType.MoveInFromLeft,
            UITextParser.TemplateOf(Terms.OutOfTime),
            InfoPopUpOneLiner.Location.Middle,
            outlastsStep: true);
        MainController.EventManager.SendEvent(GameEvents.UITextParserUpdatedString);
        yield return Wait.Seconds(OutOfTimeSeconds);
        InfoPopUpBar?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
    }
}
