namespace Qor.Morvex.Board;

/// <summary>
/// A character's token. It shows what the rules have decided, and feeds back only which tile it holds and whether it has come to rest.
/// </summary>
public sealed partial class Pawn : BoardPart
{
    private readonly Animator m_Animator;
    private readonly TokenOutliner m_TokenOutliner;
    private BoardTile? m_CurrentTile;
    private PawnLocator? m_RoomPawnLocator;
    private TileLocation? m_pendingLocation;
    private bool m_IsAscendingStaircase;
    private Vector3 m_WaitingPlace;

    private Pawn(SceneObject token, TokenOutliner outliner)
    {
        Token = token;
        m_TokenOutliner = outliner;
        m_Animator = PawnAnimation.Create(this);
    }

    public enum LocationType
    {
        /// <summary>It has just left a place, or has not been placed yet.</summary>
        Nirvana,
        OnGrid,
        InRoom,

        /// <summary>Out of sight on the main staircase, before its first move.</summary>
        Staircase,
    }

    public enum MovementState
    {
        Undefined,
        Idle,
        MovingOnGrid,
        EnterRoom,
        ExitingRoomToGrid,
        GotoSecretPassage,
        EnterSecretPassage,
        TravelToOtherSecretPassage,
        ExitSecretPassage,
        ExitingRoomToRoomConnection,
        WaitingForAnimToComplete,
    }

    /// <summary>The character's id.</summary>
    public int PawnId { get; private set; }

    /// <summary>The child that the clips animate and that carries the figure. It stands on its origin.</summary>
    public SceneObject Token { get; }

    public LocationType Location
    {
        get;
        private set
        {
            field = value;
            UpdatePawnHighlight();
        }
    }

    public MovementState MoveState { get; private set; }

    public bool IsMoving => MoveState != MovementState.Idle;

    /// <summary>Whether it is marked as the pawn whose turn it is.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False while an animation holds it.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>The room that it is in, or is on its way into.</summary>
    public Room? CurrentRoom { get; private set; }

    /// <summary>The tile from which the local player's move began.</summary>
    public BoardTile? startTile { get; set; }

    public Vector3 WorldLocation
    {
        get => Object.Position;
        set => Object.Position = value;
    }

    public TileLocation GridLocation => Board.WorldToTileLocation(WorldLocation);

    /// <summary>A dormant pawn with an empty <see cref="Token"/>.</summary>
    public static Pawn Create(string name)
    {
        var (token, outliner) = (new SceneObject("Token") { LocalScale = Vector3.Zero }, new TokenOutliner());
        var pawn = new Pawn(token, outliner);
        new SceneObject(name).With(pawn, pawn.m_Animator, outliner).Holding(token);
        return pawn;
    }

    /// <param name="place">Counts the pawns created before it, so that each waits on the staircase in a place of its own.</param>
    public void Initialise(BoardTile tile, int pawnId, int place = 0)
    {
        (PawnId, m_WaitingPlace) = (pawnId, WaitingPlace(place));
        SetTile(tile);
    }

    public void GotoIdle() => MoveState = MovementState.Idle;

    /// <summary>Remembers where the move that is being offered begins.</summary>
    public void MarkStartTile() => startTile = GetAccessToGridLocations() is [var first, ..] ? Board.GetBoardTile(first) : null;

    public void Highlight(bool active)
    {
        IsActive = active;
        UpdatePawnHighlight();
    }

    /// <summary>The tiles from which its next walk can start; null until it is on the grid or in a room.</summary>
    public TileLocation[]? GetAccessToGridLocations() => Location switch
    {
        LocationType.InRoom => CurrentRoom?.Doors,
        LocationType.OnGrid => [GridLocation],
        _ => null,
    };

    /// <summary>Starts a move; a door stands for its room. A pawn that is busy keeps the latest request until it is idle.</summary>
    public void MoveTo(TileLocation target)
    {
        if (m_CurrentTile?.Location == target || GridLocation == target)
        {
            return;
        }

        if (IsMoving)
        {
            m_pendingLocation = target;
            return;
        }

        ResetTriggers();
        if (Board.GetBoardTile(target) is not { } tile)
        {
            Log.Error($"[Pawn {PawnId}] Tried to move to unavailable tile {target}.");
        }
        else if (Location == LocationType.Nirvana)
        {
            SetTile(tile);
        }
        else if (CurrentRoom is { } room)
        {
            MoveFromRoomTo(room, tile);
        }
        else
        {
            MoveOnGridTo(tile);
        }
    }

    protected override void OnCreate()
    {
        if (MainController.GameSettings.IsCompanionApp)
        {
            Object.LocalScale = Vector3.Zero;
        }
    }

    protected override void OnEnable()
    {
        EventManager.Instance.RegisterListener(GameEvents.OnHopStarted, OnHopStarted);
        EventManager.Instance.RegisterListener(GameEvents.OnHopComplete, OnHopComplete);
        Highlight(false);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.UnregisterListener(GameEvents.OnHopStarted, OnHopStarted);
        EventManager.Instance.UnregisterListener(GameEvents.OnHopComplete, OnHopComplete);
    }

    protected override void OnFrame()
    {
        switch (MoveState)
        {
            case MovementState.MovingOnGrid or MovementState.ExitingRoomToGrid: UpdateMoveWithGridPath(); break;
            case MovementState.EnterRoom: UpdateEnterRoom(); break;
            case MovementState.GotoSecretPassage: UpdateGotoSecretPassage(); break;
            case MovementState.TravelToOtherSecretPassage: UpdateTravelToOtherPassage(); break;
            case MovementState.ExitingRoomToRoomConnection: UpdateMoveToRoomConnection(); break;
            case MovementState.WaitingForAnimToComplete when CanMove: GotoIdle(); break;
        }

        if (!IsMoving && m_pendingLocation is { } pending)
        {
            m_pendingLocation = null;
            MoveTo(pending);
        }

        KeepWaitingPlace();
    }

    private void UpdatePawnHighlight()
    {
        if (IsActive && !m_IsAscendingStaircase && Location is LocationType.OnGrid or LocationType.InRoom)
        {
            m_TokenOutliner.Outline();
        }
        else
        {
            m_TokenOutliner.RemoveOutline();
        }
    }
}
