/*
 * Checks how characters and opponents are chosen for solo games and lobby seats, on the desktop
 * and phone layouts. Tests pick characters through a Device and compare either the seats on the
 * screen, as pairs of character id and player type, or the line-up that GameSettings holds once
 * the game has begun. The same suspect exists in several sets under different ids, and Id finds a
 * set's version, so many cases turn on whether two ids mean the same suspect.
 */
using Qor.Engine.Input;
using Qor.Engine.Scenes;
using Qor.Morvex.UI;
using static Qor.Morvex.Multiplayer.RelayMultiplayerController;
using static Qor.Morvex.PlayerType;

namespace Morvex.Game.Tests.FrontEnd;

public sealed class SeatTests
{
    private static GameSettings Settings => MainController.GameSettings;

    [Theory]
    [InlineData(false, InputDevice.Pointer)]
    [InlineData(true, InputDevice.Pointer)]
    [InlineData(false, InputDevice.Gamepad)]
    [InlineData(true, InputDevice.Keyboard)]
    public void The_chosen_line_up_plays_and_is_offered_again(bool isPhone, InputDevice input)
    {
        var pilot = input == InputDevice.Pointer ? null : new FocusPilot(input);
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone }) { Pilot = pilot };
        device.OpenCharacterScreen();
        var (own, guest) = (Id("Tycho", 4), Id("Classic", 5));

        // Picking the person seats two opponents by default, here the first two suspects of the
        // same set. The guest is the third opponent, which makes four players.
        device.PickCharacter(own).PickCharacter(guest).Click("Start game").UntilInGame();

        // Players are numbered pack by pack, and "2_" comes before "12_".
        Assert.Equal([guest, Id("Tycho", 0), Id("Tycho", 1), own], Settings.GetPlayerInfoList().Select(player => player.PawnId));
        Assert.Equal(own, Settings.GetLocalCharacterId());

        // The last game's first opponent is the suspect now chosen, and the last game's person does not come back.
        device.Restart().OpenCharacterScreen().PickCharacter(Id("Base", 0)).UntilShown("Choose your opponents");
        Assert.Equal([(Id("Base", 0), HUMAN), (guest, AI_EASY), (Id("Tycho", 1), AI_EASY)], Seats(device));
    }

    [Theory]
    [InlineData("Veilmoor")]
    [InlineData("Masque")]
    public void A_pack_of_two_sets_still_puts_every_suspect_on_the_board_once(string set)
    {
        // The pack holds both sets, and so two versions of each suspect; the board must take just
        // one of them.
        using var device = new Device().UntilShown("Single player").ClickIntoSoloGame(Id(set, 2));

        var suspects = Settings.GetPawnInfoList().Select(pawn => MainController.Characters?.GetCharacterById(pawn.id)).ToList();
        // A suspect present in two versions would share a category and bring the count below 6.
        Assert.Equal(6, suspects.DistinctBy(suspect => suspect?.m_CharacterCategory).Count());
        Assert.All(suspects, suspect => Assert.Equal("10_Veilmoor", suspect?.m_CharacterPack));
        // The cards must show the same versions as the pawns, in the same order.
        Assert.Equal(Settings.GetPawnInfoList().Select(pawn => pawn.id), Settings.GetCharacterCardList());
    }

    [Fact]
    public void A_seat_up_for_change_is_never_lost_and_keeps_its_difficulty()
    {
        // Picking 1 seats 2 and 3 as easy opponents; the difficulty button then makes seat 1 hard.
        using var device = new Device().OpenCharacterScreen().PickCharacter(1).Click("Difficulty 1").Click("Hard");

        // Two seats are put up for change and neither is given a new character, so the line-up
        // must come back as it was.
        device.Click("Seat 0").Click("Seat 1").Press(Key.Escape).UntilShown("Choose your opponents");
        Assert.Equal([(1, HUMAN), (2, AI_HARD), (3, AI_EASY)], Seats(device));

        // Classic's third suspect already sits in seat 2 as character 3, so that pick changes
        // nothing and seat 1 stays open. Character 4 then takes it and inherits Hard.
        device.Click("Seat 1").PickCharacter(Id("Classic", 2)).PickCharacter(4).Click("Seat 0").PickCharacter(5);
        Assert.Equal([(5, HUMAN), (4, AI_HARD), (3, AI_EASY)], Seats(device));

        device.Click("Remove 1").UntilShown("3 players needed");
        Assert.Null(Display.Find(Terms.StartGame));

        device.PickCharacter(4);
        // Character 4 comes back at the end as an easy opponent: the difficulty belonged to the
        // seat, which went when it was removed.
        Assert.Equal([(5, HUMAN), (3, AI_EASY), (4, AI_EASY)], Seats(device));

        Stage.Find<ChooseAIControllerSteam>()?.BackToBoardSelect();
        // Going back must also drop the chosen person, so "Play" asks for the character again and
        // not for opponents.
        device.Click("Play").UntilShown("Choose your character");
    }

    [Fact]
    public void On_a_phone_tiles_cycle_and_open_in_turn_and_going_back_restores_the_grid()
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = true }).OpenCharacterScreen().PickCharacter(1);
        // On a phone, clicking an opponent's tile raises its difficulty, here from easy to medium
        // to hard, and clicking a filled seat empties it.
        device.Click("birchal").UntilShown("Medium").Click("birchal").UntilShown("Hard").Click("Seat 2");
        Assert.Equal([(1, HUMAN), (2, AI_HARD)], Seats(device));

        var view = Assert.IsType<CharacterAIExpandScroll>(Stage.Find<CharacterAIExpandScroll>());
        // The button is clicked three frames into the opening, and "corrand" must still be the
        // open tile once the animation ends.
        device.Click("corrand").Step(3).Click(view.Grid.Tiles[2].m_playButton).Until(() => !view.IsAnimating);
        Assert.Equal("corrand", view.OpenTile?.Category);

        device.Click("dunmore").Until(() => view is { OpenTile.Category: "dunmore", IsAnimating: false });
        device.Click("Back").PickCharacter(2).UntilShown("Choose your opponents").Step(30);

        Assert.Null(view.OpenTile);
        // Sorting by row and then by column gives the order in which a player sees the tiles. It
        // must equal the grid's own order, without "birchal", which has just been picked.
        var order = view.Grid.Tiles.Where(tile => Display.IsClickable(tile.m_playButton))
            .OrderBy(tile => tile.m_BG.Widget.ScreenPosition.Y).ThenBy(tile => tile.m_BG.Widget.ScreenPosition.X);
        Assert.Equal(view.Grid.Tiles.Where(tile => tile.Category != "birchal"), order);
    }

    [Theory]
    [InlineData(false, "Character 2", "Character 3")]
    [InlineData(true, "birchal", "corrand")]
    public void For_a_lobby_only_the_suspects_of_the_other_seats_are_barred(bool isPhone, string own, string taken)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone }).UntilShown("Single player");
        Stage.Find<MainMenuController>()?.OpenCharacterSelectScreen();

        // The guest holds the Cirrus version of the third suspect. The base version must be barred
        // as well, so the check goes by suspect and not by id, while the AI's own character stays
        // on offer.
        List<PlayerRoomProperties> seats = [new("AI_1", "AI_1", 2), new("guest", "guest", Id("Cirrus", 2)), new("late", "late", 0)];
        MainController.EventManager.SendEvent(GameEvents.MPCharacterUpdateReceived, seats);

        device.UntilShown("Choose the AI’s character").Until(() => Display.Find(own) is not null);
        Assert.Null(Display.Find(taken));
    }

    [Fact]
    public void The_automatic_start_plays_its_line_up_in_the_order_given_and_fills_the_board()
    {
        using var device = new Device().UntilShown("Single player");
        var all = FrontEndCharacterContainer.Catalogue().OrderBy(character => character.m_Id).ToList();
        var board = Assert.IsType<MorvexBoardThemeMetaData>(MainController.BoardsMetaData?.GetBoardByIndex(1));
        var frontEnd = Assert.IsType<FrontEndController>(Stage.Find<FrontEndController>());

        frontEnd.StartRoutine(frontEnd.AutoStartButtonPress(new(board, all[4], [new(all[2], AI_HARD), new(all[0], AI_EASY)], all)));
        device.UntilInGame();

        // Indexes 4, 2 and 0 of the sorted catalogue are ids 5, 3 and 1. The order given is kept,
        // where the character screen would sort it.
        Assert.Equal([(5, 0), (3, 2), (1, 0)], Settings.GetPlayerInfoList().Select(player => (player.PawnId, player.Subtype)));
        // The players' cards come first, then the unused suspects 2, 4 and 6 in ascending order.
        Assert.Equal([5, 3, 1, 2, 4, 6], Settings.GetCharacterCardList());
        Assert.Equal($"{board.m_BoardId}", Settings.BoardID);
    }

    private static IEnumerable<(int, PlayerType)> Seats(Device device) => device.SoloSeats.Select(seat => (seat.Id, seat.playerType));

    /// <summary>A set's version of the suspect with this place, from 0, in the first set.</summary>
    private static int Id(string set, int suspect)
    {
        var all = FrontEndCharacterContainer.Catalogue().ToList();
        // The underscore keeps a set from matching another whose name merely begins the same.
        // Single throws if the set has no version of the suspect, or more than one.
        return all.Single(character => character.m_AnalyticsId.StartsWith($"{set}_", StringComparison.Ordinal)
            && character.m_CharacterCategory == all[suspect].m_CharacterCategory).m_Id;
    }
}
