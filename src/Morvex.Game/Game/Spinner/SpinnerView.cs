/*
 * Draws the wheel that SpinnerController drives through ISpinnerWheel. Build makes the view and
 * its controller and spawns them hidden. Seat must run before ShowResult, because it fills the
 * list of seats that the result is looked up in. The controller moves the arrow through ArrowAngle
 * on each frame, and ShowResult then plays the closing animation.
 */
namespace Qor.Morvex.UI;

/// <summary>A brass dial with a slice and a portrait for each player, and an arrow that comes to rest on one of them.</summary>
public sealed class SpinnerView : ISpinnerWheel
{
    private const float DialSize = 440;
    private const float SliceRadius = 190;
    private const float PortraitRadius = 134;

    private readonly List<(CharacterMetaData Character, Widget Slice, Widget Portrait)> m_Seats = [];
    private readonly Widget m_Slices = Group();
    private readonly Widget m_Portraits = Group();
    private readonly Widget m_Arrow = Picture(Sprite.Named("Spinner/Arrow")).Sized(184);
    private readonly Widget m_Caption = Text(TextStyle.Title).OneLine().Sized(520, 44).At(Anchor.Centre, 0, (DialSize / 2) + 40);

    public float ArrowAngle
    {
        get;
        set => m_Arrow.LocalEuler = new Vector3(0, 0, field = value);
    }

    /// <summary>Puts a hidden spinner on the screen.</summary>
    public static SpinnerController Build()
    {
        // A companion device gets no view, so its layer is empty and the controller works with a
        // null wheel.
        var view = MainController.GameSettings.IsCompanionApp ? null : new SpinnerView();
        var spinner = new SpinnerController(view);
        Stage.Spawn(Layer("OnlineSpinner", Layers.Screens, view?.BuildWheel()).With(spinner).Hidden());
        return spinner;
    }

    /// <summary>
    /// Adds to the seats already there, so call it once for each wheel.
    /// </summary>
    public void Seat(int[] characterIds)
    {
        var characters = MainController.Characters ?? throw new InvalidGameObjectException("[SpinnerView] The characters are not loaded.");
        var slice = MathF.Tau / characterIds.Length;
        foreach (var (place, id) in characterIds.Index())
        {
            var character = characters.GetCharacterById(id) ?? throw new InvalidScriptException($"[SpinnerView] No character {id}.");
            var wedge = m_Slices.AddChild(Picture(Slice(slice, character.m_LabelColour)));
            wedge.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(place * slice));

            var (sin, cos) = MathF.SinCos(place * slice);
            // Minus the cosine puts place 0 at the top. With four seats, place 1 is a quarter turn
            // on, at x = 134 and y = 0.
            var medallion = Medallion(88, out var portrait, out var ring).At(Anchor.Centre, sin * PortraitRadius, -cos * PortraitRadius);
            (portrait.Sprite, ring.Colour) = (characters.GetCharacterInGameById(id)?.m_SpinnerImage, character.m_LabelColour);
            m_Seats.Add((character, wedge, m_Portraits.AddChild(medallion)));
        }
    }

    public void ShowResult(int place)
    {
        var (character, _, portrait) = m_Seats[place];
        m_Caption.Require<Label>().ShowTerm(Terms.SpinnerResult, ("Name", Localiser.Translate(character.m_ShortName)));

        // Drops the whole turns the spin has added without moving the arrow: place 2 of 6 rests at
        // 120, where an arrow at 1560 also points.
        var rest = ArrowAngle = 360f * place / m_Seats.Count;
        // The arrow swings 11 degrees past its rest, then 4 short of it, and ends exactly on it.
        var clip = new Clip(0.5f)
            .Track(angle => ArrowAngle = angle, (0f, rest), (0.12f, rest + 11, Ease.Out), (0.32f, rest - 4), (0.5f, rest))
            .Track(portrait, Channel.Scale, (0f, 1f), (0.3f, 1.2f, Ease.Out))
            .Track(m_Caption, Channel.Alpha, (0f, 0f), (0.2f, 1f));
        // The other seats fade to 0.3, slice and portrait alike, so the winner stands out.
        foreach (var passedOver in m_Seats.Where((_, each) => each != place).SelectMany(seat => (Widget[])[seat.Slice, seat.Portrait]))
        {
            clip.Track(passedOver, Channel.Alpha, (0f, 1f), (0.3f, 0.3f));
        }

        m_Arrow.Add(new Animator().State("Result", clip));
    }

    /// <summary>
    /// The point passed on is the wedge's corner, half a slice from the top: for four seats,
    /// x=134.35 and y=-134.35. Invariant formatting keeps the decimal point in every culture.
    /// </summary>
    private static Sprite Slice(float radians, Colour colour)
    {
        var (sin, cos) = MathF.SinCos(radians / 2);
        return Sprite.Named(
            FormattableString.Invariant($"Spinner/Wedge?colour={colour}&x={SliceRadius * sin:F2}&y={-SliceRadius * cos:F2}"));
    }

    /// <summary>
    /// The slice and portrait groups are still empty here; Seat fills them later.
    /// </summary>
    private Widget BuildWheel() => Group(
        Block(Palette.Veil),
        Group(Picture(Sprite.Named("Spinner/Dial")), m_Slices, m_Portraits, m_Arrow).Sized(DialSize).PoppingIn(),
        m_Caption);
}
