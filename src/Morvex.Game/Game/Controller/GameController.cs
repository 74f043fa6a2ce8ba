/*
 * Drives one game from scene creation to its end as a state machine. The constructor builds the
 * generator, the score and the rule tree; OnCreate publishes the controller, seeds the other
 * generators and attaches the listeners; OnFirstFrame then continues a saved game or enters
 * StartNewGame. After that, a frame runs the handler of the current state and, once set-up is
 * over, ticks the rule tree and updates the players. ChangeState does what happens once on
 * entering a state, UpdateState what repeats while it lasts, so a new phase may need a case in
 * either or both.
 */
using Qor.Board.Utils;

namespace Qor.Morvex;

/// <summary>
/// Runs a game: owns the blackboard, the seeded generator and the rule tree, and advances one <see cref="PhaseState"/> a frame.
/// This file holds its life cycle; the intro, the set-up, turns, phases and the score each have their own.
/// </summary>
public sealed partial class GameController : Component, INodeOwner
{
    public GameController()
    {
        // A continued game resumes its saved generators; only a save from before they were kept makes do with a new seed.
        if (IsLoadingFromSave)
        {
            // A non-zero DebugSeed wins, which makes a run repeatable; otherwise a seed of at
            // least 1 is drawn. It has to be settled here because the generator below is built
            // from Settings.Seed.
            Settings.Seed = Settings.DebugSeed != 0 ? Settings.DebugSeed : Chance.Range(1, int.MaxValue);
        }

        Random = new ResumableRandom(Settings.Seed);
        ScoreGameController = new ScoreGame(Settings, GameData);
        // Built last because it is handed this controller: the blackboard, generator and score
        // that can be reached through it are set by now.
        RuleTree = new ClassicRuleTree(Settings.IsOnlineMultiplayerGame, IsSkipSuggestion).CreateClassicMorvexVersion1(this);
    }

    /// <summary>The running game, for code that only exists while there is one.</summary>
    public static GameController Current =>
        MainController.GameController ?? throw new InvalidGameObjectException("[GameController] No game is running.");

    public PhaseState State { get; private set; }

    public GameDatabase GameData { get; } = new();

    /// <summary>The game's one seeded generator. Every device must take the same draws from it, in the same order.</summary>
    public ResumableRandom Random { get; }

    public ScoreGame ScoreGameController { get; }

    public Node RuleTree { get; }

    /// <summary>
    /// Looked up on first use and then kept in the backing field. The search includes inactive
    /// objects, and Require throws if it finds nothing.
    /// </summary>
    public PlayerController Players => field ??= Require<PlayerController>();

    public BoardController Board => field ??= Require<BoardController>();

    public CardController cardController => field ??= Require<CardController>();

    public CardViewController cardViewController => field ??= Require<CardViewController>();

    public CameraController CameraController => field ??= Require<CameraController>();

    public RoomController RoomController => field ??= Require<RoomController>();

    public RoomImagesController RoomImagesController => field ??= Require<RoomImagesController>();

    public DiceController DiceController => field ??= Require<DiceController>();

    /// <summary>
    /// Optional, unlike the controllers above: a miss gives null and is not kept, so the next read
    /// searches the stage again until one is found.
    /// </summary>
    public RoomLabelController? RoomLabels => field ??= Stage.Find<RoomLabelController>(includeInactive: true);

    public DadoSheetController? dadoSheetController => field ??= Stage.Find<DadoSheetController>(includeInactive: true);

    public FTUEController? FTUEController => field ??= Stage.Find<FTUEController>(includeInactive: true);

    public FTUEHandController? FTUEHandController => field ??= Stage.Find<FTUEHandController>(includeInactive: true);

    /// <summary>
    /// Compares the numeric order of PhaseState, so moving a member of that enum changes when
    /// OnFrame starts to tick the rules and update the players.
    /// </summary>
    public bool HasGameStarted => State > PhaseState.GameSetup;

    /// <summary>Somebody has won an online game, and the device is only showing the result.</summary>
    public bool IsGameOver { get; set; }

    /// <summary>Whether time stands still, as under the pause menu. <see cref="PauseEngine"/> only holds the rules.</summary>
    public bool IsGamePaused => Clock.Scale < 0.01f;

    private static GameSettings Settings => MainController.GameSettings;

    private static bool IsLoadingFromSave => MainController.SaveManager is { IsLoadingFromSave: true };

    public string GetCurrentState() => State.ToString();

    public Player? GetPlayerById(int playerId) => Players.GetPlayerById(playerId);

    public GameDatabase GetGameData() => GameData;

