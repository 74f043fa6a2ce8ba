/*
 * Builds three notices, each in a layer of its own that starts hidden and is switched on by the
 * component attached to it. The one-liner and the queued banner are driven by animators, whose
 * state, trigger and parameter names must match those their components use; the blocked notice is
 * driven by a state machine instead. Place sets the lane: the first two components call it
 * whenever they put up a text, while the blocked notice is placed once, here.
 */
using static Qor.Morvex.UI.InfoPopUpOneLiner;

namespace Qor.Morvex.UI;

/// <summary>Builds the passing notices of the table. The pointer goes through them all.</summary>
public static class NoticeViews
{
    public static SceneObject Build() =>
        new SceneObject("Notices").With(new RemoveOnceIntroDone()).Holding(OneLiner(), Queued(), Blocked());

    /// <summary>How far above the screen's foot the lowest lane ends: at the apron's edge, over the table's controls.</summary>
    public static float BottomLane => IsPortrait ? -400f : -240f;

    /// <summary>
    /// Any value but Top and Middle lands in the bottom lane. QueuedMessageBanner casts its own
    /// Location to this one by number, so both enums must list their members in the same order.
    /// </summary>
    public static void Place(Widget notice, Location location) => _ = location switch
    {
        Location.Top => notice.At(Anchor.Top, 0f, IsPortrait ? 164f : 104f),
        Location.Middle => notice.At(Anchor.Centre),
        _ => notice.At(Anchor.Bottom, 0f, BottomLane),
    };

    private static Widget OneLiner()
    {
        // These names serve both as states and as the parameters that lead to them.
        // InfoPopUpOneLiner.Cue clears all three parameters before it sets one, so that no two of
        // the transitions below compete.
        const string Appear = nameof(AppearAnimationType.Appear);
        const string MoveIn = nameof(AppearAnimationType.MoveInFromLeft);
        const string Disappear = nameof(DisappearAnimationType.Disappear);
        var parser = new UITextParser();
        var sentence = Line().Tuned<Label>(label => label.Colour = Palette.Ink).With(parser);
        var notice = Column(sentence).Padded((32f, 14f)).Margin((12f, 0f)).OnPaper()
            .With(new InSight(InSight.StepNotice), new BannerPlace(givesWay: true));
        // Appear sets X to 0 because a slide that was cut short could leave the notice off its
        // place. Disappear has to end in Hidden: only there does InfoPopUpOneLiner.OnFrame switch
        // the layer off.
        var animator = new Animator()
            .State(Hidden, new Clip(0f).Set(notice, Channel.Alpha, 0f))
            .State(Appear, FadeIn(notice).Set(notice, Channel.X, 0f))
            .State(MoveIn, FadeIn(notice).Track(notice, Channel.X, (0f, -200f), (0.3f, 0f, Ease.Out)))
            .State(Disappear, new Clip(0.2f).Track(notice, Channel.Alpha, (0f, 1f), (0.2f, 0f)))
            .GoFromAnywhere(Appear, When.True(Appear)).GoFromAnywhere(MoveIn, When.True(MoveIn))
            .Go(Appear, Disappear, When.True(Disappear)).Go(MoveIn, Disappear, When.True(Disappear)).Go(Disappear, Hidden, When.Finished);
        return Over("InfoPopUp", notice).With(new UIDatabase(), animator, new InfoPopUpOneLiner(notice, animator, parser));
    }

    private static Widget Queued()
    {
        var notice = Notice(Line().Giving(out Label label)).With(new InSight(InSight.TableNotice), new BannerPlace());
        var show = new Clip(0.2f).Track(notice, Channel.Alpha, (0f, 0f), (0.2f, 1f));
        // The event goes out as the fade ends, and QueuedMessageBanner answers it by showing the
        // next message or marking itself idle. Without it the banner would go on counting as
        // showing, and later messages would only queue up.
        var leave = new Clip(0.2f).Track(notice, Channel.Alpha, (0f, 1f), (0.2f, 0f)).Sending(0.2f, GameEvents.OnQueuedMessageBannerClosed);
        // Unscaled time matches the banner's own countdown, which runs on Clock.UnscaledDelta.
        // Showing can be entered from any state, so a waiting message can follow straight from
        // Leaving.
        var animator = new Animator { UsesUnscaledTime = true }.State(Hidden).State(QueuedMessageBanner.Showing, show)
            .State(QueuedMessageBanner.Leaving, leave)
            .GoFromAnywhere(QueuedMessageBanner.Showing, When.Trigger(QueuedMessageBanner.ShowTrigger))
            .Go(QueuedMessageBanner.Showing, QueuedMessageBanner.Leaving, When.Trigger(QueuedMessageBanner.LeaveTrigger))
            .Go(QueuedMessageBanner.Leaving, Hidden, When.Finished);
        // Above even a phone's open sheet: these tell of the table changing, which nobody should miss.
        return Over("QueuedMessages", notice, Layers.Banners).With(animator, new QueuedMessageBanner(notice, animator, label));
    }

    private static Widget Blocked()
    {
        var states = new UICanvasStateMachine();
        // Both lines are built, and each is active only in the state it is named for, which
        // MovementBlockedUI.Show sets.
        var notice = Notice(
            LineIn(MovementBlockedUI.LocalIsBlocked, Terms.YouAreBlocked),
            LineIn(MovementBlockedUI.AiIsBlocked, Terms.PlayerIsBlocked)).With(new InSight(InSight.StepNotice), new BannerPlace());
        Place(notice.PoppingIn(), Location.Top);
        return Over("MovementBlocked", notice).With(states, new MovementBlockedUI(states));

        static Widget LineIn(string state, string term) =>
            Line().With(new UITextParser(UITextParser.TemplateOf(term)), new UIActiveOnState(state));
    }

    /// <summary>
    /// Full opacity comes at 0.2 s, but the clip lasts 0.3 s so that the slide of MoveIn has time
    /// to finish.
    /// </summary>
    private static Clip FadeIn(Widget notice) => new Clip(0.3f).Track(notice, Channel.Alpha, (0f, 0f), (0.2f, 1f));

    private static Widget Line() => Text(TextStyle.Name.At(IsPortrait ? 21f : 24f));

    private static Widget Notice(params Widget[] lines) => Column(lines).Padded((24f, 8f)).Margin((12f, 0f)).OnPlate();

    /// <summary>
    /// Without an order of its own, a notice lies one layer below the sheet in portrait, so that an
    /// open sheet covers it.
    /// </summary>
    private static Widget Over(string name, Widget notice, int? order = null)
    {
        var layer = Layer(name, order ?? (IsPortrait ? Layers.Sheet - 1 : Layers.Banners), TableArea.Build(notice));
        layer.IgnoresPointer = true;
        return layer.Hidden();
    }
}
