/*
 * Plays games on a headless device, restarts it and checks what the saved game, the settings and
 * the online identity bring back. Most tests follow one path: reach a known moment, take a
 * snapshot or damage a record, restart, continue and compare. Snapshots are JSON strings, so whole
 * tables compare by value. Storage is either the device's own or an in-memory file handed to a
 * second device, with the saved game and the identity in files beside the settings.
 * MainController, Stage and PreferenceStore are reached statically, so the helpers speak of
 * whichever device is running.
 */
using System.Text.Json;
using CsCheck;
using Morvex.Game.Tests.AI;
using Qor.Engine.Hosting;
using Qor.Engine.Scenes;
using Qor.Engine.Storage;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.UI;
using Qor.Utils;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.App;

public sealed class SaveTests
{
    /// <summary>
    /// Labels the main preference file itself; the other two names in that theory are neighbours
    /// reached through Beside.
    /// </summary>
    private const string Settings = "settings";

    /// <summary>
    /// System.Text.Json leaves public fields out by default, so without this option a difference
    /// held in a field would not show in the snapshots.
    /// </summary>
    private static readonly JsonSerializerOptions s_WithFields = new() { IncludeFields = true };

    /// <summary>
    /// Looked up at each use, because a restart comes between the two readings that are compared;
    /// inactive badges count too.
    /// </summary>
    private static NewInfoIndicator NewsBadge => Assert.IsType<NewInfoIndicator>(Stage.Find<NewInfoIndicator>(includeInactive: true));

    private static SaveManager Saves => Assert.IsType<SaveManager>(MainController.SaveManager);

    /// <summary>
    /// Two snapshots of turn 7, one on each side of a restart, have to be equal. Playing on to turn
    /// 9 then shows that the continued game still runs.
    /// </summary>
    [Fact]
    public void A_continued_game_has_the_same_turn_hands_places_sheet_AI_knowledge_and_spent_hint_cards()
    {
        using var device = new Device().StartSoloGame(seed: 7, [Human, Easy, Medium, Hard]);
        var before = Table(device.PlayUntil(() => device.Turn == 7));
        // Guards the comparison below: with no card spent, losing the list of spent cards would go
        // unnoticed.
        Assert.NotEmpty(MainController.BoosterController?.UsedBoosters ?? []);

        device.Restart().ContinueGame();

        Assert.Equal(before, Table(device));
        device.PlayUntil(() => device.Turn == 9);
    }

    /// <summary>
    /// Both cases resume after the suggestion is answered. One uses the disk as it stands after the
    /// device is disposed, the other a copy taken while the device was still running, as a killed
    /// process would leave it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turn_left_once_its_suggestion_is_answered_continues_from_its_start_with_the_same_dice(bool isKilled)
    {
        var (disk, atKill) = (new MemoryPreferenceFile(), new MemoryPreferenceFile());
        string start;
        using (var playing = new Device(new HeadlessHost { Preferences = disk }))
        {
            PreferenceStore.SetInt(PrefKeys.TutorialDiceRoll, 1);
            playing.StartSoloGame(seed: 5, [Human, Hard, Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));
            // Taken as the roll action starts, before any die is thrown. The continued game is
            // read at the same action, so equal strings mean that neither the walk, the tick on
            // the sheet nor the dice survived as an advantage.
            start = Moment(playing.UntilRunning<RollDiceAction>());

            // A weapon from player 3's hand makes sure that somebody can answer the suggestion;
            // the tick against that card then tells that the answer has arrived.
            var weapon = playing.Game.GameData.GetPlayerHand(3).Select(playing.Card).First(card => card.m_Type == MorvexCardCategory.Weapon);
            playing.RollDice().WalkIntoRoom().Step(30).PickCard(playing.Card(playing.Solution[0])).PickCard(weapon).Click("Suggest");
            playing.Until(() => SheetOf(playing).IsCardTicked(weapon.m_Id)).Step(30);
            // Has to run before the using block ends, or the copy would include whatever disposal
            // writes. A shelf that was never written is copied as an empty one.
            foreach (var shelf in new[] { disk, disk.Beside(PreferenceShelves.SavedGameName) })
            {
                (shelf == disk ? atKill : atKill.Beside(PreferenceShelves.SavedGameName)).Write(shelf.Read() ?? []);
            }
        }

        using var continued = new Device(new HeadlessHost { Preferences = isKilled ? atKill : disk }).ContinueGame();

        Assert.Equal(start, Moment(continued.UntilRunning<RollDiceAction>()));
    }