    public void ChangeState(PhaseState state)
    {
        // Set before the entry work, since EndGame reads State to tell a win from a loss. Entering
        // the state that is already current runs its entry work again.
        State = state;
        switch (state)
        {
            case PhaseState.LoadIntroSequence:
                HideObjectsForIntro();
                break;
            // When a save is being loaded, the guard fails and the state is entered without
            // starting the animation.
            case PhaseState.CameraIntroSequence when !IsLoadingFromSave:
                StartIntroAnimation();
                break;
            case PhaseState.CameraToCardShuffleAnimation:
                Send(GameEvents.MoveInHUD);
                CameraController.MoveToLocator(CameraLocators.BirdEye, Transition.SCurve, 2);
                break;
            // Both orientations share this entry routine, but only GameSetup also has a case in
            // UpdateState.
            case PhaseState.GameSetup or PhaseState.LandscapeGameSetup:
                ChangeStateToGameSetup(landscape: state == PhaseState.LandscapeGameSetup);
                break;
            case PhaseState.EndOfGamePlayerWon or PhaseState.EndOfGameAllPlayerLost:
                EndGame();
                break;
        }
    }

    protected override void OnCreate()
    {
        // IsGamePaused reads this scale, so the game begins unpaused whatever scale was left
        // behind.
        Clock.Scale = 1;
        RegisterConsoleCommands();
        MainController.WaitForGameObjectLoaded(this);
        // From here until OnDestroy, Current returns this controller instead of throwing.
        MainController.GameController = this;

        Log.Info($"New random seed game {Settings.Seed}");
        // These two draws come from the game's own generator, the AI's first and the dice's
        // second. Swapping them, or drawing anything earlier, gives both a different seed and
        // shifts every later draw.
        AIRandomiser.SetSeed(Random.Next());
        CDiceRollGenerator.SetSeed(Random.Next());

        NetworkSyncAction.m_AllPlayersReady = false;
        StartTurnAction.newTurn = false;
        if (Settings.IsOnlineMultiplayerGame)
        {
            // No seat is current yet; IsPlayerAvailable stores a real id when a turn starts.
            GameData.SetInt(GameKeys.CurrentPlayerId, -1);
        }

        SetupUIDatabase();
        this.Listen(GameEvents.IntroSequenceEnterMainStairCase, OnEnterMainStairCase);
        this.Listen<int>(GameEvents.SeatChangedHands, OnSeatChangedHands);
    }

    protected override void OnFirstFrame()
    {
        MainController.Music?.PlayMusic(Music.InGame);
        if (IsLoadingFromSave)
        {
            ContinueGame();
        }
        else
        {
            ChangeState(PhaseState.StartNewGame);
        }
    }

    protected override void OnFrame()
    {
        HandleDebugKeys();
        UpdateState();
        // Checked after UpdateState, so a handler that has just moved the game past set-up gets
        // its first rule tick in the same frame.
        if (HasGameStarted)
        {
            if (!IsEngineHeld)
            {
                TickRules();
            }

            // Outside the hold check, so the players go on updating while the rules stand still.
            Players.UpdatePlayers();
        }

        // Runs in every state, so the intro and the set-up count towards the play time too.
        GameData.Increment(GameKeys.PlayTime, Clock.Delta);
    }

    protected override void OnDestroy()
    {
        UnregisterConsoleCommands();
        MainController.GameController = null;
    }

    private static void Send(string eventName, object? payload = null) => MainController.EventManager.SendEvent(eventName, payload);

    private static T Require<T>()
        where T : Component => Stage.Find<T>(includeInactive: true)
        ?? throw new InvalidGameObjectException($"[GameController] The loaded scenes have no {typeof(T).Name}.");

    private void UpdateState()
    {
        // State is read once, so a handler that changes it does not run the next state's handler
        // until the following frame. States without a case wait for something else to move them
        // on: EndOfPhase, for one, is left by TickRules while the tree is still running.
        switch (State)
        {
            case PhaseState.StartNewGame:
                StartGame();
                break;
            case PhaseState.LoadIntroSequence:
                UpdateLoadIntroSequence();
                break;
            case PhaseState.CameraIntroSequence:
                UpdateCameraIntroSequence();
                break;
            case PhaseState.CameraToCardShuffleAnimation:
                UpdateCameraToCardShuffle();
                break;
            case PhaseState.WaitForLandscapeCameraAdjust:
                UpdateLandscapeCameraAdjust();
                break;
            case PhaseState.GameSetup:
                GameSetup();
                break;
            case PhaseState.StartNextTurn:
                StartNextTurn();
                break;
            case PhaseState.StartNextPhase:
                StartNextPhase();
                break;
            case PhaseState.WaitForPlayersToRequestAction:
                WaitForPlayersToRequestAction();
                break;
            case PhaseState.SelectActionToPerform:
                SelectActionToPerform();
                break;
            case PhaseState.WaitForPlayerToPerformAction:
                WaitForPlayerToPerformAction();
                break;
        }
    }
}
