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

    // What is drawn fainter than this, such as the motes that drift in the light, hides no word, unless it is on its way to
    // being solid: a cover that fades in over a text is as faint as a mote in its first frames.
    private const float Faint = 0.5f;

    // In UI units: a speck smaller than this each way, such as a mote, hides no word however bright it grows.
    private const float Speck = 8f;

    private readonly HashSet<string> m_Photographed = [];
    private readonly HashSet<string> m_Shown = [];
    private (Moment? Moment, double Since) m_Posing;
    private double? m_RejoinedAt;
    private List<Drawing> m_Drawn = [];

    // What the screen says in this frame, read once for all the moments that look for a text.
    private List<string> m_Texts = [];

    private IEnumerable<Moment> Moments =>
    [
        new("first-turn", () => IsPlaying(turn: 1), After: 2f),
        new("in-play", () => IsPlaying(turn: 5)),

        // Telling the table that one cannot help lasts half a second, often while the notes' button pulses for what the others
        // answered, and that pulse never rests.
        new("cannot-help", () => IsUp(Terms.CannotHelp), After: 0.2f, Patience: 0.1f, Term: Terms.CannotHelp),
        new("nobody-could-help", () => IsUp(Terms.NobodyHoldsThem)),
        new("reconnecting", () => IsUp(Terms.Reconnecting), After: 0.3f),
        new("rejoined", () => Clock.RealTime - m_RejoinedAt > 2),

        // The score throws confetti over its title for the first few seconds, and a result stays up for five.
        new("end", () => m_ToldOnce.Contains(Report.News.EndScreen), After: 3.5f),
    ];

    private bool IsUp(string term)
    {
        var words = RichText.Plain(Localiser.Translate(term));
        return m_Texts.Exists(shown => shown.Contains(words, StringComparison.Ordinal));
    }

    private bool IsPosing() => m_Posing.Moment is not null;

    private bool IsPlaying(int turn) =>
        m_Game is { IsDestroyed: false, IsGameOver: false } game && game.GameData.GetAsInt(GameKeys.Turn) >= turn && MainController.IsSceneSettled;

    private void Photograph()
    {
        if (m_Window is null)
        {
            return;
        }

        m_Texts = [.. Display.Texts];

        // Every moment that comes is told, so that one that passes before it could be photographed does not pass unseen.
        var up = Moments.Where(moment => !m_Photographed.Contains(moment.Name) && moment.IsUp()).ToList();
        foreach (var shown in up.Where(moment => m_Shown.Add(moment.Name)))
        {
            Tell(new(Report.News.Shown, Text: shown.Name));
        }

        var moment = m_Posing.Moment is { } posing && up.Exists(each => each.Name == posing.Name) ? posing : up.FirstOrDefault();
        if (moment?.Name != m_Posing.Moment?.Name)
        {
            m_Posing = (moment, Clock.RealTime);
            Controls.FeedPointer(Vector2.Zero);
        }
        else if (moment is not null && Clock.RealTime - m_Posing.Since >= moment.After && IsScreenStill(moment))
        {
            m_Photographed.Add(moment.Name);
            m_Posing = (null, 0);
            Save(m_Window, moment.Name);
        }
    }

    /// <summary>
    /// Whether the texts are drawn as they were a frame ago, or the pose has lasted too long to wait on: for any moment once a fidget
    /// would have passed, and for one that soon passes by itself once its own words rest.
    /// </summary>
    private bool IsScreenStill(Moment moment)
    {
        var (before, now) = (m_Drawn, Drawn());
        m_Drawn = now;
        var waited = Clock.RealTime - m_Posing.Since - moment.After;
        return AreTextsStill(before, now) || waited >= LongestFidgetSeconds
            || (waited >= moment.Patience && moment.Term is { } term && AreTextsStill(Saying(before, term), Saying(now, term)));
    }

    /// <summary>The texts that say a term, and whatever else is drawn: the words of a moment and what could come to hide them.</summary>
    private static List<Drawing> Saying(List<Drawing> drawn, string term)
    {
        var words = RichText.Plain(Localiser.Translate(term));
        return [.. drawn.Where(drawing => drawing.Text is not { } text || text.Contains(words, StringComparison.Ordinal))];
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
    private static List<Drawing> Drawn()
    {
        var frame = new DrawList();
        Runtime.Draw(frame);
        return [.. frame.UI.Select(command =>
            new Drawing(command.Text, Box(command).Transformed(command.Transform), command.Tint.A, command.Sprite, command.Shape))];

        static Rect Box(DrawCommand command) =>
            Label.InkOf(command);
    }

    /// <summary>
    /// Whether every text stands as it did a frame ago, and nothing that changed since then could come to hide one: a die or a card
    /// in flight near it, or a cover that fades in over it. What moves away from every text, or too faintly to hide one, is no
    /// reason to wait: some screens last only a moment.
    /// </summary>
    private bool AreTextsStill(List<Drawing> before, List<Drawing> now)
    {
        if (!now.Where(IsText).SequenceEqual(before.Where(IsText)))
        {
            return false;
        }

        var texts = now.Where(IsText).Select(text => Grown(text.Box)).ToList();
        return !Changes(before, now).Any(change => MayHide(change) && texts.Exists(text => IsNear(text, change)));

        static bool IsText(Drawing drawing) => drawing.Text is not null;

        static Rect Grown(Rect box) => new(box.Min - new Vector2(NearText), box.Size + new Vector2(2f * NearText));

        static bool IsNear(Rect text, (Drawing? Was, Drawing? Is) change) =>
            (change.Was is { } was && !text.Intersect(was.Box).IsEmpty) || (change.Is is { } @is && !text.Intersect(@is.Box).IsEmpty);
    }

    /// <summary>
    /// Whether a change could hide a word: something solid moved, came or went, or something grows more opaque fast enough to be
    /// solid before a pose is given up on. The motes and wisps that drift in a room's light brighten too, but they are specks, or
    /// brighten too slowly to matter.
    /// </summary>
    private bool MayHide((Drawing? Was, Drawing? Is) change)
    {
        var (was, @is) = (change.Was?.Alpha ?? 0f, change.Is?.Alpha ?? 0f);
        if (Math.Max(was, @is) > Faint)
        {
            return true;
        }

        var framesToWait = LongestFidgetSeconds * m_Setup.FramesPerSecond;
        return change.Is is { Box: var box } && @is > was && (box.Width >= Speck || box.Height >= Speck)
            && @is + ((@is - was) * framesToWait) > Faint;
    }

    /// <summary>
    /// What was drawn differently in two frames. Each thing drawn anew is paired with the first one that has gone and looks alike,
    /// so that one that only grows more opaque is seen to; what has no such partner came, or went, on its own.
    /// </summary>
    private static IEnumerable<(Drawing? Was, Drawing? Is)> Changes(List<Drawing> before, List<Drawing> now)
    {
        var (was, @is) = (before.ToHashSet(), now.ToHashSet());
        var gone = before.Where(drawing => !@is.Contains(drawing)).GroupBy(Look)
            .ToDictionary(alike => alike.Key, alike => new Queue<Drawing>(alike));
        foreach (var drawing in now.Where(drawing => !was.Contains(drawing)))
        {
            yield return (gone.GetValueOrDefault(Look(drawing)) is { Count: > 0 } alike ? alike.Dequeue() : null, drawing);
        }

        foreach (var drawing in gone.Values.SelectMany(alike => alike))
        {
            yield return (drawing, null);
        }

        static (string?, Sprite?, Shape) Look(Drawing drawing) => (drawing.Text, drawing.Sprite, drawing.Shape);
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
    /// <param name="Patience">How much longer it waits for the whole screen to rest before it settles for its own words at rest.</param>
    /// <param name="Term">What its own words say; without them the whole screen must rest, or the patience of a fidget run out.</param>
    private sealed record Moment(
        string Name, Func<bool> IsUp, float After = SettlingSeconds, float Patience = LongestFidgetSeconds, string? Term = null);

    /// <summary>A text, picture or shape as drawn, with its place on screen and its opacity.</summary>
    private readonly record struct Drawing(string? Text, Rect Box, float Alpha, Sprite? Sprite, Shape Shape);
}