    [Fact]
    public void A_game_is_withdrawn_as_its_envelope_is_opened()
    {
        // Waits for a save to exist first; otherwise its absence at the end would prove nothing.
        using var device = new Device().StartAIGame(seed: 7, Hard, Hard, Hard).Until(() => Saves.DoesSaveExist());

        device.Until(() => device.Running<AIRevealAccusationAction>() is not null, seconds: 5000f);

        Assert.False(Saves.DoesSaveExist());
    }

    /// <summary>
    /// The note is written in turn 1 and the game is left only once turn 2 has begun, which is when
    /// the note has to be on disk.
    /// </summary>
    [Fact]
    public void The_players_notes_are_kept_from_the_next_turns_start()
    {
        using var device = MyFirstTurn();
        var sheet = SheetOf(device);
        sheet.SetSubscriptData(column: 1, sheet.CardIds[4], subscript: 3, isSet: true);
        device.RollDice().WalkAlongCorridor().Click("End turn").Until(() => device.Turn == 2);

        device.Restart().ContinueGame();

        // Subscripts count from one: number 3 sets the third of five flags, at index 2. Column 1
        // belongs to PlayerIds[1]. The old sheet supplies only the ids here, while the content
        // comes from the sheet of the continued game.
        Assert.Equal([false, false, true, false, false], SheetOf(device).GetCellSubscriptContent(sheet.PlayerIds[1], sheet.CardIds[4]));
    }

    /// <summary>
    /// Both counts are read after the deal has finished and the same further wait, so that they
    /// describe the same moment. The check against zero keeps two empty badges from passing as
    /// equal.
    /// </summary>
    [Fact]
    public void The_notes_count_the_same_news_after_Continue_as_in_the_new_game()
    {
        using var device = MyFirstTurn();
        device.Until(() => device.Game.cardViewController.AllCardsDealt).Step(30);
        var news = NewsBadge.Count;
        Assert.NotEqual(0, news);

        device.Restart().ContinueGame().Until(() => device.Game.cardViewController.AllCardsDealt).Step(30);

        Assert.Equal(news, NewsBadge.Count);
    }

    /// <summary>
    /// Records each write to the saved game's file over two games, then starts a fresh device on
    /// every recorded state, as if the program had crashed right after that write.
    /// </summary>
    [Fact]
    public void Every_state_that_reaches_the_disk_offers_a_whole_game_or_none()
    {
        var settings = new RecordingFile();
        var disk = (RecordingFile)settings.Beside(PreferenceShelves.SavedGameName);
        using (var playing = new Device(new HeadlessHost { Preferences = settings }))
        {
            foreach (var seats in new[] { new[] { Hard, Hard, Hard }, [Easy, Easy, Easy, Easy] })
            {
                playing.StartAIGame(seed: 3, seats).Until(() => playing.Turn == 2).Restart();
            }
        }

        // Made into a list because the next line looks back by index, and because a lazy query
        // would start the devices again on each pass.
        var offered = disk.States.Select(SeatsOffered).ToList();
        // Drops repeats of the preceding value, so 0, 0, 3, 3, 0, 4 would become 0, 3, 0, 4: no
        // game, the three-seat game, none while it is replaced, then the four-seat game. A
        // half-written state that offered a game would break this order or fail the checks below.
        Assert.Equal([0, 3, 0, 4], offered.Where((seats, index) => index == 0 || seats != offered[index - 1]));

        // Gives the number of seats in the game that a state offers, or 0 if it offers none. An
        // offered game has to agree with itself: with AI players only, the seats, the player count
        // on the blackboard and the AI grids are equally many.
        static int SeatsOffered(byte[] state)
        {
            var file = new MemoryPreferenceFile();
            file.Beside(PreferenceShelves.SavedGameName).Write(state);
            using var device = new Device(new HeadlessHost { Preferences = file }).Until(() => MainController.IsSceneSettled);
            if (!Saves.DoesSaveExist())
            {
                return 0;
            }

            var saved = SavedGame.Read();
            Assert.Equal(saved.Seats.Count, saved.Blackboard[GameKeys.NumPlayers].Int);
            Assert.Equal(saved.Seats.Count, saved.AIGrids.Count);
            return saved.Seats.Count;
        }
    }

