namespace Qor.Morvex.UI;

/// <summary>
/// Something on the table that banners of a higher rank keep clear of: a card on show outranks every banner, and among banners those
/// that tell of the table outrank the one-line notice of the turn's step. The board's names keep clear of all of them in turn.
/// </summary>
public sealed class InSight(int rank) : UIComponent
{
    /// <summary>A card shown on the table, which no banner may cover.</summary>
    public const int ShownCard = 0;

    /// <summary>What a hint card does and what it waits for once armed, which stay beside its card.</summary>
    public const int HintCardBanner = 1;

    /// <summary>The notice of a connection that is being restored.</summary>
    public const int ConnectionNotice = 2;

    /// <summary>The notices of changes at the table, as a seat that the computer takes.</summary>
    public const int TableNotice = 3;

    /// <summary>The one-line notices of the turn's step, which give way to all of the others.</summary>
    public const int StepNotice = 4;

    private static readonly List<InSight> s_InView = [];

    static InSight() => Runtime.Stopped += s_InView.Clear;

    public int Rank => rank;

    /// <summary>Everything of any rank that is in the scene and active.</summary>
    public static IReadOnlyList<InSight> All => s_InView;

    /// <summary>Adds where each of them in view stands, for the names on the board to keep clear of.</summary>
    public static void AddFootprints(List<Rect> into)
    {
        for (var i = 0; i < s_InView.Count; i++)
        {
            if (s_InView[i].Widget is { IsShowing: true } kept)
            {
                into.Add(kept.ScreenRect);
            }
        }
    }

    protected override void OnEnable() => s_InView.Add(this);

    protected override void OnDisable() => s_InView.Remove(this);
}
