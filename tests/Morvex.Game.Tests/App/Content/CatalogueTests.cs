/*
 * Checks the character and board catalogues, both as shipped and as made up for a test. Characters
 * starts a runtime for a region and puts a character controller on the stage, whereas
 * StartWithBoards writes board records to a scratch folder and starts the runtime on that. The
 * shipped records are walked one by one, and the helpers at the end assert that each term has a
 * text and each picture can be composed. The runtime is global, so each test starts its own and
 * Dispose stops it.
 */
using Qor.Core;
using Qor.Engine;
using Qor.Engine.Hosting;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.Storage;

namespace Morvex.Game.Tests.App.Content;

public sealed class CatalogueTests : IDisposable
{
    private readonly DirectoryInfo m_Scratch = Directory.CreateTempSubdirectory("morvex-content");

    public void Dispose()
    {
        // The runtime goes first, since its content may be the very folder that is deleted next.
        Runtime.Stop();
        m_Scratch.Delete(recursive: true);
    }

    /// <summary>
    /// Two characters exist as regional twins: ids 5 and 7, and ids 8 and 12. Each row gives the
    /// twin that its region uses; asking for the other one must lead to the same record.
    /// </summary>
    [Theory]
    [InlineData("GB", 5, 12, 1001, "Nell Fairleigh")]
    [InlineData("US", 7, 8, 1007, "Nellie Fairleigh")]
    public void Either_twin_finds_the_local_one(string region, int baseId, int classicId, int cardId, string name)
    {
        var characters = Characters(region);

        // Of the 80 ids, four belong to the two pairs of twins, and a region uses one of each
        // pair: 76 + 2 = 78.
        Assert.Equal(78, characters.NumCharacters);
        Assert.All([5, 7], id => Assert.Equal(baseId, characters.GetCharacterById(id)?.m_Id));
        Assert.All([1008, 1012], card => Assert.Equal(classicId, characters.GetCharacterIdByCardId(card)));
        Assert.All([1001, 1007], card => Assert.Equal(cardId, CharacterController.LocaliseCardId(card)));
        Assert.Equal(name, Localiser.Translate(characters.GetCharacterByCardId(1001)!.m_FullName));
        Assert.Equal(Enumerable.Range(1, 80).Except([5, 7, 8, 12]), characters.GetRegionFreeCharacterIds());
        // 2001 is a weapon's card, so no character answers to it, and the result is -1 rather than
        // an exception. Index 78 is one past the last, which is 77, and gives null.
        Assert.Equal(-1, characters.GetCharacterIdByCardId(2001));
        Assert.Null(characters.GetCharacterByIndex(78));
    }

    [Fact]
    public void Each_set_holds_the_six_suspects_in_headwear_new_to_them()
    {
        // The catalogue's order matters here: each run of six neighbours must be one set, so the
        // 78 characters make 13 sets. A character inserted in the middle of the list would shift
        // the runs after it.
        var all = All(Characters());

        Assert.All(all.Chunk(6), set => Assert.Equal(6, set.DistinctBy(each => each.m_CharacterCategory).Count()));
        Assert.All(all.Chunk(6), set => Assert.Single(set.DistinctBy(each => each.m_CharacterPack)));
        // Compares across the whole catalogue, not within a set: no suspect may wear the same
        // headwear twice.
        Assert.Distinct(all.Select(each => (each.Suspect, each.Headwear)));
    }

    [Fact]
    public void A_game_swaps_the_menus_records_for_its_own_and_announces_them_once()
    {
        var characters = Characters();
        var announcements = 0;
        // Listening starts before the first load, so that its announcement is counted. The second
        // load finds the game's records already there and must stay silent.
        characters.Listen(GameEvents.LoadedInGameCharacterMetaData, () => announcements++);
        Array.ForEach([7, 20, 3], MainController.GameSettings.AddCharacterCard);

        characters.LoadIntoGame();
        characters.LoadIntoGame();

        Assert.Equal(1, announcements);
        // In the default region GB, 7 is the twin of 5, so looking it up by 7 must give the record
        // whose card is 1001 and not 1007.
        Assert.Equal(1001, characters.GetCharacterInGameById(7)?.m_CharacterCard.m_Id);
        // Character 1 was not added to the game, so it has no record there. Character 20 was, yet
        // its menu record must be gone, as only one of the two kinds is held at a time.
        Assert.Null(characters.GetCharacterInGameById(1));
        Assert.Null(characters.GetCharacterFrontEndByCharId(20));

        characters.LoadIntoMainMenu();

        Assert.Null(characters.GetCharacterInGameById(20));
        Assert.NotNull(characters.GetCharacterFrontEndByCharId(20));
    }

