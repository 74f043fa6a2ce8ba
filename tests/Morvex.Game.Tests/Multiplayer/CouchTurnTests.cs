/*
 * Plays simulated couch games over several turns and compares what the devices display with the
 * steps of the turn they report. Each test polls through table.Until: its callback reads steps and
 * texts, notes what it finds in collections local to the test, and returns true once the wanted
 * turn is reached. In the tests that gather a list of wrongs, a mismatch counts only after more
 * than s_Lingering, so that fading notices pass. Devices[0] is the shared screen and the others
 * belong to the players. The assertions come after the loop, so a failure can list what was seen.
 */
using System.Text.RegularExpressions;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>What the shared screen of a couch game and the players' own screens say of the turn, step by step.</summary>
public sealed class CouchTurnTests
{
    // How long a player mulls over the end of a turn before pressing on.
    private const int SecondsToThinkItOver = 3;

    // As long as a notice may take to fade or slide away once its step is over.
    private static readonly TimeSpan s_Lingering = TimeSpan.FromSeconds(0.5);

    // Less than the shared screen holds an outcome, and more than a quick hand at the table leaves it up.
    private static readonly TimeSpan s_Glance = TimeSpan.FromSeconds(2);

    // Short of the time after which a link is given up, and long enough for a player to have read the outcome and pressed on.
    private static readonly string[] s_Outcomes = [Display.English(Terms.AnsweredBy), Display.English(Terms.NobodyHoldsThem)];

    /// <summary>
    /// How long the shared screen hears nothing in the test of late news. It must outlast the
    /// enquirer's reading, or the outcome and the next move would no longer reach the screen
    /// together.
    /// </summary>
    private static readonly TimeSpan s_Stall = TimeSpan.FromSeconds(8);

    /// <summary>Each notice that tells of a step of the turn, and whether the steps in which a device is bear it out.</summary>
    private static readonly Notice[] s_Notices =
    [
        new("who is choosing a card", Shows(Terms.ShowingCard), steps => steps.Any(step => step.Is(ActionType.RespondSuggestion))),
        new("that the dice are rolling", Shows(Terms.StatusRolling), steps => IsPlayedOut(steps, ActionType.RollDice)),
        new("that a pawn is on the move", Shows(Terms.StatusMoving), steps => IsPlayedOut(steps, ActionType.MovePawn)),
        new("that the turn is ending", Shows(Terms.StatusEnding), steps => IsPlayedOut(steps, ActionType.EndTurn)),
        new("the last suggestion's cards", Shows(Terms.CategoryName(MorvexCardCategory.Character)),
            steps => !steps.Any(step => step.Is(ActionType.StartTurn) || step.Is(ActionType.RollDice))),
        new("whose move it is, twice over", texts => texts.Where(IsWhoseMove).Distinct().Count() > 1, _ => false),
    ];

    /// <summary>
    /// Watches the shared screen and the players' devices until six turns after the one in which
    /// the table met. A notice is judged by the steps of the device that shows it, not by those of
    /// another device, so a lag between devices is no mismatch.
    /// </summary>
    [Fact]
    public void Every_screen_of_the_table_tells_of_the_step_that_the_turn_is_in_and_of_no_other()
    {
        using var table = CouchTable();
        var turn = table.Meet().Turn + 6;
        // The dictionary holds when a notice was first seen untrue on a device, and the set holds
        // the pairs of player and turn that have had their pause.
        var (since, wrong, mulled) = (new Dictionary<(int, Notice), TimeSpan>(), new List<string>(), new HashSet<(int, int)>());

        table.Until(() =>
        {
            foreach (var (index, device) in table.Devices.Index())
            {
                var (steps, texts) = (Step.Of(device.Do(Order.Verb.Steps)), device.Do(Order.Verb.Read).Split('\n'));
                // EndTurn stays on offer over many polls. Because mulled.Add returns false from
                // the second one on, the player looks away once in a turn and not again and again.
                if (steps.Any(step => step.IsOffered(ActionType.EndTurn, device.PlayerId)) && mulled.Add((device.PlayerId, table.Turn)))
                {
                    device.Do(Order.Verb.LookAway, number: SecondsToThinkItOver);
                }

                foreach (var notice in s_Notices.Where(notice => notice.Says(texts) && !notice.IsTrue(steps)))
                {
                    // TryAdd starts the clock at the first sighting and ends the check there;
                    // later polls find the entry and measure from it. A notice first seen untrue
                    // at 10.0 s still passes at 10.5 s and is reported at 10.6 s.
                    if (!since.TryAdd((index, notice), table.Now) && table.Now - since[(index, notice)] > s_Lingering)
                    {
                        wrong.Add($"Device {index} told {notice.What} in [{string.Join(", ", steps)}]: {string.Join(" | ", texts)}");
                        // Dropping the entry restarts the clock, so a notice that stays untrue is
                        // reported again after another half second rather than at the very next
                        // poll.
                        since.Remove((index, notice));
                    }
                }

                // A notice that has gone, or has become true, loses its entry. Without this, two
                // short flickers far apart would be measured as one long one.
                foreach (var notice in s_Notices.Where(notice => !notice.Says(texts) || notice.IsTrue(steps)))
                {
                    since.Remove((index, notice));
                }
            }

            return HasEveryonePlayed(table, turn);
        });

        Assert.Empty(wrong);
    }

