/*
 * Lets a person fill the table with opponents on a phone. Tapping an unseated suspect opens the
 * row of versions, and picking one seats it and closes the row; tapping a seated suspect calls
 * OnAIPlayerPressed. UpdateTopPipBar redraws the pips from Seats and then the tiles, and leaves in
 * each m_Id the seated character or NoCharacter, which later taps rely on. Going back first closes
 * a row that is still open.
 */
using Tile = Qor.Morvex.UI.MenuIconReferencesBoardsCharacters;

namespace Qor.Morvex.UI;

/// <summary>The opponent screen on a phone: a tile for each suspect but the person's own, under a bar with a pip for each seat.</summary>
public sealed class ChooseAIControllerMobile(CharacterAIExpandScroll expandView, IReadOnlyList<Tile> pips) : ChooseAIControllerBase
{
    private IReadOnlyList<Tile> Tiles => expandView.Grid.Tiles;

    /// <summary>Seats a character as an easy opponent, in the place of another version of the same suspect if there is one.</summary>
    public void CharacterChosen(int id)
    {
        // An unknown id and a character who is already playing both end here.
        if (Entry(id) is not { IsPlaying: false } entry)
        {
            return;
        }

        var replaced = SeatOf(entry.Category);
        // A new suspect needs a free seat. Another version of a seated opponent takes over that
        // seat, so it is allowed even at a full table, but the person's own seat is never
        // replaced.
        if (replaced is null ? !IsTableFull : replaced.playerType != PlayerType.HUMAN)
        {
            Seat(entry, PlayerType.NOT_PLAYING, replaced);
            SetAITypeOnSelection(id);
        }
    }

    public void CloseExpandView() => expandView.CloseView();

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(GameEvents.AISelectScreenPreBackToCharSelect, CheckIfSkinSelectNeedsCollapsing);
        this.Listen(GameEvents.AISelectScreenBackToCharSelect, TransitionedToCharacterSelectScreen);
        foreach (var pip in pips)
        {
            // The id is read when the pip is tapped, because UpdateTopPipBar gives the pip a new
            // one as seats change.
            pip.m_playButton.Clicked += () => CharacterRemoved(pip.m_Id);
        }
    }

    protected override void InitialiseCharacters()
    {
        // Filling again would add a second set of tiles and handlers, so a grid that has tiles is
        // left as it is.
        if (Tiles.Count > 0)
        {
            return;
        }

        expandView.Grid.Fill(Characters, TileViews.Opponent, ExpandViewListener);
        foreach (var tile in Tiles)
        {
            tile.RemoveButton?.Clicked += () => CharacterRemoved(tile.m_Id);
            tile.DifficultyButton?.Clicked += () => OnAIPlayerPressed(tile.m_Id);
        }

        InitialisePlayers();
    }

    protected override void InitialisePlayersOnAISelectScreenReEntry() => InitialisePlayers();

    protected override void UpdateTopPipBar()
    {
        foreach (var (position, pip) in pips.Index())
        {
            // Positions past the last seat give null: with two seats, the third pip gets
            // NoCharacter, no picture and no way to press it.
            var seat = Seats.ElementAtOrDefault(position);
            (pip.m_Id, pip.m_BG.Sprite, pip.m_BG.Enabled) = (seat?.Id ?? NoCharacter, seat?.Portrait, seat is not null);
            pip.m_playButton.Interactable = seat is { playerType: not PlayerType.HUMAN };
            pip.Marker?.Active = pip.m_playButton.Interactable;
        }

        UpdateSilhouetteVisuals();
    }

    private void UpdateSilhouetteVisuals()
    {
        foreach (var tile in Tiles)
        {
            var seat = SeatOf(tile.Category);
            // Without a seat the comparison is null against HUMAN, which counts as different, so
            // unseated suspects stay visible and only the person's own is hidden.
            tile.Object.Active = seat?.playerType != PlayerType.HUMAN;
            tile.m_Id = seat?.Id ?? NoCharacter;
            tile.m_BG.Sprite = seat?.Portrait ?? Characters.SilhouetteOf(tile.Category)?.m_AISelectSilhouette;
            tile.m_playButton.Interactable = seat is not null || !IsTableFull;
            tile.Marker?.Active = seat is null && !IsTableFull;
            tile.RemoveButton?.Object.Active = seat is not null;
            tile.DifficultyButton?.Object.Active = seat is not null;
            // The text is the key between two dollar signs, in the form $key$.
            tile.DifficultyLabel?.Text = seat is null ? "" : $"${UIKeys.AIType(seat.Id)}$";
        }
    }

    private void ExpandViewListener(Tile tile)
    {
        if (tile.m_Id == NoCharacter)
        {
            // The row is filled only when the view is about to open. If another suspect's row has
            // to close first, it keeps its own versions until then.
            expandView.OnClickListener(tile, () =>
                expandView.Grid.ShowSkins(Characters.VersionsOf(tile.Category), ChooseAndCloseExpandView));
        }
        else
        {
            OnAIPlayerPressed(tile.m_Id);
        }
    }

    private void ChooseAndCloseExpandView(int id)
    {
        CharacterChosen(id);
        CloseExpandView();
    }

    private void TransitionedToCharacterSelectScreen() => CloseExpandView();

    /// <summary>
    /// With a row open, the grid resets itself and then sends the back event; otherwise it is sent
    /// from here. Listeners get it once either way.
    /// </summary>
    private void CheckIfSkinSelectNeedsCollapsing() => MainController.EventManager.SendEvent(
        expandView.OpenTile is null ? GameEvents.AISelectScreenBackToCharSelect : GameEvents.ResetSkinSelectMobile);
}
