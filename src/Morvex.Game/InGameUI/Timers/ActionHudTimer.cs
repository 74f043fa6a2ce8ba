namespace Qor.Morvex.UI;

/// <summary>
/// One player's countdown, active while a step of theirs is timed. The local player's shows a bar for its last seconds and then has the
/// step completed for them. An opponent's is only an indicator: their own device keeps their time.
/// </summary>
public sealed class ActionHudTimer(ActionHudTimer.HudType hudType, Func<int> playerId, Widget face, Image? fill = null) : Component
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

    public int PlayerID => playerId();

    private static GameSettings Settings => MainController.GameSettings;

    private static InfoPopUpOneLiner? InfoPopUpBar => MainController.UI.FindUI<InfoPopUpOneLiner>();

    public void Begin(int maxTime)
    {
        if (Object.Active || PlayerID < 1)
        {
            return;
        }

        Object.Active = true;
        face.Active = hudType == HudType.SecondaryHud && !CheckPlayerIsPrivateAI();
        if (fill is not null && IsAwake && !Settings.IsPrivateGame)
        {
            StartRoutine(ActionTimerStart(maxTime, fill));
        }
    }

    /// <param name="payload">During a reveal, the player who has moved on.</param>
    public void SetTimerEnd(object? payload)
    {
        var owner = hudType == HudType.DadoSheet ? Settings.GetLocalPlayerId() : PlayerID;
        if (Object.Active && (ActionTimer.m_ActiveActionPhase != ActionType.RevealSuggestedCard || Equals(payload, owner)))
        {
            End();
        }
    }

    public bool CheckPlayerIsPrivateAI() => Settings.GetPlayerByCharacter(PlayerID).Type == PlayerInfo.PlayerType.NetworkAI;

    protected override void OnCreate()
    {
        Object.Add(m_TickTockAudio);
        this.Listen(GameEvents.ActionTimerEnd, SetTimerEnd);
        Stage.Find<ActionTimer>(includeInactive: true)?.Register(this);
    }

    private void End()
    {
        m_TickTockAudio.Stop();
        Object.Active = false;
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
        face.Active = true;
        if (hudType == HudType.MainHud && !Settings.IsCompanionApp)
        {
            m_TickTockAudio.Clip = Sounds.Clip(Sounds.TickTock);
            m_TickTockAudio.Play();
        }

        yield return Wait.Over(WarningSpan, progress =>
        {
            var flashing = (progress - (1f - FlashBelow)) * WarningSpan;
            (bar.FillAmount, bar.Colour) = (1f - progress, flashing > 0f && flashing % (2f * FlashTime) < FlashTime ? s_Red : s_Normal);
        });

        m_TickTockAudio.Stop();
        if (hudType == HudType.DadoSheet)
        {
            Object.Active = false;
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

    private static IEnumerable<Wait> ActivateOutofTimeInfoBar()
    {
        InfoPopUpBar?.Show(InfoPopUpOneLiner.AppearAnimationType.MoveInFromLeft, $"$tr.{Terms.OutOfTime}$", InfoPopUpOneLiner.Location.Middle);
        MainController.EventManager.SendEvent(GameEvents.UITextParserUpdatedString);
        yield return Wait.Seconds(OutOfTimeSeconds);
        InfoPopUpBar?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
    }
}