    /// <summary>
    /// Follows the suggestions made by players with devices of their own. Once the shared screen
    /// has shown the outcome, it may not leave it while the enquirer's device is still in the
    /// reveal.
    /// </summary>
    [Fact]
    public void The_shared_screen_keeps_what_came_of_a_suggestion_up_for_as_long_as_its_player_reads_it_at_their_own_device()
    {
        using var table = CouchTable();
        var (host, last) = (table.Devices[0], table.Meet().Turn + 10);
        var (reading, shownOnHost, wrong) = (new Dictionary<int, TimeSpan>(), new HashSet<int>(), new List<string>());

        table.Until(() =>
        {
            foreach (var enquirer in table.Devices.Skip(1).Where(device => device.IsInGame))
            {
                if (!IsReadingTheOutcome(enquirer))
                {
                    continue;
                }

                // The player takes their time over the outcome, and the shared screen is given a moment to reach it.
                var turn = TurnOf(enquirer);
                // Keeps the moment at which the outcome was first seen on the enquirer's device in
                // this turn, and makes the pause happen once in that turn.
                if (reading.TryAdd(turn, table.Now))
                {
                    enquirer.Do(Order.Verb.LookAway, number: SecondsToThinkItOver);
                }

                var hostSteps = Step.Of(host.Do(Order.Verb.Steps));
                // Turn and step must both match, since the shared screen may lag behind in an
                // earlier turn whose own reveal must not be taken for this one.
                var isHostOnIt = TurnOf(host) == turn && hostSteps.Any(step => step.Is(ActionType.RevealSuggestedCard));
                if (isHostOnIt)
                {
                    shownOnHost.Add(turn);
                }
                else if (shownOnHost.Contains(turn) && table.Now - reading[turn] > s_Lingering)
                {
                    // Reached when the shared screen had this turn's outcome up, has left it, and
                    // more than half a second has passed since the reading began. A screen that
                    // has yet to reach the outcome is not reported.
                    wrong.Add($"Turn {turn}: the host was in [{string.Join(", ", hostSteps)}] while the enquirer still read the outcome");
                }
            }

            return wrong.Count > 0 || HasEveryonePlayed(table, last);
        });

        // Keeps the test from passing on nothing: in a game without a player's suggestion, the
        // list of wrongs would be empty as well.
        Assert.NotEmpty(shownOnHost);
        Assert.Empty(wrong);
    }

    [Fact]
    public void The_shared_screen_shows_what_came_of_a_suggestion_for_a_moment_even_when_it_hears_of_it_late()
    {
        using var table = CouchTable();
        var (host, last) = (table.Devices[0], table.Meet().Turn + 10);
        var (shown, delayed) = (new Dictionary<int, (TimeSpan From, TimeSpan To)>(), new HashSet<int>());

        table.Until(() =>
        {
            // The shared screen's link stalls while the enquirer reads the outcome, so that their next move comes with it.
            foreach (var enquirer in table.Devices.Skip(1).Where(device => device.IsInGame))
            {
                // The turn is marked only when the enquirer is found reading, because && skips the
                // Add otherwise. The link thus stalls once in a turn, and not before there is an
                // outcome to miss.
                if (IsReadingTheOutcome(enquirer) && delayed.Add(TurnOf(enquirer)))
                {
                    host.BeginOutage(s_Stall, isSilent: true);
                }
            }

            var companionIds = table.Devices.Skip(1).Select(device => device.PlayerId).ToHashSet();
            var isOutcomeUp = host.Do(Order.Verb.Read).Split('\n').Any(s_Outcomes.Contains);
            // Only suggestions by people with devices count, since the stall above is started for
            // no others.
            if (isOutcomeUp && Step.Of(host.Do(Order.Verb.Steps)).Any(step => step.Is(ActionType.RevealSuggestedCard)
                && companionIds.Contains(step.Player)))
            {
                var turn = TurnOf(host);
                // From stays at the first sighting while To moves with each later one. Seen at
                // 40.0 s, 41.0 s and 42.5 s, the entry ends as 40.0 to 42.5, and its 2.5 s satisfy
                // s_Glance.
                shown[turn] = (shown.TryGetValue(turn, out var was) ? was.From : table.Now, table.Now);
            }

            return HasEveryonePlayed(table, last);
        });

        Assert.NotEmpty(shown);
        Assert.All(shown, each => Assert.True(each.Value.To - each.Value.From >= s_Glance,
            $"Turn {each.Key}: the host showed the outcome for {(each.Value.To - each.Value.From).TotalSeconds:0.00} s"));
    }

