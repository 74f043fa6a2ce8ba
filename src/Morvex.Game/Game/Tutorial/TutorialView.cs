namespace Qor.Morvex.UI;

/// <summary>The tutorial's banner over its shield, the ring round the button that it points out, and the pointing hand.</summary>
public sealed class TutorialView
{
    public const string NoThanksOption = "NoThanks";

    private readonly Widget m_Lesson;
    private readonly Widget m_Shield;
    private readonly Widget m_Banner;
    private readonly Widget m_Ring;
    private readonly Widget m_Dismiss;
    private readonly Widget m_Options;
    private readonly Widget m_Foot;
    private readonly Image m_Icon;
    private readonly Label m_Title;
    private readonly Label m_Text;
    private readonly Label m_Count;
    private BannerPlace[] m_Places = [Above];
    private string[] m_Subjects = [];
    private Func<Rect?>? m_Subject;
    private (Vector2 Area, Rect? Subject) m_PlacedFor;

    private TutorialView()
    {
        m_Dismiss = MainButton(Terms.LessonDismiss).AsDefault().Named("DismissButton").Giving(out Button dismiss);
        m_Options = Row(QuietButton(Terms.LessonDecline).Named(NoThanksOption).Giving(out Button noThanks)).Named("Options");
        NoThanks = noThanks;
        Shield = new ClickShieldPanelController(dismiss);
        dismiss.Clicked += Shield.OnShieldClickedEvent;
        m_Ring = new Widget("Ring").On(new Shape(Colour.Clear, 10f, Stroke: Palette.Mint, StrokeWidth: 3f)).With(ButtonCover).Hidden();
        var icon = Icon(Icons.Question, Palette.FadedInk, 28f).Giving(out m_Icon);
        m_Banner = Column(
            Row(icon, DialogTitle().Left().OneLine().Growing().Giving(out m_Title)).High(38f),
            Body().Left().Giving(out m_Text),
            Row(Text(TextStyle.Small.In(Palette.FadedInk)).Left().Growing().Giving(out m_Count), m_Options, m_Dismiss).High(48f)
                .As(out m_Foot))
            .Named("Banner").Gap(10f).Padded((28f, 20f, 28f, 22f)).OnPaper().PoppingIn().With(Tap());
        m_Shield = new Widget("Shield").On(new Shape(Palette.Veil.WithAlpha(0.35f))).With(Tap(), Shield);
        m_Shield.LetsPointerThrough = IsOverSubject;
        m_Lesson = Group(m_Shield, m_Ring, TableArea.Build(m_Banner)).Named("Lesson").Hidden();

        Button Tap() => new(Shield.OnShieldClickedEvent) { Focusable = false };
    }

    public ClickShieldPanelController Shield { get; }

    public Button NoThanks { get; }

    /// <summary>The button that the present lesson points out.</summary>
    public Widget? Button { get; private set; }

    /// <summary>Lies over the button that a lesson points out, and takes its presses.</summary>
    public Button ButtonCover { get; } = new() { Focusable = false };

    /// <summary>Where a banner stands over the middle of the table.</summary>
    private static BannerPlace Above => IsPortrait ? new(508f, Anchor.Top, 0f, 88f) : new(480f, Anchor.Top, 0f, 96f);

    /// <summary>Where a banner stands clear of the middle of the table; a wide screen has room for one on either side.</summary>
    private static BannerPlace Aside => IsPortrait ? new(508f, Anchor.Bottom, 0f, -16f) : new(380f, Anchor.Right, -24f, 0f);

    public static Widget Build()
    {
        var view = new TutorialView();
        var finger = Picture(Sprite.Named("Tutorial/Hand")).Sized(64f).At(Anchor.Centre, 22f, 36f);
        var hand = Group(finger).Named("Hand").Sized(0f).Hidden().With(new Animator().State("Point",
            new Clip(1f, loops: true).Track(finger, Channel.Y, (0f, 10f), (0.5f, -2f, Ease.InOut), (1f, 10f, Ease.InOut))));
        return Layer("FTUEPanels", Layers.Tutorial, view.m_Lesson, hand).With(new FTUEController(view), new FTUEHandController(hand));
    }

    public static Widget? FindWidget(string name) => Stage.FindByName(name) as Widget;

