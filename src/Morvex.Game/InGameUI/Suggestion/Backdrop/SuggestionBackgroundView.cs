/*
 * Builds the objects of a backdrop and joins them to the script that drives them. Build runs the
 * constructor, gives out the script and returns the root. Property initialisers make the pictures,
 * figures and animators first; the constructor body then groups them, from back to front, into
 * surround, stage, details, figures, lightning, night value and apron. A companion starts with
 * only the scene switched off, any other device with the whole root off.
 */
namespace Qor.Morvex.UI;

/// <summary>The objects of a backdrop. Its clips find them by name, below "Scene".</summary>
public sealed class SuggestionBackgroundView
{
    /// <summary>
    /// Stage, Details and Figures all have this size, so places in one match places in the others.
    /// </summary>
    public static readonly Vector2 StageSize = new(1280f, 720f);
    /// <summary>
    /// These places have Y pointing up, and Figure and Place turn the sign round when they use
    /// them.
    /// </summary>
    public static readonly BasicTrans SuspectPlace = new(new Vector3(-190f, -153f, 0f), scale: new Vector3(1.38f, 1.38f, 1f));
    public static readonly BasicTrans HandPlace = new(new Vector3(215f, -118f, 0f), scale: Vector3.One);
    public static readonly BasicTrans BodyPlace = new(new Vector3(215f, -292f, 0f), scale: new Vector3(0.8f, 0.55f, 1f));

    private const int LineUpSize = 6;
    private const int Sparks = 10;

    private SuggestionBackgroundView(string name, int order, Widget? onApron)
    {
        // On a companion the stage is off and the blueprint fills the surround. Elsewhere the
        // surround starts without a picture, and SetRoomAsStairs gives it one.
        var isCompanion = MainController.GameSettings.IsCompanionApp;
        // The script only stores the view here, so it may be made before the rest. It must exist
        // before BuildSparkle, whose clip calls back into it.
        Script = new SuggestionBackgroundScript(this);
        // The rails come after the slots, so they are drawn in front of the line-up.
        Staircase = Group([.. LineUp.Select(slot => slot.Object), Picture().Giving(out Image rails)]).Named("Staircase").Hidden();
        Room.Object.With(RoomAudio);
        // SetBlurredBackground requires this fader on the blurred copy, which lies over the sharp
        // room and stays hidden until it is asked for.
        BlurredRoom.Object.With(new FaderScript(0.25f)).Hidden();
        Stage = Scenery("Stage", Group(Room.Object, BlurredRoom.Object, Staircase).Named("Camera"),
            Picture(Sprite.Named("Boards/Vignette")));
        // Later children lie in front: the body at the back, then the suspect, the hand and the
        // sparkle.
        Figures = Scenery("Figures", Body.Object, Suspect.Object, Hand.Object, BuildSparkle());
        Scene = Group(
            Picture(isCompanion ? Sprite.Named("Blueprint1") : null, PictureFit.Cover).Giving(out Image surround),
            Stage,
            Details,
            Figures,
            Block(Palette.Light).Named("Lightning").As(out var flash),
            NightFader,
            Apron.Build(onApron)).Named("Scene");
        Scene.On(new Shape(Palette.Night));
        (Rails, Surround, flash.Alpha, Stage.Active) = (rails, surround, 0f, !isCompanion);
        Root = Layer(name, order, Scene).With(Script, Animator, new BackdropLayout(this));
        (isCompanion ? Scene : Root).Active = false;
    }

    public Widget Root { get; }

    public SuggestionBackgroundScript Script { get; }

    internal Animator Animator { get; } = BackdropAnimator.Build();

    internal Animator Sparkle { get; } = new();

    internal RoomAudioController RoomAudio { get; } = new();

    /// <summary>All that is drawn. A companion device switches this, and keeps the root awake.</summary>
    internal Widget Scene { get; }

    internal Widget Stage { get; }

    internal Widget Details { get; } = Scenery("Details");

    internal Widget Figures { get; }