    /// <summary>
    /// The enquirer is a computer player here, so no device owns the suggestion; the players'
    /// devices show its outcome and the shared screen must name who answered for as long as one of
    /// them reads.
    /// </summary>
    [Fact]
    public void The_shared_screen_tells_who_answered_a_computer_players_suggestion_while_the_players_read_it_at_their_own_devices()
    {
        using var table = CouchTable();
        var (host, last) = (table.Devices[0], table.Meet().Turn + 10);
        var people = table.Devices.Skip(1).Select(device => device.PlayerId).ToHashSet();
        var (mulled, since, told, wrong) = (new HashSet<(int, int)>(), new Dictionary<int, TimeSpan>(), new HashSet<int>(), new List<string>());

        table.Until(() =>
        {
            var turn = TurnOf(host);
            var hostSteps = Step.Of(host.Do(Order.Verb.Steps));
            // Sync counts too: a shared screen that has gone on to it while a player still reads
            // must keep the outcome in sight.
            var isPastTheAnswers = hostSteps.Any(step => step.Is(ActionType.RevealSuggestedCard) || step.Is(ActionType.Sync));
            var readers = table.Devices.Skip(1).Where(device => device.IsInGame && TurnOf(device) == turn && Step.Of(device.Do(Order.Verb.Steps))
                .Any(step => step.Is(ActionType.RevealSuggestedCard) && !people.Contains(step.Player)));
            foreach (var reader in readers)
            {
                // Each player takes a moment over the outcome before pressing on.
                if (mulled.Add((reader.PlayerId, turn)))
                {
                    reader.Do(Order.Verb.LookAway, number: SecondsToThinkItOver);
                }

                if (!isPastTheAnswers)
                {
                    continue;
                }

                told.Add(turn);
                if (host.Do(Order.Verb.Read).Split('\n').Any(s_Outcomes.Contains))
                {
                    // The clock is kept by turn, not by reader, so the outcome coming into sight
                    // stops it for both players at once.
                    since.Remove(turn);
                }
                else if (!since.TryAdd(turn, table.Now) && table.Now - since[turn] > s_Lingering)
                {
                    wrong.Add($"Turn {turn}: the host was in [{string.Join(", ", hostSteps)}] showing nobody who answered");
                    since.Remove(turn);
                }
            }

            return wrong.Count > 0 || HasEveryonePlayed(table, last);
        });

        Assert.NotEmpty(told);
        Assert.Empty(wrong);
    }

