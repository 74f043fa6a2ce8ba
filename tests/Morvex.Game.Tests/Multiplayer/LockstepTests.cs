/*
 * Seats three simulated devices in a private online game, disturbs it with outages, kills, quits
 * and forged messages, and checks which seats pass to the computer. Tests act on a device through
 * Do and let time run with Table.Until, which hands back the table so that PlayOn can follow.
 * PlayOn shows that the devices still in the game get further. Forge sends from the Guest's device
 * whatever name the message carries, so a false sender is made by naming another player.
 */
using Morvex.Net;
using Qor.Morvex.Multiplayer;
using static Qor.Morvex.Multiplayer.MPStatusMessage;
using static Qor.Morvex.Multiplayer.RelayManager.NetworkEventMessages;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>While these wait, the table compares the devices' rule states at every turn, and throws if a device loses its seat.</summary>
public sealed class LockstepTests : IDisposable
{
    // Time to look up from one's own move and read a line.
    private static readonly TimeSpan s_WhileToRead = TimeSpan.FromSeconds(4);

    private OnlineTable? m_Table;

    // On desktops, unless a test seats the table otherwise first.
    private OnlineTable Table => m_Table ?? Seat(onPhones: false);

    private Participant Guest => Table.Devices[1];

    /// <summary>
    /// Others[0] is the same device that some tests call the host.
    /// </summary>
    private Participant[] Others => [Table.Devices[0], Table.Devices[2]];

    public void Dispose() => m_Table?.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_player_is_back_in_the_same_game_after_twenty_seconds_offline(bool isSilent)
    {
        Guest.BeginOutage(TimeSpan.FromSeconds(20), isSilent);

        PlayOn(Table.Until(() => Guest.Rejoins == 1, seconds: 40));

        Assert.All(Table.Devices, device => Assert.Empty(device.Takeovers));
    }

    [Fact]
    public void A_player_back_in_time_weighs_a_notice_that_it_missed_against_the_members_present_then()
    {
        var (accuser, witness) = (Others[0], Others[1]);
        // One second past Wire.Timeout, so that the notice goes out when the silent Guest is
        // already cut off.
        var dropped = Table.Now + Wire.Timeout + TimeSpan.FromSeconds(1);
        Guest.BeginOutage(TimeSpan.FromSeconds(20), isSilent: true);
        Table.Until(() => Table.Now > dropped);

        // Witnessed by the third, who then leaves before the player is back.
        var notice = new MPStatusMessage(MESSAGE_TYPE.eNOT_IN_GAME, Guest.PlayerId, accuser.PlayerId);
        accuser.Do(Order.Verb.Forge, MessageJson.Write(notice), (int)MP_STATUS_MSG);
        witness.Do(Order.Verb.Quit);

        PlayOn(Table.Until(() => Guest.Rejoins == 1, seconds: 40));
        // A list of just the witness means that the notice did not cost the Guest its seat on
        // either device.
        Assert.All([Guest, accuser], device => Assert.Equal([witness.PlayerId], device.Takeovers));
    }

    [Fact]
    public void A_player_whose_link_is_closed_comes_back_when_the_outage_ends()
    {
        Guest.Do(Order.Verb.DropLink, number: 20);
        // One second short of the 20 to leave slack; a rejoin before it would mean that the link
        // came back too early.
        var end = Table.Now + TimeSpan.FromSeconds(19);

        Table.Until(() => Guest.Rejoins == 1, seconds: 30);

        Assert.True(Table.Now > end);
        PlayOn(Table);
    }

    [Fact]
    public void A_killed_devices_seat_goes_to_a_hard_AI_in_the_same_phase_everywhere()
    {
        Guest.Kill();

        PlayOn(Table.Until(() => Others.All(device => device.Takeovers.Count > 0)));

        // The latest turn that both have reached: if their last turns are 9 and 8, turn 8 is
        // compared.
        var turn = Others.Min(device => device.Turns.Keys[^1]);
        var state = Assert.Single(Others.Select(device => device.Turns[turn]).Distinct());
        Assert.Contains($"player {Guest.PlayerId} Hard", state);
        Assert.Contains($"taken over in phase [{Guest.PlayerId}, ", state);
    }

    [Fact]
    public void The_others_see_a_dropped_player_as_disconnected_until_the_computer_takes_over()
    {
        var host = Table.Devices[0];
        Guest.Kill();

        // Stops at whichever comes first, so that the next assertion can tell that the display
        // preceded the takeover.
        Table.Until(() => host.Takeovers.Count > 0 || IsShownDisconnected(host));
        Assert.Empty(host.Takeovers);

        PlayOn(Table.Until(() => host.Takeovers.Count > 0));
        Assert.False(IsShownDisconnected(host));
    }

    [Fact]
    public void Moves_quits_and_starts_in_another_members_name_change_nothing()
    {
        var (victim, witness) = (Others[0].PlayerId, Others[1].PlayerId);
        // Tries each number up to MaxGap, as a forgery with one number might be ignored for being
        // out of sequence alone.
        for (var number = 1; number <= MPMessageQueue.MaxGap; number++)
        {
            Forge(MP_GAME_MSG, new MPMessage(24, "Qor.Morvex.Actions.NetworkEndTurn", victim, number, "{}"));
        }

        Forge(MP_STATUS_MSG, new MPStatusMessage(MESSAGE_TYPE.ePLAYER_QUIT, victim));
        Forge(MP_STATUS_MSG, new MPStatusMessage(MESSAGE_TYPE.eNOT_IN_GAME, victim, witness));
        Forge(MP_STATUS_MSG, "malformed");
        Forge(START_GAME, "");
        PlayOn(Table);

        Assert.All(Table.Devices, device => Assert.Empty(device.Takeovers));
    }

