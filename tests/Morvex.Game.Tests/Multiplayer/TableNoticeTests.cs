using System.Drawing;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>What the players of a friends table read while it waits: on one who has not pressed on, or on a server that has gone.</summary>
public sealed class TableNoticeTests : IDisposable
{
    // Long enough for a few frames at the slowest rate and the first try of the way back, short enough to be called at once.
    private const double FewSeconds = 8;

    private readonly SimulatedVenue m_Venue = new(seed: 3);
    private OnlineTable? m_Table;

    // On desktops, unless a test seats the table otherwise first.
    private OnlineTable Table => m_Table ?? Seat(onPhones: false);

    private Participant Host => Table.Devices[0];

    private Participant[] Guests => [Table.Devices[1], Table.Devices[2]];

    // The table owns its venue.
    public void Dispose() => (m_Table ?? (IDisposable)m_Venue).Dispose();

    [Fact]
    public void The_guests_are_told_that_the_server_does_not_answer_and_then_that_the_computer_plays_for_the_absent_and_play_to_the_end()
    {
        var stopped = Table.Now;
        Host.Kill();
        m_Venue.StopServer();
        Array.ForEach(Guests, guest => guest.MayLoseSeat = true);

        var silent = Display.EnglishPattern(Terms.ServerSilent);
        Table.Until(() => Guests.All(guest => Reads(guest, silent.IsMatch)), seconds: 30);
        Assert.InRange((Table.Now - stopped).TotalSeconds, 0, FewSeconds);

        // The seconds left count down with the clock.
        var (seen, left) = (Table.Now, Guests.Select(guest => SecondsLeft(guest, silent)).ToList());
        Table.Until(() => Table.Now > seen + TimeSpan.FromSeconds(10));
        Assert.All(Guests.Zip(left), pair => Assert.InRange(SecondsLeft(pair.First, silent), pair.Second - 11, pair.Second - 9));

        var unreachable = Display.English(Terms.TableUnreachable);
        Table.Until(
            () => Guests.All(guest => guest[Report.News.CutOff] is not null && Reads(guest, text => text == unreachable)),
            seconds: 200);
        Assert.All(Guests, guest => Assert.False(Reads(guest, silent.IsMatch)));

        Table.Until(() => Guests.All(guest => guest[Report.News.EndScreen] is not null));
    }

    [Fact]
    public void A_guest_whose_own_network_is_gone_is_told_so_and_the_words_go_when_it_is_back()
    {
        var guest = Guests.First(guest => !guest.Setup.IsCompanion);
        guest.BeginOutage(TimeSpan.FromSeconds(20), isSilent: false);

        var offline = Display.EnglishPattern(Terms.NoNetworkRetrying);
        Table.Until(() => Reads(guest, offline.IsMatch), seconds: FewSeconds);
        Table.Until(() => guest.Rejoins == 1, seconds: 40);
        Table.Until(() => !Reads(guest, offline.IsMatch) && !Reads(guest, text => text == Display.English(Terms.Reconnecting)), seconds: 5);
    }

