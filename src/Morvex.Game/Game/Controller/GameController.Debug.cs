/*
 * Gives developers console commands, held-key shortcuts and static switches for inspecting or
 * steering a game. RegisterConsoleCommands records each name it registers, and
 * UnregisterConsoleCommands removes the commands by those names. What alters play is guarded by
 * IsSolo, in some places when a command is registered and in others when a value is read or a
 * method called.
 */
namespace Qor.Morvex;

// Developer aids. Those that would change the course of a game do nothing online, where every device must play the same one.
public partial class GameController
{
    private static bool s_IsSkipSuggestion;
    private static bool s_IsStartInBlockedConfiguration;

    private readonly List<string> m_ConsoleNames = [];

    /// <summary>
    /// Static fields outlive a single game, so both switches are put back when the runtime stops. A
    /// static constructor runs once, which keeps this to one subscription.
    /// </summary>
    static GameController() => Runtime.Stopped += () => (s_IsSkipSuggestion, s_IsStartInBlockedConfiguration) = (false, false);

    /// <summary>Leaves suggestions out of the games that start from now on.</summary>
    public static bool IsSkipSuggestion
    {
        // The test is made on reading, not on setting: a switch turned on offline reads false
        // during an online game and true again afterwards.
        get => s_IsSkipSuggestion && IsSolo;
        set => s_IsSkipSuggestion = value;
    }

    /// <summary>Starts new games with the first pawn walled in by the others.</summary>
    public static bool IsStartInBlockedConfiguration
    {
        get => s_IsStartInBlockedConfiguration && IsSolo;
        set => s_IsStartInBlockedConfiguration = value;
    }

    public static bool AutofillEnabled
    {
        // Without a running game this reads true and setting it does nothing, since the value
        // lives in that game's data as 1 or 0.
        get => MainController.GameController?.GameData.IsAutofillEnabled() ?? true;
        set => MainController.GameController?.GameData.SetInt(GameKeys.AutofillEnabled, value ? 1 : 0);
    }

    private static bool IsSolo => !Settings.IsOnlineMultiplayerGame;

    /// <summary>
    /// Null unless the player selected for PlayerWindow is a computer player; the AISheet commands
    /// then do nothing.
    /// </summary>
    private AIDadoSheet? ShownAISheet => (Players.SelectedGUIPlayer as AIPlayer)?.DadoSheet;

    /// <summary>Gives the waiting dice of the local player these faces.</summary>
    public static void DiceRoll(int first, int second)
    {
        if (IsSolo)
        {
            Send(GameEvents.DEBUGChangeDiceRollEvent, (int[])[Face(first), Face(second)]);
        }

        // Keeps a typed number on the die: 0 becomes 1, and one above the number of sides becomes
        // the highest face.
        static int Face(int value) => Math.Clamp(value, 1, Player.DIE_NUMBER_SIDES);
    }

    public void OnDebugWindowGUI(List<string> lines)
    {
        lines.Add($" CURRENT TURN:   {GameData.GetAsInt(GameKeys.Turn)}");
        lines.Add($" CURRENT PHASE:  {GameData.GetAsInt(GameKeys.Phase)}");
        lines.Add($" CURRENT PLAYER: {CurrentPlayerId}");
        RuleTree.OnGUI(lines);
    }

