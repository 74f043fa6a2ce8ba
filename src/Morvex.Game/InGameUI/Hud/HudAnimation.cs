namespace Qor.Morvex.UI;

/// <summary>The animator that both bars of the table come and go by.</summary>
public static class HudAnimation
{
    /// <summary>The parameter that shows a bar, and the state that it rests in once it has arrived.</summary>
    public const string Visible = "Visible";

    /// <param name="movesIn">
    /// The parameter that has <paramref name="bar"/> slide in from <paramref name="offset"/>, not just appear.
    /// </param>
    public static Animator Sliding(Widget whole, Widget bar, float offset, string movesIn) => new Animator()
        .State("Hidden", new Clip(0f).Set(whole, Channel.Alpha, 0f))
        .State("MovingIn", new Clip(0.6f).Track(whole, Channel.Alpha, (0f, 0f), (0.3f, 1f))
            .Track(bar, Channel.Y, (0f, offset), (0.6f, 0f, Ease.Out)))
        .State(Visible, new Clip(0f).Set(whole, Channel.Alpha, 1f).Set(bar, Channel.Y, 0f))
        .Go("Hidden", "MovingIn", When.True(Visible), When.True(movesIn))
        .Go("Hidden", Visible, When.True(Visible))
        .Go("MovingIn", Visible, When.Finished)
        .Go(Visible, "Hidden", When.False(Visible));
}
