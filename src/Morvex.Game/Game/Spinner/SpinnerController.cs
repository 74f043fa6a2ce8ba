namespace Qor.Morvex.UI;

/// <summary>Chooses who goes first. The choice is a draw from the game's generator; the wheel only shows it.</summary>
/// <param name="wheel">Null on a companion device, which has no wheel to watch.</param>
public sealed partial class SpinnerController(ISpinnerWheel? wheel) : Component
{
    private const float StartSpeed = 900;
    private const float SpeedThreshold = 200;
    private const float Decay = 400;
    private const float DegreesBetweenTicks = 30;

    public enum STATE
    {
        Start,
        Spin,
        Stop,
    }

    public STATE State { get; private set; }

    /// <summary>The place in the player sequence that was drawn, or null before the spinner is shown.</summary>
    public int? SelectedPos { get; private set; }

    private static GameController Game => GameController.Current;

    private static GameSettings Settings => MainController.GameSettings;

    private static InfoPopUpOneLiner? InfoBar => MainController.UI.FindUI<InfoPopUpOneLiner>();

    /// <summary>Takes the draw, which is the last that all devices take alike, and sets the wheel going.</summary>
    public void Show()
    {
        Object.Active = true;
        var selected = Draw();
        SelectedPos = selected;
        if (wheel is null && Settings.IsCouchClient())
        {
            StartRoutine(WaitForHost());
        }
        else if (wheel is null)
        {
            CompleteSpinner();
        }
        else
        {
            StartRoutine(Spin(wheel, selected));
        }
    }

    public void Stop() => CompleteSpinner();

    /// <summary>Gives the first turn to the drawn seat. Does nothing before the draw, or a second time.</summary>
    public void CompleteSpinner()
    {
        if (State == STATE.Stop || SelectedPos is not { } selected)
        {
            return;
        }

        State = STATE.Stop;
        StopAllRoutines();
        wheel?.ShowResult(selected);
        Game.OnlineSpinnerDecider(selected);
        if (Settings.IsCouchHost())
        {
            SendSpinnerCompleteToClient();
            Log.Warning("-------Host Spinnner ran CompleteSpinner-----:");
        }

        After(1, Hide);
    }

    /// <summary>The characters whose portraits go round the wheel, in turn order.</summary>
    private static int[] GetAvailablePlayers() => [.. Game.GameData.GetPlayerSequence().Select(Game.GameData.GetCharacterOfPlayer)];

    private static int Draw()
    {
        var seats = Settings.GetPlayerInfoList();
        while (true)
        {
            var drawn = Game.Random.Next() % seats.Count;
            if (!(Settings.IsCouchMode && seats[drawn].IsHost))
            {
                return drawn;
            }
        }
    }

    private IEnumerable<Wait> Spin(ISpinnerWheel wheel, int selected)
    {
        var sequence = Game.GameData.GetPlayerSequence();
        wheel.Seat(GetAvailablePlayers());
        Log.Warning($"The character that will be picked is: {Settings.GetPlayerInfoById(sequence[selected]).DisplayName}");
        InfoBar?.Show(
            InfoPopUpOneLiner.AppearAnimationType.Appear, UITextParser.TemplateOf(Terms.GoingFirst), InfoPopUpOneLiner.Location.Top);
        MainController.EventManager.SendEvent(GameEvents.UITextParserUpdatedString);
        yield return Wait.Seconds(1);

        State = STATE.Spin;
        var (speed, angle, lastTick) = (StartSpeed, 0f, 0f);
        var stopAt = float.PositiveInfinity;
        while (angle < stopAt)
        {
            // Clamped, so that a slow frame cannot carry the arrow past its seat.
            wheel.ArrowAngle = angle = Math.Min(angle + (speed * Clock.Delta), stopAt);
            if (angle - lastTick > DegreesBetweenTicks)
            {
                lastTick = angle;
                MainController.SFX?.PlaySFX(Sounds.SpinnerTick, looped: false);
            }

            speed = Math.Max(speed - (Decay * Clock.Delta), SpeedThreshold);
            if (speed == SpeedThreshold && float.IsInfinity(stopAt))
            {
                var target = 360f * selected / sequence.Length;
                stopAt = target + (360 * MathF.Ceiling((angle - target) / 360));
            }

            yield return Wait.NextFrame;
        }

        CompleteSpinner();
    }

    private void Hide()
    {
        InfoBar?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
        Object.Active = false;
        if (Settings.IsOnlineMultiplayerGame && !NetworkSyncAction.m_AllPlayersReady)
        {
            Game.WaitingForPlayers(true);
        }
    }
}
