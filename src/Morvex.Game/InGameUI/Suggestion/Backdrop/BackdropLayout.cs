namespace Qor.Morvex.UI;

/// <summary>Fits the backdrop's fixed-size scenery to the window, and stands its figures on the apron.</summary>
public sealed class BackdropLayout(SuggestionBackgroundView view) : UIComponent
{
    private const float FloorUnderApron = 180f;
    private static readonly Vector2 s_FiguresNeed = new(760f, 450f);

    protected override void OnLateFrame()
    {
        var open = Screen.Size with { Y = Screen.Size.Y - Apron.Height };
        var fits = open / (SuggestionBackgroundView.StageSize - new Vector2(0f, FloorUnderApron));

        // A room may be cropped; the line-up must be seen whole.
        var scale = view.Staircase.Active ? MathF.Min(fits.X, MathF.Max(1f, fits.Y)) : MathF.Max(fits.X, fits.Y);
        var foot = new Vector2(open.X / 2f, open.Y + (FloorUnderApron * scale));
        Stand(view.Stage, foot, scale);
        Stand(view.Details, foot, scale);

        open.X -= TableArea.DockedWidth;
        var room = open / s_FiguresNeed;
        Stand(view.Figures, open with { X = open.X / 2f }, MathF.Min(MathF.Min(room.X, room.Y), view.Staircase.Active ? scale : 1.25f));
    }

    private static void Stand(Widget scenery, Vector2 foot, float scale)
    {
        scenery.LocalScale = new Vector3(scale, scale, 1f);
        scenery.LocalPosition = new Vector3(foot - (Screen.Size / 2f) - new Vector2(0f, scale * scenery.Size.Y / 2f), 0f);
    }
}
