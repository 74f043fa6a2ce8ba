/*
 * Checks the note sheet's marks, automatic crosses and saving on a small grid of one card and four
 * players. Mark changes a cell, and Row reads the card's cells back in player order.
 */
using System.Text.Json;
using static Qor.Morvex.DadoInfoType;

namespace Morvex.Game.Tests.Game;

public sealed class DadoSheetDataTests
{
    private const int Card = 1001;

    /// <summary>
    /// The test framework builds a new instance for each test, so every test starts with an
    /// unmarked sheet.
    /// </summary>
    private readonly DadoSheetData m_Sheet = new();

    public DadoSheetDataTests()
    {
        m_Sheet.Initialise(numPlayers: 4, numCardsInGame: 1, DadoSheetData.AutoFill);
        m_Sheet.AddCard(Card, MorvexCardCategory.Character);
        Array.ForEach([1, 2, 3, 4], m_Sheet.AddPlayer);
    }

    private DadoInfoType[] Row => [.. m_Sheet.PlayerIds.Select(id => m_Sheet.GetCellContent(id, Card))];

    [Fact]
    public void A_tick_takes_away_only_the_crosses_that_it_brought()
    {
        Mark(2, Cross);
        Mark(3, Cross, SuggestionSource.Game);

        // Two cells change: the tick itself and the cross for player 4. Players 2 and 3 already
        // had theirs.
        Assert.Equal(2, Mark(1, Tick));
        Assert.Equal([Tick, Cross, Cross, Cross], Row);

        Mark(1, QuestionMark);
        // Replacing the tick clears only player 4's cross, because the other two were marked on
        // their own.
        Assert.Equal([QuestionMark, Cross, Cross, Empty], Row);
    }

    [Fact]
    public void Without_auto_fill_a_tick_stands_alone()
    {
        m_Sheet.InferenceOptions = 0;
        Mark(1, Tick);

        Assert.Equal([Tick, Empty, Empty, Empty], Row);
    }

    [Fact]
    public void A_saved_sheet_comes_back_whole_and_answers_for_a_twin()
    {
        Mark(2, Tick);
        m_Sheet.SetSubscriptData(column: 0, Card, subscript: 5, isSet: true);

        var loaded = JsonSerializer.Deserialize<DadoSheetData>(JsonSerializer.Serialize(m_Sheet));

        Assert.NotNull(loaded);
        Assert.Equivalent(m_Sheet, loaded, strict: true);
        // Column 0 belongs to player 1, and subscript 5 is the last of five flags. The question is
        // put for card 1007, though the flag was set for 1001.
        Assert.Equal([false, false, false, false, true], loaded.GetCellSubscriptContent(1, cardId: 1007));
    }

    private int Mark(int playerId, DadoInfoType type, SuggestionSource source = SuggestionSource.Player)
    {
        var info = new SuggestionInfoType(playerId, Card, type, source);
        // The old mark is undone first, which also takes back the crosses it brought; only then is
        // the new one added, and the number of changed cells returned.
        m_Sheet.UndoCell([], info);
        return m_Sheet.AddSuggestionInfo([], info);
    }
}