    /// <param name="state">How far the guest's look at the answer has come as the server stops: asked for, or on screen.</param>
    [Theory]
    [InlineData(nameof(Qor.Morvex.Actions.Action.ActionState.Requested), false)]
    [InlineData(nameof(Qor.Morvex.Actions.Action.ActionState.Performing), false)]
    [InlineData(nameof(Qor.Morvex.Actions.Action.ActionState.Performing), true)]
    public void A_guest_whose_server_stops_as_it_sees_an_answer_keeps_it_in_sight_and_is_never_asked_for_a_press_that_no_button_takes(
        string state, bool onPhones)
    {
        Seat(onPhones);
        var guest = Guests.First(guest => !guest.Setup.IsCompanion);
        var revealing = $"{nameof(ActionType.RevealSuggestedCard)} {guest.PlayerId} {state}";
        Table.Until(() => guest.Do(Order.Verb.Steps).Contains(revealing, StringComparison.Ordinal), seconds: 1200);
        var isCardShown = state == nameof(Qor.Morvex.Actions.Action.ActionState.Performing);
        guest.Do(Order.Verb.LookAway, number: 10);
        Host.Kill();
        m_Venue.StopServer();
        guest.MayLoseSeat = true;
        var silent = Display.EnglishPattern(Terms.ServerSilent);
        Table.Until(() => Reads(guest, silent.IsMatch), seconds: FewSeconds);
        if (isCardShown)
        {
            var words = guest.Do(Order.Verb.Read).Split('\n').First(silent.IsMatch);
            var (notice, card) = (Place(guest, words), Place(guest, "RevealedCard"));
            Assert.False(notice.IntersectsWith(card), $"The notice at {notice} covers the shown card at {card}.");
        }

        var (pressOn, press) = (Display.English(Terms.PromptTakeNote), Display.English(Terms.RevealContinue));

        // Until the computer takes the others' seats, nothing that the guest asks of the table gets there. The card on its way in
        // comes before its button, for a moment.
        var (end, since) = (Table.Now + TimeSpan.FromSeconds(60), (TimeSpan?)null);
        Table.Until(() =>
        {
            var isStuck = Reads(guest, text => text == pressOn) && !Reads(guest, text => text == press);
            since = isStuck ? since ?? Table.Now : null;
            return Table.Now > end || Table.Now - since > TimeSpan.FromSeconds(5);
        });
        Assert.True(since is null, $"The header asks for a press that no button takes: {guest.Do(Order.Verb.Read)}");
    }

    [Fact]
    public void As_the_game_loads_no_device_takes_the_others_for_timed_out() =>
        Assert.All(
            Table.Devices, device => Assert.DoesNotContain(device.RecentLog, line => line.Contains("timeout", StringComparison.Ordinal)));

    [Fact]
    public void A_player_who_has_pressed_on_past_a_shown_card_is_told_whom_the_table_waits_for()
    {
        // The host of this seed plays on a companion's screen, which has no turn banner.
        var (guest, other) = (Guests[0], Guests[1]);
        var awaited = Display.EnglishPattern(Terms.WaitingToContinue);
        Table.Until(() => guest.Do(Order.Verb.Steps).Contains($"{nameof(ActionType.RevealSuggestedCard)} ", StringComparison.Ordinal));
        guest.Do(Order.Verb.LookAway, number: 30);

        Table.Until(() => Reads(other, awaited.IsMatch), seconds: 30);
        var named = other.Do(Order.Verb.Read).Split('\n').First(awaited.IsMatch);
        Assert.DoesNotContain(Display.English(Terms.NamesSeparator), named, StringComparison.Ordinal);
        Assert.False(Reads(other, text => text == Display.English(Terms.PromptTakeNote)));

        Table.Until(() => !Reads(other, awaited.IsMatch), seconds: 60);
    }

    private OnlineTable Seat(bool onPhones)
    {
        m_Table = new(m_Venue, OnlineMode.Private, devices: 3, seed: 3, onPhones: onPhones) { Seats = 3 };
        var turn = m_Table.Meet().Turn + 1;
        return m_Table.Until(() => m_Table.Devices.All(device => device.Turns.ContainsKey(turn)));
    }

    private static RectangleF Place(Participant device, string name) =>
        device.Do(Order.Verb.Where, name).Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var width, var height]
            ? new(x, y, width, height)
            : throw new InvalidOperationException($"{name} has no place.");

    private static bool Reads(Participant device, Func<string, bool> text) =>
        device.Do(Order.Verb.Read).Split('\n').Any(text);

    private static int SecondsLeft(Participant device, Regex words)
    {
        var shown = device.Do(Order.Verb.Read).Split('\n').First(words.IsMatch);
        return int.Parse(new string([.. shown.SkipWhile(c => !char.IsDigit(c)).TakeWhile(char.IsDigit)]), CultureInfo.InvariantCulture);
    }
}