    [Fact]
    public void One_member_cannot_have_another_thrown_out()
    {
        var (victim, forger) = (Others[0].PlayerId, Guest.PlayerId);
        // Serialised on its own because the status message carries it as its payload; Forge then
        // serialises the whole.
        var nothingTaken = MessageJson.Write(new MPSM_ConnectionStatus(false, 0));

        Forge(MP_STATUS_MSG, new MPStatusMessage(MESSAGE_TYPE.eNOT_IN_GAME, victim, forger));
        // The same accuser twice must not count as two witnesses.
        Forge(MP_STATUS_MSG, new MPStatusMessage(MESSAGE_TYPE.eNOT_IN_GAME, victim, forger));
        for (var checks = 0; checks < 300; checks++)
        {
            Forge(MP_STATUS_MSG, new MPStatusMessage(MESSAGE_TYPE.eREQUEST_CONNECTION_STATUS, victim, forger, nothingTaken));
        }

        PlayOn(Table);

        Assert.All(Table.Devices, device => Assert.Equal((0, 0), (device.Takeovers.Count, device.Rejoins)));
    }

    [Fact]
    public void A_quit_that_only_one_member_hears_counts_for_none()
    {
        var quit = new MPStatusMessage(MESSAGE_TYPE.ePLAYER_QUIT, Guest.PlayerId);

        // The Guest speaks in its own name here; were the quit acted on by its one hearer, that
        // device's state would part from the others'.
        Guest.Do(Order.Verb.ForgeForHost, MessageJson.Write(quit), (int)MP_STATUS_MSG);
        PlayOn(Table);

        Assert.All(Table.Devices, device => Assert.Empty(device.Takeovers));
    }

    [Fact]
    public void The_last_player_left_needs_no_second_to_give_the_others_up()
    {
        Guest.Do(Order.Verb.Quit);
        Others[0].Kill();

        PlayOn(Table.Until(() => Others[1].Takeovers.Count == 2, seconds: 300));
    }

    [Fact]
    public void A_player_whose_move_is_illegal_is_replaced()
    {
        // Set before the forgeries, as the table throws when a device loses its seat without this
        // leave.
        Guest.MayLoseSeat = true;
        for (var number = 1; number <= MPMessageQueue.MaxGap; number++)
        {
            Forge(MP_GAME_MSG, new MPMessage(5, "System.Object", Guest.PlayerId, number, "{}"));
        }

        PlayOn(Table.Until(() => !Guest.IsInGame, seconds: 300));

        Assert.All(Others, device => Assert.Equal([Guest.PlayerId], device.Takeovers));
    }

    // A phone's open notes cover the whole table, and the host has left them open while it waits on the guest.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_who_drops_out_on_turn_is_named_no_more_and_the_host_reads_that_the_computer_plays_on(bool onPhones)
    {
        // Tuple parts are evaluated left to right: Seat must run before Guest, which would
        // otherwise seat a table on desktops.
        var (host, name) = (Seat(onPhones).Devices[0], Guest.PlayerName);
        // The space after the id keeps player 1 from matching player 12.
        Table.Until(() => host.Do(Order.Verb.Steps).Contains($"{nameof(ActionType.RollDice)} {Guest.PlayerId} "));
        Assert.Contains(host.Do(Order.Verb.Read).Split('\n'), text => text.Contains(name, StringComparison.Ordinal));
        if (onPhones)
        {
            host.Do(Order.Verb.LookAway, number: 600);
            host.Do(Order.Verb.Click, "Notes");
        }

        Guest.Kill();
        Table.Until(() => TellsOfTakeover(host), seconds: 300);
        Assert.DoesNotContain(host.Do(Order.Verb.Read).Split('\n'), text => text.Contains(name, StringComparison.Ordinal));

        var told = Table.Now;
        // Told at 100 seconds, the message must still be in sight just after 104.
        Table.Until(() => Table.Now > told + s_WhileToRead);
        Assert.True(TellsOfTakeover(host));
    }

    private static bool TellsOfTakeover(Participant device) =>
        device.Do(Order.Verb.ReadInSight).Split('\n').Any(Display.EnglishPattern(Terms.PlayerReplaced).IsMatch);

    private OnlineTable Seat(bool onPhones)
    {
        // Stored before Meet, so that Dispose still releases the table if meeting throws.
        m_Table = new(new SimulatedVenue(seed: 1, isSlow: true), OnlineMode.Private, devices: 3, seed: 1, onPhones: onPhones);
        PlayOn(m_Table.Meet());
        return m_Table;
    }

    private static bool IsShownDisconnected(Participant device) =>
        device.Do(Order.Verb.Read).Split('\n').Contains(Display.English(Terms.Disconnected));

    private static void PlayOn(OnlineTable table)
    {
        // From turn 7 this waits for turn 9 on each device still in the game; devices that have
        // left are passed over, or the wait could not be met.
        var turn = table.Turn + 2;
        table.Until(() => table.Devices.All(device => !device.IsInGame || device.Turns.ContainsKey(turn)));
    }

    private void Forge(RelayManager.NetworkEventMessages code, object message) =>
        Guest.Do(Order.Verb.Forge, MessageJson.Write(message), (int)code);
}