    [Fact]
    public void Every_character_has_its_pictures_and_texts()
    {
        Runtime.Start(new HeadlessHost());
        var roster = CharacterRoster.Shipped;
        // The union of both regions' tables covers both twins of each pair, while a path that the
        // regions share is checked once.
        foreach (var path in roster.TableFor(regionNa: true).Union(roster.TableFor(regionNa: false)))
        {
            // One path serves three types of record, so each character needs its general, menu and
            // game data under the same name.
            var character = Resources.Load<CharacterMetaData>(path)!;
            var menu = Resources.Load<CharacterFrontEndMetaData>(path)!;
            var game = Resources.Load<CharacterInGameMetaData>(path)!;
            AssertTerms(character.m_FullName, character.m_ShortFullName, character.m_ShortName);
            AssertTerms(roster.PackTitles[character.m_CharacterPack]);
            AssertCard(game.m_CharacterCard);
            AssertPictures(menu.m_CharacterSelectionImagePath, menu.m_AISelectionImagePath, menu.m_BioPicPath);
            AssertPictures(
                game.m_HUDHappy, game.m_HUDSad, game.m_SuggestionWithWeaponImage, game.m_AccusationGuilty, game.m_AccusationBanner);
        }

        Assert.All(roster.SilhouettePaths.Select(Resources.Load<CharacterCategorySilhouetteMetaData>),
            each => AssertPictures(each!.m_CharSelectSilhouette, each.m_AISelectSilhouette));
    }

    [Fact]
    public void Every_board_has_its_cards_pictures_and_texts()
    {
        Runtime.Start(new HeadlessHost());
        var boards = Resources.LoadAll<MorvexBoardThemeMetaData>(BoardModelContainer.Folder);

        // Without this, a folder with no boards would pass, because the loop would have nothing to
        // check.
        Assert.NotEmpty(boards);
        foreach (var board in boards)
        {
            // Filtering by type drops nulls and sets the accusation room apart, so a room whose
            // record failed to load shows up below as a gap in the ids.
            var rooms = board.GetRooms().OfType<MorvexSuggestionRoomMetaData>().ToList();
            var weapons = board.GetWeapons().OfType<WeaponMetaData>().ToList();
            var stairs = Assert.Single(board.GetRooms().OfType<MorvexAccusationRoomMetaData>());
            // Compares in order as well as by value: the rooms must be listed from 3001 to 3009,
            // each with a card whose id equals the room's own.
            Assert.Equal(Enumerable.Range(3001, 9).Select(id => (id, id)), rooms.Select(room => (room.m_RoomId, room.GetCard()!.m_Id)));
            Assert.Equal(Enumerable.Range(2001, 6), board.GetWeaponCards().Select(card => card!.m_Id));
            Assert.Equal(Enumerable.Range(2001, 6), weapons.Select(weapon => weapon.m_AssociatedCardId));
            // The accusation room lies outside the numbering of the others, with the id -1, and
            // needs six character positions.
            Assert.Equal((-1, 6), (stairs.m_Id, stairs.m_CharacterPositions.Length));
            Assert.All(rooms.Select(room => room.GetCard()).Concat(board.GetWeaponCards()), card => AssertCard(card!));
            AssertTerms([board.m_BoardName, .. rooms.Select(room => room.m_LocTermInTheRoom)]);
            AssertTerms([.. weapons.Select(each => each.m_LocTermWithTheWeapon)]);
            AssertPictures(board.MenuPicture, board.m_DeadBody, stairs.m_roomImageName, stairs.m_StairsImagePath);
            Assert.All(rooms, room => AssertPictures(room.m_roomImageName, room.m_roomNightImageName));
            Assert.All(weapons, weapon => AssertPictures(weapon.m_WeaponSprite, weapon.m_WeaponAltSprite));
        }
    }