    /// <param name="subject">Where what the lesson speaks of is on screen now, which the banner keeps clear of where it can.</param>
    public void Show(FTUEEntry lesson, Func<Rect?>? subject = null)
    {
        (m_Icon.Sprite, Button, m_Lesson.Active, m_Subjects) = (lesson.Icon, lesson.Button, true, lesson.Subjects);
        foreach (var option in m_Options.Children)
        {
            option.Active = option.Name == lesson.OptionObjectToMakeVisible;
        }

        m_Subject = subject;
        m_Places = lesson.StandsAside || (IsPortrait && Button is not null) ? [Aside]
            : subject is null ? [Above]
            : IsPortrait ? [Above, Aside]
            : [Above, Aside, Aside with { Anchor = Anchor.Left, X = -Aside.X }];
        m_Title.ShowTerm(lesson.TitleTerm);
        OnLocalize();
    }

    /// <summary>A language reads best at the size that it asks for on the sheet.</summary>
    public void OnLocalize()
    {
        if (Localiser.TryTranslate(Terms.SheetNameFontSize, out var text) && int.TryParse(text, out var size) && size > 0)
        {
            m_Text.Size = size;
        }
    }

    public void ShowPage(FTUEEntry lesson, int page, bool canDismiss)
    {
        m_Text.ShowTerm(lesson.PageTerm(page), (OwnRoomWording.Parameter, new OwnRoomWording()));
        m_Count.Text = lesson.Pages > 1 ? $"{page + 1} / {lesson.Pages}" : "";
        m_Dismiss.Active = canDismiss;

        // A lesson that the player's own press puts away, with a single page, has nothing to show at its foot.
        m_Foot.Active = lesson.Pages > 1 || canDismiss || lesson.OptionObjectToMakeVisible is not null;
        Place();
    }

    public void FollowButton()
    {
        m_Ring.Active = Button is { IsShowing: true };
        if (Button?.ScreenRect is { } place)
        {
            m_Ring.Sized(place.Width + 8f, place.Height + 8f).At(Anchor.TopLeft, place.Min.X - 4f, place.Min.Y - 4f);
        }
    }

    public void Hide() => (Button, m_Lesson.Active, m_Subjects) = (null, false, []);

    /// <summary>
    /// Places the banner again once the part of the screen that it stands in, or its subject, is not as it was when it was placed: the
    /// notes that slide in or out beside the board narrow or widen both the table and the board.
    /// </summary>
    public void KeepClear()
    {
        if (m_Lesson.Active && m_Subject is not null && m_PlacedFor != (TableSize, m_Subject()))
        {
            Place();
        }
    }

    /// <summary>The first of its places at which the banner covers none of its subject; failing that, the one that covers least.</summary>
    private void Place()
    {
        var now = m_Subject?.Invoke();
        m_PlacedFor = (TableSize, now);

        // The banner rises a little into its place as it appears.
        var (rise, subject) = (new Vector2(PoppingRise), now.GetValueOrDefault());
        subject = new Rect(subject.Min - rise, subject.Size + (2f * rise));
        var (best, least) = (m_Places[0], float.MaxValue);
        foreach (var place in m_Places)
        {
            var covered = now is null ? default : Put(place).ScreenRect.Intersect(subject);
            if (covered.Width * covered.Height < least)
            {
                (best, least) = (place, covered.Width * covered.Height);
            }

            if (least == 0f)
            {
                break;
            }
        }

        Put(best);
    }

    private Vector2 TableSize => m_Banner.ParentWidget?.Size ?? Vector2.Zero;

    // A lesson that waits for what its words ask, as the dice thrown, lets the press that does it through to what it names, and
    // only that: whatever else the shield covers is out of reach until the lesson has gone.
    private bool IsOverSubject(Vector2 point)
    {
        if (m_Subjects.Length == 0)
        {
            return false;
        }

        m_Shield.IgnoresPointer = true;
        var beneath = Canvas.WidgetAt(point);
        m_Shield.IgnoresPointer = false;
        for (var widget = beneath; widget is not null; widget = widget.ParentWidget)
        {
            if (Array.IndexOf(m_Subjects, widget.Name) >= 0)
            {
                return true;
            }
        }

        return false;
    }

    private Widget Put(BannerPlace place) => m_Banner.Wide(place.Width).At(place.Anchor, place.X, place.Y);

    private readonly record struct BannerPlace(float Width, Vector2 Anchor, float X, float Y);
}
