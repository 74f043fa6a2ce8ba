/*
 * Marks the note sheet by hand and through OnGameInformationAdded, the way in for what the game
 * itself finds out, and checks how the two kinds of note affect each other. The constructor starts
 * a game, opens the sheet and picks one untouched row, which all tests then work on. The test
 * framework makes a new instance for each test, so no marks carry over, and Dispose ends the game.
 */
using Qor.Engine.Scenes;
using Qor.Morvex.AI;
using Qor.Morvex.UI;

namespace Morvex.Game.Tests.InGameUI;

public sealed class DadoSheetTests : IDisposable
{
    /// <summary>
    /// Three rivals give the row three boxes, which is why the expected marks come in threes.
    /// </summary>
    private readonly Device m_Device = Device.InSoloGame(seed: 7, Device.Human, AIType.Hard, AIType.Hard, AIType.Hard);
    private readonly DadoSheetController m_Sheet;
    private readonly DadoInfoPanel m_Row;

    public DadoSheetTests()
    {
        m_Device.Click("Notes").Step(15);
        m_Sheet = Assert.Single(Stage.FindAll<DadoSheetController>());
        // Rows that already carry a mark are passed over, because the tests count on starting from
        // an open one.
        m_Row = m_Sheet.Rows.First(row => row.AccusationMark == AccusationMarkType.None);
    }

    /// <summary>
    /// Read from the sheet's data and not from what the boxes draw. Each column is first turned
    /// into a player's id, and the marks are fetched anew at each use.
    /// </summary>
    private DadoInfoType[] Marks =>
        [.. m_Row.Boxes.Select(box =>
            m_Sheet.GetDadoSheetData().GetCellContent(m_Sheet.GetPlayerIdFromIndex(box.PlayerColumnIndex), box.CardId))];

    public void Dispose() => m_Device.Dispose();

    [Fact]
    public void A_tick_by_hand_crosses_the_rest_of_the_row_and_takes_the_crosses_with_it_when_changed()
    {
        m_Device.Click(m_Row.NamePlate);
        Assert.True(m_Sheet.IsCardCircled(m_Row.CardId));

        m_Device.Click(m_Row.Boxes[1].Button).Click("Tick");
        // The tick in the middle column crosses the columns on both sides, strikes the row out and
        // removes the circle set above.
        Assert.Equal([DadoInfoType.Cross, DadoInfoType.Tick, DadoInfoType.Cross], Marks);
        Assert.Equal((AccusationMarkType.CrossedOut, false), (m_Row.AccusationMark, m_Sheet.IsCardCircled(m_Row.CardId)));

        m_Device.Click(m_Row.Boxes[1].Button).Click("QuestionMark");
        // The crosses came from the tick, so they go with it and the row opens again.
        Assert.Equal([DadoInfoType.Empty, DadoInfoType.QuestionMark, DadoInfoType.Empty], Marks);
        Assert.Equal(AccusationMarkType.None, m_Row.AccusationMark);
    }

    [Theory]
    [InlineData(1, AccusationMarkType.None)]
    [InlineData(0, AccusationMarkType.CrossedOut)]
    public void A_row_struck_out_by_a_tick_opens_again_when_the_game_crosses_that_tick_out(int column, AccusationMarkType after)
    {
        m_Device.Click(m_Row.Boxes[1].Button).Click("Tick");
        Assert.Equal(AccusationMarkType.CrossedOut, m_Row.AccusationMark);

        // A cross in column 1 replaces the tick, so nothing holds the row shut. A cross in column
        // 0 leaves the tick standing, and the row stays struck out.
        m_Sheet.OnGameInformationAdded(m_Sheet.GetPlayerIdFromIndex(column), -1, m_Row.CardId, holdsCard: false);

        Assert.Equal(DadoInfoType.Cross, Marks[column]);
        Assert.Equal(after, m_Row.AccusationMark);
    }

    [Fact]
    public void A_note_of_the_games_glows_until_it_has_been_seen_and_clearing_takes_only_its_subscripts()
    {
        var box = m_Row.Boxes[0];
        m_Sheet.OnDadoSheetClosePressed();
        m_Sheet.OnGameInformationAdded(m_Sheet.GetPlayerIdFromIndex(0), -1, m_Row.CardId, holdsCard: false);
        m_Device.Step(90);
        // The sheet was closed when the note arrived, so after 90 frames the glow is still at full
        // strength, waiting to be seen.
        Assert.Equal(1f, box.Glow.Colour.A);

        m_Device.Click("Notes").Until(() => box.MarkState == DadoBox.DadoMarkState.On);
        m_Device.Click(box.Button).Click("4").Click(box.Button).Click("2");
        // The subscripts were entered as 4 and then 2, so they are shown in order of number and
        // not of entry.
        Assert.Equal("24", box.SubscriptText.Text);

        m_Device.Click(box.Button).Click("Clear");
        // The cross was noted by the game, so clearing the box leaves it and takes only the
        // player's own subscripts.
        Assert.Equal(("", DadoInfoType.Cross), (box.SubscriptText.Text, Marks[0]));
        Assert.DoesNotContain(true, m_Sheet.GetDadoSheetData().GetCell(m_Sheet.GetPlayerIdFromIndex(0), box.CardId).IsSubscriptSet);
    }

    [Fact]
    public void Only_a_card_shown_to_the_player_is_noted_and_that_note_cannot_be_rubbed_out()
    {
        var (holder, other) = (m_Sheet.GetPlayerIdFromIndex(0), m_Sheet.GetPlayerIdFromIndex(1));
        // The card passes between two rivals. The local player learns only that something was
        // shown, so the card must stay open.
        m_Sheet.OnGameInformationAdded(holder, other, m_Row.CardId, holdsCard: true);
        Assert.Contains(m_Row.CardId, m_Sheet.OpenCards(m_Row.Category));

        m_Sheet.OnGameInformationAdded(holder, MainController.GameSettings.GetLocalPlayerId(), m_Row.CardId, holdsCard: true);
        m_Device.Click(m_Row.Boxes[0].Button).Step(2);
        // The box holds a tick from the game, so its menu offers no cross, and the press on Clear
        // that follows must change nothing.
        Assert.Null(Display.Find("Cross"));
        m_Device.Click("Clear");

        Assert.Equal([DadoInfoType.Tick, DadoInfoType.Cross, DadoInfoType.Cross], Marks);
        Assert.DoesNotContain(m_Row.CardId, m_Sheet.OpenCards(m_Row.Category));
    }
}