    internal Widget Staircase { get; }

    /// <summary>Draws nothing: its opacity is the night value, which a clip can thus drive.</summary>
    internal Widget NightFader { get; } = new("Night");

    /// <summary>Fills the window around a stage that does not.</summary>
    internal Image Surround { get; }

    internal Image Rails { get; }

    internal BackgroundImageMaterialController Room { get; } = RoomPicture();

    internal BackgroundImageMaterialController BlurredRoom { get; } = RoomPicture();

    internal Image Suspect { get; } = Figure("Suspect", 240f, 300f, SuspectPlace);

    internal Image Hand { get; } = Figure("Hand", 250f, 250f, HandPlace);

    internal Image Body { get; } = Figure("Body", 320f, 124f, BodyPlace);

    /// <summary>
    /// The slots are built with a default place and so have zero scale. They cannot be seen until
    /// SetRoomAsStairs places them.
    /// </summary>
    internal Image[] LineUp { get; } = [.. Enumerable.Range(0, LineUpSize).Select(_ => Figure("Slot", 240f, 300f, default))];

    /// <param name="onApron">What lies on the band for as long as the backdrop is up.</param>
    public static Widget Build(string name, int order, out SuggestionBackgroundScript backdrop, Widget? onApron = null)
    {
        var view = new SuggestionBackgroundView(name, order, onApron);
        backdrop = view.Script;
        return view.Root;
    }

    private static Widget Scenery(string name, params IEnumerable<SceneObject?> children) =>
        Group(children).Named(name).Sized(StageSize.X, StageSize.Y);

    private static BackgroundImageMaterialController RoomPicture()
    {
        // The night picture is a child of the day picture, so it stays on top of it and goes
        // wherever it goes.
        var room = Picture().Giving(out Image day).Holding(Picture().Giving(out Image night));
        return room.Add(new BackgroundImageMaterialController(day, night));
    }

    private static Image Figure(string name, float width, float height, BasicTrans place)
    {
        // Starts hidden and with a fader, because FadeIn makes the figure active and then requires
        // that component.
        var figure = Picture().Named(name).Sized(width, height).With(new FaderScript(0.25f)).Hidden();
        (figure.LocalPosition, figure.LocalScale) = (place.pos with { Y = -place.pos.Y }, place.scale);
        return figure.Require<Image>();
    }

    private Widget BuildSparkle()
    {
        var burst = Group(Enumerable.Range(0, Sparks).Select(Spark)).Named("Sparkle").Sized(1f).With(Sparkle);
        // The flag starts the burst, and the clip clears it at 0.6 seconds, its very end. If it
        // stayed set, the return to Still would lead straight into another burst.
        Sparkle
            .State("Still", new Clip(0f).Set(burst, Channel.Alpha, 0f))
            .State("Burst", new Clip(0.6f)
                .Track(burst, Channel.Alpha, (0f, 1f), (0.6f, 0f, Ease.In))
                .Track(burst, Channel.Scale, (0f, 0.7f), (0.6f, 1.3f, Ease.Out))
                .Track(burst, Channel.RotationZ, (0f, 0f), (0.6f, 24f, Ease.Out))
                .At(0.6f, Script.ResetWepChangeBool))
            .Go("Still", "Burst", When.True(SuggestionBackgroundScript.WeaponChangeSparkle))
            .Go("Burst", "Still", When.Finished);
        return burst;

        static Widget Spark(int index)
        {
            // Spreads the sparks evenly round a circle, 36 degrees apart for ten. Index 0 lies at
            // x 150, y 0, and index 5, half a turn on, at x -132.
            var (y, x) = MathF.SinCos(MathF.Tau * index / Sparks);
            // Large and small sparks take turns. An even number of sparks keeps this up where the
            // circle closes.
            var (reach, size) = index % 2 == 0 ? (150f, 34f) : (132f, 20f);
            return Icon(Sprite.Named("Cards/Spark"), Colour.White, size).At(Anchor.Centre, x * reach, y * reach);
        }
    }
}
