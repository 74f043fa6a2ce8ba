namespace Qor.Morvex.Scenes;

/// <summary>The scenes that hold a board. Every board has the same plan, cameras and dice.</summary>
public static class BoardScenes
{
    private static readonly Colour s_CompanionBackground = new(0.086f, 0.3f, 0.417f);

    /// <summary>The scene of that name among the boards' records, or null.</summary>
    public static IEnumerable<SceneObject>? Named(string name)
    {
        var boards = Resources.LoadAll<MorvexBoardThemeMetaData>(BoardModelContainer.Folder);
        return boards.Find(board => board.m_AddAllCoreScenes.Contains(name)) is { } theme ? Core(theme)
            : boards.Find(board => board.m_AddAllIntroScenes.Contains(name)) is { } introduced ? Intro(BoardLook.Of(introduced))
            : null;
    }

    /// <summary>The board itself. A game needs it whether it is new or continued.</summary>
    public static IEnumerable<SceneObject> Core(MorvexBoardThemeMetaData theme)
    {
        var (plan, look) = (FloorPlan.Shipped, BoardLook.Of(theme));
        var board = BoardBuilder.Build(plan, new PawnController(PawnView.Figure));
        HighlightView.Dress(board, plan);
        return
        [
            .. Table(board, look.Background, theme.m_BirdsEyeCameraHeight),
            SceneryView.Build(plan, look),
            BoardPickerView.Build(board.Require<BoardController>(), plan),
        ];
    }

    /// <summary>The camera's flight in, before a new game.</summary>
    public static IEnumerable<SceneObject> Intro(BoardLook look) =>
        [new CameraRig(FloorPlan.Shipped).Intro(look.Background, look.Intro).OpeningGates()];

    /// <summary>A board without scenery or pawns, for a player who watches the game on another screen and makes their moves here.</summary>
    public static IEnumerable<SceneObject> LogicOnly()
    {
        var plan = FloorPlan.Shipped;
        var board = BoardBuilder.Build(plan, new PawnController());
        HighlightView.Dress(board, plan, isFlat: true);
        return
        [
            .. Table(board, s_CompanionBackground, Vector3.Zero),
            BlueprintView.Build(plan),
            BoardPickerView.Build(board.Require<BoardController>(), plan),
        ];
    }

    private static SceneObject[] Table(SceneObject board, Colour background, Vector3 birdsEyeOffset)
    {
        var cameras = new CameraRig(FloorPlan.Shipped).BoardCamera(board.Require<BoardController>(), background, birdsEyeOffset);
        return [board, cameras.Giving(out CameraFraming framing), DiceView.Build(framing)];
    }
}