    [Fact]
    public void Boards_are_found_by_id_and_counted_in_its_order()
    {
        // The higher id is written first, as Board0, so a list kept in file order would fail the
        // check by index.
        StartWithBoards("""{ "m_BoardId": 5012 }""", """{ "m_BoardId": 5001, "m_RoomsPath": ["Nowhere"] }""");
        var boards = new BoardModelContainer();
        boards.SetupBoards();

        // The range gives the indices -1, 0, 1 and 2, so both neighbours of the valid range are
        // tried and must give null.
        Assert.Equal([null, 5001, 5012, null], Enumerable.Range(-1, 4).Select(index => boards.GetBoardByIndex(index)?.m_BoardId));
        // A room path without a record leaves a null in the list; it is neither dropped nor
        // refused.
        Assert.Null(Assert.Single(boards.GetBoardByBoardId("5001")!.GetRooms()));
        Assert.Null(boards.GetBoardByBoardId("X"));
    }

    /// <summary>
    /// The cases are an id that the good board already has, a misspelt member, and a weapon without
    /// a card. The reason must quote the offending id or name.
    /// </summary>
    [Theory]
    [InlineData("""{ "m_BoardId": 5001 }""", "already has the id 5001")]
    [InlineData("""{ "m_BoardId": 5002, "m_BordMusic": "" }""", "m_BordMusic")]
    [InlineData("""{ "m_BoardId": 5002, "Weapons": { "Oar": {} } }""", "Oar has no card")]
    public void A_bad_board_is_refused_with_its_file_and_the_reason(string board, string reason)
    {
        // The good board becomes Board0 and the bad one Board1, so the message must blame the
        // second file, even for a duplicate id that either could be said to have caused.
        StartWithBoards("""{ "m_BoardId": 5001 }""", board);

        var message = Assert.Throws<ContentException>(new BoardModelContainer().SetupBoards).Message;

        Assert.Contains("Board1", message);
        Assert.Contains(reason, message);
    }

    /// <summary>
    /// The runtime has to be started before SetupCharacters, because the region decides which twins
    /// are taken. The scene object gets its event manager before the controller is added to it.
    /// </summary>
    private static CharacterController Characters(string region = "GB")
    {
        Runtime.Start(new HeadlessHost { Region = region });
        var characters = new CharacterController();
        characters.SetupCharacters();
        return Stage.Keep(new SceneObject("Catalogue").With(new EventManager())).Add(characters);
    }

    private static List<CharacterMetaData> All(CharacterController characters) =>
        [.. Enumerable.Range(0, characters.NumCharacters).Select(characters.GetCharacterByIndex).OfType<CharacterMetaData>()];

    private static void AssertCard(MorvexCardMetaData card)
    {
        AssertTerms(card.m_CardDisplayName, card.m_DadoSheetName, Terms.CategoryName(card.m_Type));
        AssertPictures(card.m_LargeViewPath);
    }

    /// <summary>
    /// The term itself is the failure message, so a failing run names what lacks a text.
    /// </summary>
    private static void AssertTerms(params string[] terms) =>
        Assert.All(terms, term => Assert.True(Localiser.TryTranslate(term, out _), term));

    /// <summary>
    /// Takes both plain paths and sprites, as each is turned into its text before it is composed. A
    /// picture that composes to nothing counts as missing.
    /// </summary>
    private static void AssertPictures(params object[] pictures) =>
        Assert.All(pictures, picture => Assert.True(new PictureComposer(ContentFolder.Shipped).Compose($"{picture}").HasElements));

    /// <summary>
    /// File names follow the order of the arguments, Board0, Board1 and so on, which the tests rely
    /// on when they look for the name in a message.
    /// </summary>
    private void StartWithBoards(params string[] boards)
    {
        var folder = m_Scratch.CreateSubdirectory($"records/{BoardModelContainer.Folder}");
        foreach (var (index, board) in boards.Index())
        {
            File.WriteAllText(Path.Combine(folder.FullName, $"Board{index}.json"), board);
        }

        // The scratch folder replaces the shipped content altogether, so the list of languages has
        // to be copied into it.
        File.WriteAllText(Path.Combine(m_Scratch.CreateSubdirectory("texts").FullName, "languages.json"),
            ContentFolder.Shipped.ReadText("texts/languages.json"));
        Runtime.Start(new HeadlessHost { Content = new ContentFolder(m_Scratch.FullName) });
    }
}