    /// <summary>
    /// Each case spoils one record in its own way, and all of them have to end alike: message,
    /// menu, no Continue button, and no save after another restart.
    /// </summary>
    [Theory]
    [InlineData(SaveKeys.Blackboard, "truncated")]
    [InlineData(SaveKeys.BoardId, "garbled")]
    [InlineData(SaveKeys.Seats, "of another type")]
    [InlineData(SaveKeys.HintCardActive, "missing")]
    [InlineData(SaveKeys.Pawns, "without a seat's pawn")]
    public void A_damaged_save_is_withdrawn_with_a_message(string record, string damage)
    {
        using var device = MyFirstTurn().Restart().Until(() => MainController.IsSceneSettled);
        // Done with the menu already settled, so the save still counts as present, Continue can be
        // clicked, and the damage comes to light as the game loads.
        Damage(record, damage);

        device.Click("Single player").Click("Continue").UntilShown("damaged").Click("OK").Step(30);

        Assert.True(MainController.IsSceneSettled && !MainController.IsIngame);
        Assert.Null(Display.Find("Continue"));
        device.Restart().Until(() => MainController.IsSceneSettled);
        Assert.False(Saves.DoesSaveExist());
    }

    /// <summary>
    /// Starts setting up a second game with another suspect and leaves once it is requested.
    /// Continue then has to restore the first game's ids, in the same order, in both the pawn list
    /// and the character cards.
    /// </summary>
    [Fact]
    public void A_set_up_left_before_its_game_began_leaves_the_saved_game_its_own_suspects()
    {
        using var device = MyFirstTurn();
        var pawns = Pawns();
        // A character outside the saved game, so that a choice leaking from the abandoned set-up
        // would show in the lists.
        var stranger = FrontEndCharacterContainer.Catalogue().First(character => !pawns.Contains(character.m_Id)).m_Id;

        device.Restart().OpenCharacterScreen().PickCharacter(stranger).Click("Start game").Until(() => MainController.IsGameRequested);
        // Shows that the new choice had reached the settings before the restart; without that
        // there would be nothing to undo.
        Assert.Contains(stranger, MainController.GameSettings.GetCharacterCardList());
        device.Restart().ContinueGame();

        Assert.Equal(pawns, Pawns());
        Assert.Equal(pawns, MainController.GameSettings.GetCharacterCardList());
        device.UntilRunning<RollDiceAction>();

        static int[] Pawns() => [.. MainController.GameSettings.GetPawnInfoList().Select(pawn => pawn.id)];
    }

    [Fact]
    public void A_save_that_fails_as_it_loads_ends_in_a_message_and_the_menu()
    {
        using var device = MyFirstTurn().Restart().Until(() => MainController.IsSceneSettled);
        var seats = SavedGame.Read().Seats;
        // The record is written through the serializer and keeps its type; only the subtype is out
        // of place. This reaches a failure during loading rather than one in reading the record.
        seats[^1] = seats[^1] with { Subtype = 99 };
        PlayerPrefsSerializer.Save(SaveKeys.Seats, seats);

        // ContinueGame throws because the game it waits for does not come up; the device stays
        // usable, and the message is looked for next.
        Assert.Throws<PlaytestException>(() => device.ContinueGame());

        device.UntilShown("damaged").Click("OK").Until(() => MainController.IsSceneSettled);
        Assert.False(MainController.IsIngame || Saves.DoesSaveExist());
        device.Click("Single player").UntilShown("Where did it happen?");
    }