    private static void WithTwoNumbers(string text, Action<int, int> use)
    {
        // Needs exactly two whole numbers. "6 3" passes on 6 and 3, extra spaces are dropped, and
        // "6" or "6 x" is ignored without a message.
        if (text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var a, var b]
            && int.TryParse(a, out var first) && int.TryParse(b, out var second))
        {
            use(first, second);
        }
    }

    private static void ToggleHudVisibility()
    {
        foreach (var hud in Stage.FindAll<Canvas>().Where(canvas => canvas.Order is >= Layers.Hud and < Layers.Backdrop))
        {
            // Each canvas flips by its own alpha, so a mixed set stays mixed, and a half-faded HUD
            // goes to 0 and comes back at 1.
            hud.Widget.Alpha = hud.Widget.Alpha > 0 ? 0 : 1;
        }
    }

    private static string Print(Action<List<string>> window)
    {
        // The empty first entry makes the text begin with a line break, so the window's first line
        // starts on a row of its own.
        List<string> lines = [""];
        window(lines);
        return string.Join('\n', lines);
    }

    private void HandleDebugKeys()
    {
        if (!LaunchSettings.Current.Developer || !IsSolo || !Controls.IsHeld(Key.RightShift))
        {
            return;
        }

        if (Controls.WasPressed(Key.D))
        {
            Log.Info($"[GameController] {State}");
        }

        if (Controls.WasPressed(Key.N) && HasGameStarted)
        {
            // The phase is read and abandoned before the state changes, so that the number is that
            // of the phase being left.
            Players.AbandonPhase(GameData.GetAsInt(GameKeys.Phase));
            ChangeState(PhaseState.StartNextTurn);
        }
    }

    /// <summary>
    /// Everything above the IsSolo test is offered online too, so a command that can alter the
    /// course of a game belongs below it. The test is made once, at registration.
    /// </summary>
    private void RegisterConsoleCommands()
    {
        Switch("DimRoomsAfterDiceRoll", "Dim the rooms that are out of reach",
            () => RoomHighlight.IsRoomDimmingEnabled, on => RoomHighlight.IsRoomDimmingEnabled = on);
        Switch("AutofillEnabled", "Let the dado sheet fill itself in", () => AutofillEnabled, on => AutofillEnabled = on);
        Switch("DadoSheetColoured", "Highlight the dado sheet in the players' colours",
            () => DadoSheetController.IsUsingPlayerColorForHighlight, on => DadoSheetController.IsUsingPlayerColorForHighlight = on);
        DebugConsole.AddSetting(Name("GameWindow"), "Print the turn and the rule tree", () => Print(OnDebugWindowGUI));
        DebugConsole.AddSetting(Name("PlayerWindow"), "Print one player's actions and knowledge", () => Print(Players.OnDebugWindowGUI));
        DebugConsole.AddSetting(Name("PlayerWindowSeat"), "The seat that PlayerWindow shows, counted from 0",
            () => Players.SelectedGUIPlayerIndex, seat => Players.SelectedGUIPlayerIndex = seat);

        var preferences = MainController.Preferences;
        DebugConsole.AddCommand(Name("ToggleHudVisibility"), "Hide or show the HUDs", ToggleHudVisibility);
        // Restoring brings back the default volume, not the one the player had before muting; the
        // sound effects below work alike.
        DebugConsole.AddCommand(Name("ToggleMusic"), "Mute or restore the music",
            () => preferences.MusicVolume = preferences.MusicVolume > 0 ? 0 : PreferencesController.DefaultMusicVolume);
        DebugConsole.AddCommand(Name("ToggleSFX"), "Mute or restore the sound effects",
            () => preferences.GlobalVolume = preferences.GlobalVolume > 0 ? 0 : PreferencesController.DefaultGlobalVolume);

        if (!IsSolo)
        {
            return;
        }

        Switch("StartBlocked", "Start new games walled in", () => IsStartInBlockedConfiguration, on => IsStartInBlockedConfiguration = on);
        Switch("PlayAsAI", "Play the computer's seats by hand", () => Config.IsPureHuman, on => Config.IsPureHuman = on);
        Switch("SingleStepMovement", "Walk one tile at a time", () => Pawn.UseSingleStepMove, on => Pawn.UseSingleStepMove = on);
        Switch("ForceAIAccusation", "Make the computer accuse at its next chance",
            () => Config.ForceAccusationNextTurn, on => Config.ForceAccusationNextTurn = on);
        // The faces arrive as one string, which WithTwoNumbers splits. DiceRoll tests IsSolo
        // again, as it is public and can be called without the console.
        DebugConsole.AddCommand<string>(Name("DiceRoll"), "Set the faces of the waiting dice, as in DiceRoll 6 3",
            faces => WithTwoNumbers(faces, DiceRoll));
        DebugConsole.AddCommand<string>(Name("AISheetCycle"), "Change a cell of the shown AI's sheet, as in AISheetCycle row column",
            cell => WithTwoNumbers(cell, (row, column) => ShownAISheet?.CycleFlag(row, column)));
        DebugConsole.AddCommand<string>(Name("AISheetInfer"), "Run one of the shown AI's rules, by name",
            rule => ShownAISheet?.RunInferenceAlgorithm(rule));
        DebugConsole.AddCommand<string>(Name("AISheetEvaluate"), "Score the shown AI's cards by a measure, by name",
            measure => ShownAISheet?.RunEvaluationAlgorithm(measure));

        void Switch(string name, string help, Func<bool> get, Action<bool> set) => DebugConsole.AddSetting(Name(name), help, get, set);

        // Records the name as well as returning it. A command registered without passing through
        // here would stay in the console after UnregisterConsoleCommands.
        string Name(string name)
        {
            m_ConsoleNames.Add(name);
            return name;
        }
    }

    private void UnregisterConsoleCommands() => DebugConsole.Remove([.. m_ConsoleNames]);
}
