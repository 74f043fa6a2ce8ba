/*
 * Handles the player's edits, from selecting a cell to storing and drawing the result.
 * OnDadoBoxPressed selects a cell and opens the choice panel, which calls back with a mark, a
 * subscript or a close. Each edit updates both m_DadoSheetData and the box, and FinishEdit then
 * drops the selection. Row marks take a separate path through OnToggleCircledSelected, with
 * circled rows kept in m_PanelsToSave.
 */
namespace Qor.Morvex.UI;

// What the player writes on the sheet.
public sealed partial class DadoSheetController
{
    /// <summary>
    /// Null when no cell is being edited; choices that arrive then are ignored.
    /// </summary>
    private DadoBox? m_SelectedDadoBox;

    public void OnDadoBoxPressed(DadoBox box)
    {
        Select(box);
        view.ChoicePanel.ShowChoicePanel(box);
        Play(Sounds.DadoSheetScroll);
    }

    public void OnCloseChoicePanel()
    {
        Select(null);
        Play(Sounds.DadoSheetScroll);
    }

    /// <summary>Puts a mark in the selected cell. Choosing the mark that it holds rubs it out; the game's own marks stay.</summary>
    public void OnDadoChosen(DadoInfoType chosen)
    {
        if (m_SelectedDadoBox is not { } box)
        {
            return;
        }

        MorvexAchievements.SendRegularUnlockAchievement(Achievements.MakeDadoSheetEntry);
        // Choosing Tick on a ticked cell turns into Empty, while Cross there stays Cross.
        var mark = chosen == CellOf(box).CellType ? DadoInfoType.Empty : chosen;
        if (!box.IsAIMark)
        {
            Replace(box, mark);
        }

        // Tests what was chosen, not the resulting mark, so rubbing out a tick by choosing it
        // again keeps the subscripts.
        if (chosen == DadoInfoType.Empty)
        {
            ClearSubscripts(box);
        }

        FinishEdit(added: mark != DadoInfoType.Empty);
    }

    /// <param name="subscript">From 1 to 5.</param>
    public void OnSubscriptSelected(int subscript)
    {
        if (m_SelectedDadoBox is not { } box)
        {
            return;
        }

        // The box flips first and its answer is stored, which keeps drawing and data in step.
        var isSet = box.SubscriptSelected(subscript);
        m_DadoSheetData.SetSubscriptData(box.PlayerColumnIndex, box.CardId, subscript, isSet);
        if (isSet)
        {
            MorvexAchievements.SendRegularUnlockAchievement(Achievements.MakeDadoSheetEntry);
        }

        FinishEdit(isSet);
    }

    /// <summary>Rubs out a cell's subscripts and leaves its mark.</summary>
    public void ClearSubscripts(DadoBox box)
    {
        box.ClearSubscripts();
        // Clears the cell's own array in place; clearing just the box would leave the digits in
        // the data.
        Array.Clear(CellOf(box).IsSubscriptSet);
    }

    /// <summary>Takes a row from plain to circled to struck out, and back to plain unless its card is ticked.</summary>
    public void OnToggleCircledSelected(int cardId)
    {
        var row = RowOf(cardId);
        if (DadoSheetState != DadoSheetState.Open || row.AccusationMark == AccusationMarkType.YouHave || isAnyColumnTicked(cardId))
        {
            return;
        }

        // Removed whatever the next mark is and added again below only for Circled, so a row that
        // moves on to CrossedOut is no longer stored as circled.
        RemoveIfCircledPreviously(row.CardId);
        row.AccusationMark = row.AccusationMark switch
        {
            AccusationMarkType.None => AccusationMarkType.Circled,
            AccusationMarkType.Circled => AccusationMarkType.CrossedOut,
            _ => AccusationMarkType.None,
        };
        Play(row.AccusationMark == AccusationMarkType.None ? Sounds.DadoSheetNotationDelete : Sounds.DadoSheetNotationAdd);
        if (row.AccusationMark == AccusationMarkType.Circled)
        {
            m_PanelsToSave[row.CardId] = AccusationMarkType.Circled;
            MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.DadoSheetCircledItem);
        }
    }

    /// <summary>
    /// Only draws the circle, without the sound and analytics of a click.
    /// </summary>
    private void OnCircledSelectFromSave(int cardId) => RowOf(cardId).AccusationMark = AccusationMarkType.Circled;

    private void RemoveIfCircledPreviously(int cardId) => m_PanelsToSave.Remove(cardId);

    private DadoSheetCell CellOf(DadoBox box) => m_DadoSheetData.GetCell(GetPlayerIdFromIndex(box.PlayerColumnIndex), box.CardId);

    private void Select(DadoBox? box)
    {
        // The old cell is unlit before the new one is lit, so pressing the same cell twice leaves
        // it lit.
        m_SelectedDadoBox?.SetBoxHighlight(false);
        m_SelectedDadoBox = box;
        box?.SetBoxHighlight(true);
    }

    private void Replace(DadoBox box, DadoInfoType mark)
    {
        var (playerId, row) = (GetPlayerIdFromIndex(box.PlayerColumnIndex), RowOf(box.CardId));
        // A tick can have changed other cells, so it is undone before the new mark is written, and
        // the cells that UndoCell lists are redrawn.
        if (CellOf(box).CellType == DadoInfoType.Tick)
        {
            var undone = new List<ChangedDadoCell>();
            m_DadoSheetData.UndoCell(undone, new SuggestionInfoType(playerId, box.CardId, DadoInfoType.Empty, SuggestionSource.Player));
            UpdateDadoSheet(undone);
            // UpdateSummaries strikes out ticked rows but never clears a strike, so it is cleared
            // here; if another tick remains, the strike comes back below.
            row.AccusationMark = AccusationMarkType.None;
        }

        Write(playerId, row, mark, SuggestionSource.Player);
        UpdateSummaries();
    }

    private void FinishEdit(bool added)
    {
        Play(added ? Sounds.DadoSheetNotationAdd : Sounds.DadoSheetNotationDelete);
        Select(null);
    }
}
