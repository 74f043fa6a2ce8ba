namespace Morvex.Playtest;

// The moments of an online game that a device with a window saves, each the first time that it comes. While one settles, the
// robot keeps its hands still, so that the picture shows the moment and not the click that ends it.
//
// A picture is taken only once the screen has come to rest, or has kept moving for too long to wait for. A text that is still
// sliding, fading or growing, or that a flying die or card is passing over, is judged half way through, and that happens more often
// on a busy machine: there each device falls behind in the game's own time while the news from the others keeps coming, so more of
// it lands while a moment settles, and the banner, name, card or roll that it sets moving is caught in motion.
public sealed partial class Attendant
{
    private const float SettlingSeconds = 0.8f;

    // The hand fidgets at random moments, and its cards then cover each other's names for a while; a looping animation never rests.
    private const float LongestFidgetSeconds = 1.5f;

    // In UI units: what moves this close to a text may be about to cross it.
    private const float NearText = 8f;

    // What is drawn fainter than this, such as the motes that drift in the light, hides no word.
    private const float Faint = 0.5f;

    private readonly HashSet<string> m_Photographed = [];
    private (Moment? Moment, double Since) m_Posing;
    private double? m_RejoinedAt;
    private List<(string? Text, Rect Box, float Alpha)> m_Drawn = [];

    private IEnumerable<Moment> Moments =>
    [
        new("first-turn", () => IsPlaying(turn: 1), After: 2f),
        new("in-play", () => IsPlaying(turn: 5)),
        new("cannot-help", () => IsUp(Terms.CannotHelp), After: 0.2f),
        new("nobody-could-help", () => IsUp(Terms.NobodyHoldsThem)),
        new("reconnecting", () => IsUp(Terms.Reconnecting), After: 0.3f),
        new("rejoined", () => Clock.RealTime - m_RejoinedAt > 2),

        // The score throws confetti over its title for the first few seconds, and a result stays up for five.
        new("end", () => m_ToldOnce.Contains(Report.News.EndScreen), After: 3.5f),
    ];

    private static bool IsUp(string term) => Display.Shows(RichText.Plain(Localiser.Translate(term)));

    private bool IsPosing() => m_Posing.Moment is not null;

    private bool IsPlaying(int turn) =>
        m_Game is { IsDestroyed: false, IsGameOver: false } game && game.GameData.GetAsInt(GameKeys.Turn) >= turn && MainController.IsSceneSettled;

    private void Photograph()
    {
        if (m_Window is null)
        {
            return;
        }

        var moment = m_Posing.Moment is { } posing && posing.IsUp() ? posing
            : Moments.FirstOrDefault(moment => !m_Photographed.Contains(moment.Name) && moment.IsUp());
        if (moment?.Name != m_Posing.Moment?.Name)
        {
            m_Posing = (moment, Clock.RealTime);
            Controls.FeedPointer(Vector2.Zero);
        }
        else if (moment is not null && Clock.RealTime - m_Posing.Since >= moment.After && IsScreenStill(moment.After))
        {
            m_Photographed.Add(moment.Name);
            m_Posing = (null, 0);
            Save(m_Window, moment.Name);
        }
    }

    /// <summary>Whether the texts are drawn as they were a frame ago, or the pose has lasted too long to wait on.</summary>
    /// <param name="after">How long the pose had to last in any case.</param>
    private bool IsScreenStill(float after)
    {
        var (before, now) = (m_Drawn, Drawn());
        m_Drawn = now;
        return AreTextsStill(before, now) || Clock.RealTime - m_Posing.Since >= after + LongestFidgetSeconds;
    }

    private void LetScreenRest()
    {
        var before = Drawn();
        for (var frame = 0; frame < LongestFidgetSeconds * m_Setup.FramesPerSecond; frame++)
        {
            m_Device.Step();
            var now = Drawn();
            if (AreTextsStill(before, now))
            {
                return;
            }

            before = now;
        }
    }

    /// <summary>What the screen's interface draws: each text, picture and shape with its place on screen and its opacity.</summary>
    private static List<(string? Text, Rect Box, float Alpha)> Drawn()
    {
        var frame = new DrawList();
        Runtime.Draw(frame);
        return [.. frame.UI.Select(command => (command.Text, Box(command).Transformed(command.Transform), command.Tint.A))];

        static Rect Box(DrawCommand command) =>
            command.Text is null ? command.Bounds : Label.InkOf(command.Bounds.Min, command.Bounds.Width, command.FontSize);
    }

    /// <summary>
    /// Whether every text stands as it did, and nothing that moved between the two frames, such as a die or a card in flight, was
    /// near one. What moves away from every text, or too faintly to hide one, is no reason to wait: some screens last only a moment.
    /// </summary>
    private static bool AreTextsStill(List<(string? Text, Rect Box, float Alpha)> before, List<(string? Text, Rect Box, float Alpha)> now)
    {
        if (!now.Where(IsText).SequenceEqual(before.Where(IsText)))
        {
            return false;
        }

        var texts = now.Where(IsText).Select(text => Grown(text.Box)).ToList();
        var (was, @is) = (before.ToHashSet(), now.ToHashSet());
        return !now.Where(shape => !was.Contains(shape)).Concat(before.Where(shape => !@is.Contains(shape)))
            .Any(moved => moved.Alpha > Faint && texts.Exists(text => !text.Intersect(moved.Box).IsEmpty));

        static bool IsText((string? Text, Rect Box, float Alpha) command) => command.Text is not null;

        static Rect Grown(Rect box) => new(box.Min - new Vector2(NearText), box.Size + new Vector2(2f * NearText));
    }

    /// <summary>On an order, which comes at a moment of the table's choosing: the screen is let come to rest first.</summary>
    private Device TakePicture(string name)
    {
        if (m_Window is { } window)
        {
            Controls.FeedPointer(Vector2.Zero);
            m_Device.Step((int)(SettlingSeconds * m_Setup.FramesPerSecond));
            LetScreenRest();
            Save(window, name);
        }

        return m_Device;
    }

    private void Save(DeviceWindow window, string name)
    {
        window.TakePicture(name);
        Tell(new(Report.News.Photographed, Text: name));
    }

    /// <summary>Over the board, at the moment of a roll, when the sheet has the most to crowd.</summary>
    private Device PhotographNotes(string name)
    {
        m_Device.Until(() => Stage.FindByName("Tray") is Widget { IsShowing: true }, seconds: 600f, what: "the dice tray").Click("Notes");
        return TakePicture(name).Click("CloseNotes");
    }

    private Device ChooseSuspectOnScreen()
    {
        m_Device.OpenSuspectChooser();
        TakePicture("lobby-characters");
        return m_Device.PickFreeSuspect();
    }

    /// <param name="After">How many seconds of game time it must have held before it is worth saving.</param>
    private sealed record Moment(string Name, Func<bool> IsUp, float After = SettlingSeconds);
}
