/*
 * Checks the game's store of values: how a Property converts what it holds, when GameDatabase
 * tells its listeners, and how hands of cards are searched. The last test fixes the written form
 * of moves, tile locations and colours, on which stored or sent data depends.
 */
using System.Text.Json;
using Qor.Engine.Rendering;
using Qor.Morvex.Board;
using Qor.Morvex.Rules;
using Qor.Utils;

namespace Morvex.Game.Tests.Core;

public sealed class PropertyTests
{
    /// <summary>
    /// Each row gives the stored value and then its reading as number, text, array and tile. A
    /// fraction is cut towards zero, so -2.9 gives -2, and an array reads as its sum, so [3, 4]
    /// gives 7. Only an array of two gives a tile here, and a text of digits gives a number but no
    /// array.
    /// </summary>
    public static TheoryData<object?, int, string, int[], int, int> Readings => new()
    {
        { null, 0, "", [], 0, 0 },
        { 5, 5, "5", [5], 0, 0 },
        { -2.9f, -2, "-2.9", [], 0, 0 },
        { "12", 12, "12", [], 0, 0 },
        { new[] { 5 }, 5, "[5]", [5], 0, 0 },
        { new[] { 3, 4 }, 7, "[3,4]", [3, 4], 3, 4 },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void A_value_reads_as_every_kind(object? stored, int number, string text, int[] array, int x, int y)
    {
        var cell = new Property();
        cell.SetValue(stored);

        Assert.Equal((number, text, new TileLocation(x, y)), (cell.AsInt, cell.AsString, cell.AsTileLocation));
        Assert.Equal(array, cell.AsIntArray);
    }

    [Fact]
    public void Every_write_is_announced_and_no_read_creates_a_key()
    {
        var data = new GameDatabase();
        List<int> heard = [];
        // Listening to a key that has no value yet is allowed and does not count as writing it.
        data.Get(GameKeys.Turn).OnValueChanged.AddListener(cell => heard.Add(cell.AsInt));

        data.SetInt(GameKeys.Turn, 1);
        data.SetInt(GameKeys.Turn, 1);
        data.Increment(GameKeys.Turn, 2);

        // The second write of 1 changes nothing and is announced all the same; the increment then
        // gives 1 + 2 = 3.
        Assert.Equal([1, 1, 3], heard);
        Assert.Empty(data.GetPlayerHand(12));
        // Asking for the hand of player 12 gave an empty one and left no key behind.
        Assert.Equal([GameKeys.Turn], data.DataSet.Keys);
    }

    [Fact]
    public void Restoring_is_silent_drops_old_values_and_keeps_listeners()
    {
        var data = new GameDatabase();
        List<int> heard = [];
        data.SetInt(GameKeys.Turn, 9);
        data.SetInt(GameKeys.Phase, 9);
        data.Get(GameKeys.Phase).OnValueChanged.AddListener(cell => heard.Add(cell.AsInt));
        data.Get(GameKeys.CurrentPlayerId).OnValueChanged.AddListener(cell => heard.Add(cell.AsInt));

        // The new set replaces the old one whole, so Turn and Phase, which it lacks, read 0 again.
        // Neither listener is called, though both values changed.
        data.SerializableDataSet = new() { [GameKeys.CurrentPlayerId] = 2 };

        Assert.Equal((2, 0, 0), (data.GetAsInt(GameKeys.CurrentPlayerId), data.GetAsInt(GameKeys.Turn), data.GetAsInt(GameKeys.Phase)));
        data.SetInt(GameKeys.CurrentPlayerId, 3);
        // Only the write after the restore is heard, which shows that the listener outlived it.
        Assert.Equal([3], heard);
    }

    [Fact]
    public void A_hand_answers_for_a_twin_but_only_the_exact_card_has_a_holder()
    {
        var data = new GameDatabase();
        data.SetIntArray(GameKeys.PlayerSequence, [1, 2]);
        data.SetPlayerHand(2, [1001]);

        // Card 1007 is a twin of 1001 and counts as being in the hand, whereas 1008 does not. The
        // search for a holder accepts no twin and gives -1 for 1007.
        Assert.True(data.IsCardInPlayersHand(2, 1007));
        Assert.False(data.IsCardInPlayersHand(2, 1008));
        Assert.Equal((2, -1), (data.GetPlayerIdHoldingCard(1001), data.GetPlayerIdHoldingCard(1007)));
    }

    [Fact]
    public void Moves_and_colours_keep_their_written_form()
    {
        Assert.Equal("""{"x":3,"y":-2}""", JsonSerializer.Serialize(new TileLocation(3, -2)));
        Assert.Equal(new TileLocation(3, -2), JsonSerializer.Deserialize<TileLocation>("""{"x":3,"y":-2}"""));
        // The property names are part of the format, isCancleAccusation as spelt here included, so
        // renaming one fails this test.
        Assert.Equal(
            """{"roomId":1,"suspectId":2,"weaponId":3,"isCancleAccusation":true}""",
            JsonSerializer.Serialize(new SelectAccusationMove(1, 2, 3, true)));
        // Channels are limited to 1 before they are written, so 2 becomes FF. A half becomes 80,
        // and the alpha that was not given is FF.
        Assert.Equal("FF0080FF", new Colour(2f, 0f, 0.5f).ToHex());
    }
}