    /// <summary>
    /// Three files, one cut to half its length in each case. With the settings cut, the expected
    /// triple is (false, true, true): the volume is lost, while the save and the identity remain.
    /// </summary>
    [Theory]
    [InlineData(Settings, "Your settings could not be read")]
    [InlineData(PreferenceShelves.SavedGameName, "Your saved game is damaged")]
    [InlineData(PreferenceShelves.IdentityName, "Your online identity could not be read")]
    public void A_file_cut_short_costs_only_its_own_part_and_is_reported_once(string cut, string report)
    {
        var file = new MemoryPreferenceFile();
        using (var playing = new Device(new HeadlessHost { Preferences = file }))
        {
            (MainController.Preferences.MusicVolume, MainController.Preferences.DeviceID) = (0.3f, "my-device");
            playing.StartSoloGame(seed: 7, [Human, Hard, Hard]).Until(() => Saves.DoesSaveExist());
        }

        var damaged = cut == Settings ? file : file.Beside(cut);
        damaged.Write(damaged.Read()?[..(damaged.Read()!.Length / 2)] ?? []);

        using var restarted = new Device(new HeadlessHost { Preferences = file }).UntilShown(report).Click("OK");

        var preferences = MainController.Preferences;
        Assert.Equal(
            (cut != Settings, cut != PreferenceShelves.SavedGameName, cut != PreferenceShelves.IdentityName),
            (preferences.MusicVolume == 0.3f, Saves.DoesSaveExist(), preferences.DeviceID == "my-device"));
        // A second start without new damage has to stay silent, which is the "once" of the name.
        restarted.Restart().Until(() => MainController.IsSceneSettled).Step(30);
        Assert.False(Display.Shows(report));
    }

    /// <summary>
    /// Unlike the records in the damage theory above, this one may be unreadable and the game still
    /// reaches the player's roll.
    /// </summary>
    [Fact]
    public void Damaged_row_marks_do_not_cost_the_game()
    {
        using var device = MyFirstTurn().Restart();
        Damage(SaveKeys.RowMarks, "garbled");

        device.ContinueGame().UntilRunning<RollDiceAction>();
    }

    [Fact]
    public void No_flipped_bit_and_no_cut_goes_unnoticed()
    {
        var record = RecordFormat.Write(new List<int> { 4001, 4004 });

        // Both ranges include their ends. One index serves two checks: a single bit flipped in
        // that byte, and a cut that keeps only the bytes before it, from none at all to one short
        // of the whole.
        Gen.Select(Gen.Int[0, record.Length - 1], Gen.Int[0, 7]).Sample((index, bit) =>
        {
            // A copy, since all samples share the one record.
            byte[] flipped = [.. record];
            flipped[index] ^= (byte)(1 << bit);
            Assert.Throws<InvalidDataException>(() => RecordFormat.Read<List<int>>(flipped));
            Assert.Throws<InvalidDataException>(() => RecordFormat.Read<List<int>>(record.AsSpan(0, index)));
        });
    }

    [Fact]
    public void An_older_version_offers_no_game_but_its_plain_records_are_migrated()
    {
        // An older edition kept its save among the settings.
        using var device = new Device();
        PreferenceStore.SetInt(SaveKeys.Version, 4);
        PreferenceStore.SetInt(SaveKeys.GameInProgress, 1);
        // Stored as plain Base64 under the unencrypted key. After the restart the plain key has to
        // be gone from both shelves and the record found through PlayerPrefsSerializer, with
        // AI_HARD for player 2 although AI_EASY is passed in.
        var types = RecordFormat.Write(new Dictionary<int, PlayerType> { [2] = PlayerType.AI_HARD });
        PreferenceStore.SetString(SaveKeys.PreviousAITypes, Convert.ToBase64String(types));

        device.Restart().Until(() => MainController.IsSceneSettled);

        Assert.False(Saves.DoesSaveExist());
        Assert.Equal(PlayerType.AI_HARD, Saves.GetAITypeFromPreviousGame(2, PlayerType.AI_EASY));
        Assert.False(PreferenceStore.Has(SaveKeys.PreviousAITypes) || PreferenceShelves.SavedGame.Has(SaveKeys.PreviousAITypes));
        Assert.True(PlayerPrefsSerializer.Has(SaveKeys.PreviousAITypes));
    }