    [Fact]
    public void A_players_own_screen_puts_away_the_figures_of_a_suggestion_once_its_turn_is_over()
    {
        using var table = CouchTable();
        var last = table.Meet().Turn + 8;
        var (since, seen, wrong) = (new Dictionary<int, TimeSpan>(), new HashSet<int>(), new List<string>());
        var suggestedIn = new Dictionary<int, int>();
        // A device seen in one of these steps may show figures for the rest of that turn.
        ActionType[] naming =
        [
            ActionType.SelectSuggestion, ActionType.RespondSuggestion, ActionType.RevealSuggestedCard, ActionType.SelectAccusationCards,
            ActionType.RevealAccusation,
        ];

        table.Until(() =>
        {
            // Index runs before Skip, so the first player's device keeps the number 1 that the
            // failure text gives it.
            foreach (var (index, device) in table.Devices.Index().Skip(1).Where(each => each.Item.IsInGame))
            {
                var (steps, figures) = (Step.Of(device.Do(Order.Verb.Steps)), device.Do(Order.Verb.Figures));
                if (steps.Any(step => naming.Any(step.Is)))
                {
                    suggestedIn[index] = TurnOf(device);
                }

                // Until the next turn has begun, the last one's figures may stand.
                var isNamedThisTurn = suggestedIn.GetValueOrDefault(index, -1) == TurnOf(device)
                    || steps.All(step => step.Is(ActionType.Sync));
                // A device that has named nobody yet gets -1, which differs from the 0 that TurnOf
                // gives before the first turn. All is also true of an empty list, so a device
                // without steps is left alone.
                if (figures.Length > 0 && isNamedThisTurn)
                {
                    seen.Add(index);
                }

                if (figures.Length == 0 || isNamedThisTurn)
                {
                    since.Remove(index);
                }
                else if (!since.TryAdd(index, table.Now) && table.Now - since[index] > s_Lingering)
                {
                    wrong.Add($"Device {index} showed [{figures}] in [{string.Join(", ", steps)}]");
                    since.Remove(index);
                }
            }

            return HasEveryonePlayed(table, last);
        });

        Assert.NotEmpty(seen);
        Assert.Empty(wrong);
    }

    /// <summary>A couch game whose shared screen is the first device, with two players on devices of their own and an AI.</summary>
    private static OnlineTable CouchTable() =>
        new(new SimulatedVenue(seed: 3, isSlow: true), OnlineMode.Couch, 3, 3, [false, true, true]) { Seats = 4 };

    /// <summary>
    /// A device that is not in the game does not hold up the others. For those that are, reaching
    /// the turn is enough; it need not be over.
    /// </summary>
    private static bool HasEveryonePlayed(OnlineTable table, int turn) =>
        table.Devices.All(device => !device.IsInGame || device.Turns.ContainsKey(turn));

    private static bool IsReadingTheOutcome(Participant enquirer) => Step.Of(enquirer.Do(Order.Verb.Steps))
        .Any(step => step.Is(ActionType.RevealSuggestedCard) && step.Player == enquirer.PlayerId);

    /// <summary>
    /// Takes the last key of Turns as the current turn, and 0 before there is one.
    /// </summary>
    private static int TurnOf(Participant device) => device.Turns.Count == 0 ? 0 : device.Turns.GetKeyAtIndex(device.Turns.Count - 1);

    private static bool IsPlayedOut(Step[] steps, ActionType kind) =>
        steps.Any(step => step.Is(kind) && step.State is "Performing" or "Performed");

    /// <summary>
    /// Strips tags and {[...]} placeholders from the English term and compares the rest with the
    /// end of the text. If the term were "&lt;b&gt;{[X]}&lt;/b&gt; is next", " is next" would
    /// remain, and a line with a player's name before it would match.
    /// </summary>
    private static bool IsWhoseMove(string text) =>
        text.EndsWith(Regex.Replace(Display.English(Terms.OthersTurn), @"<[^>]*>|\{\[[^\]]*\]\}", ""), StringComparison.Ordinal);

    /// <summary>
    /// Builds the pattern once and returns a test that tries it on one line at a time, so a notice
    /// must match within a single line.
    /// </summary>
    private static Func<string[], bool> Shows(string term)
    {
        var pattern = Display.EnglishPattern(term);
        return texts => texts.Any(pattern.IsMatch);
    }

    /// <summary>
    /// Serves as part of a dictionary key. The instances live in one static array, so the same
    /// notice is found again at the next poll.
    /// </summary>
    private sealed record Notice(string What, Func<string[], bool> Says, Func<Step[], bool> IsTrue);

    private sealed record Step(string Kind, int Player, string State)
    {
        /// <summary>
        /// Reads one step from a line of exactly three words: "RollDice 2 Performing" becomes that
        /// kind, player 2 and that state. Empty text gives an empty array, and a line of another
        /// shape throws with the line as its message.
        /// </summary>
        public static Step[] Of(string lines) => [.. lines.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ') is [var kind, var player, var state] ? new Step(kind, int.Parse(player), state)
                : throw new FormatException(line))];

        /// <summary>
        /// Kinds are compared as text, so the names in the device's report must match those of the
        /// ActionType members.
        /// </summary>
        public bool Is(ActionType kind) => Kind == kind.ToString();

        /// <summary>Whether the step waits for the player to choose this.</summary>
        public bool IsOffered(ActionType kind, int player) => Is(kind) && Player == player && State == "WaitForInteraction";

        public override string ToString() => $"{Kind} of {Player} {State}";
    }
}