    /// <summary>
    /// Seed 7 and the same seats give the tests a common start: the human's first turn, stopped at
    /// the roll. The caller owns the device and disposes of it.
    /// </summary>
    private static Device MyFirstTurn() =>
        new Device().StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false).UntilRunning<RollDiceAction>();

    /// <summary>
    /// Fetched from the running game at each call, as a sheet taken before a restart belongs to the
    /// game that was left. A missing sheet fails the test here.
    /// </summary>
    private static DadoSheetData SheetOf(Device device) =>
        Assert.IsType<DadoSheetData>(device.Game.dadoSheetController?.GetDadoSheetData());

    /// <summary>
    /// One string for all that Continue has to restore. Grid and Sets are null for the human, who
    /// is no AIPlayer; the human's notes are in the outer Grid.
    /// </summary>
    private static string Table(Device device) => JsonSerializer.Serialize(new
    {
        device.Turn,
        device.Game.CurrentPlayerId,
        SheetOf(device).Grid,
        MainController.BoosterController?.UsedBoosters,
        Envelope = device.Game.GameData.GetMurderEnvelope(),
        Players = device.Game.GameData.GetPlayerSequence().Select(id => new
        {
            Hand = device.Game.GameData.GetPlayerHand(id),
            Room = device.Game.GameData.GetRoomOfCharacterByPlayerId(id),
            Tile = device.Game.GameData.GetCharacterLocationByPlayerId(id),
            Grid = (device.Game.GetPlayerById(id) as AIPlayer)?.DadoSheet.GetAIMatrix(),
            Sets = (device.Game.GetPlayerById(id) as AIPlayer)?.DadoSheet.GetAIPossibleSets(),
        }),
    }, s_WithFields);

    /// <summary>What a player could gain by leaving and continuing: the pawns' places, the notes and the dice.</summary>
    private static string Moment(Device device) => JsonSerializer.Serialize(new
    {
        device.Turn,
        device.Game.CurrentPlayerId,
        SheetOf(device).Grid,
        Players = device.Game.GameData.GetPlayerSequence().Select(id => new
        {
            Room = device.Game.GameData.GetRoomOfCharacterByPlayerId(id),
            Tile = device.Game.GameData.GetCharacterLocationByPlayerId(id),
            device.Game.GetPlayerById(id)?.SaveDice().DrawDeck,
            device.Game.GetPlayerById(id)?.SaveDice().HeldRoll,
        }),
    }, s_WithFields);

    /// <summary>
    /// The first three kinds change the stored text under the encrypted key. The others go through
    /// the serializer, so the record stays readable and only its content is wrong. Any word not
    /// listed, such as "of another type", falls to the default and stores a number.
    /// </summary>
    private static void Damage(string record, string damage)
    {
        var (key, store) = (SecureStorage.Encrypt(record), PreferenceShelves.SavedGame);
        var text = store.GetString(key);
        switch (damage)
        {
            case "truncated": store.SetString(key, text[..(text.Length / 2)]); break;
            // Swaps the first character for one that is sure to differ, B for A and A for anything
            // else, and keeps the length.
            case "garbled": store.SetString(key, (text[0] == 'A' ? 'B' : 'A') + text[1..]); break;
            case "missing": store.Delete(key); break;
            // Leaves out the first pawn, so there is one seat more than there are pawns.
            case "without a seat's pawn": PlayerPrefsSerializer.Save(record, SavedGame.Read().Pawns[1..]); break;
            default: PlayerPrefsSerializer.Save(record, 42); break;
        }
    }

    /// <summary>Keeps every state that a crash could have left behind.</summary>
    private sealed class RecordingFile : IPreferenceFile
    {
        /// <summary>
        /// Oldest first; the last entry is the file's present content, and an empty list reads as
        /// null, as if there were no file.
        /// </summary>
        public List<byte[]> States { get; } = [];

        public byte[]? Read() => States.LastOrDefault();

        public void Write(byte[] contents) => States.Add(contents);

        public void SetAside() => States.Clear();

        /// <summary>
        /// Makes a neighbour on first request and hands out the same one afterwards. The test
        /// relies on this: it takes the saved game's file before the device asks for it, and both
        /// then use one record.
        /// </summary>
        public IPreferenceFile Beside(string name) => m_Neighbours.TryGetValue(name, out var file) ? file : m_Neighbours[name] = new();

        private readonly Dictionary<string, RecordingFile> m_Neighbours = [];
    }
}
