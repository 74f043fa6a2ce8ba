/*
 * Runs the choice of a character on a phone in two steps. A tap on a suspect goes through the
 * expand view, which has the row filled with that suspect's versions and opens it; a tap on a
 * version goes to Choose. With other players, MPUpdateCharacterSelectedUI marks the suspects they
 * hold. It only marks tiles and never frees them, so a suspect who is given up becomes available
 * again through ResetUI.
 */
using RoomSeat = Qor.Morvex.Multiplayer.RelayMultiplayerController.PlayerRoomProperties;
using Tile = Qor.Morvex.UI.MenuIconReferencesBoardsCharacters;

namespace Qor.Morvex.UI;

/// <summary>The choice of a character on a phone: first a suspect, then one of their versions.</summary>
public sealed class ChoosePlayerControllerMobile(CharacterExpandScrollView expandView) : ChoosePlayerControllerBase
{
    protected override string TitleTerm => Terms.ChooseYourCharacter;

    private IReadOnlyList<Tile> Tiles => expandView.Grid.Tiles;

    /// <summary>The choice hides this screen, which closes its grid.</summary>
    public void SelectCharAndCloseExpandView(int id) => Choose(id);

    protected override void InitialiseCharacters()
    {
        expandView.Grid.Fill(Characters, TileViews.Suspect, tile => expandView.OnClickListener(tile, () => ExpandView(tile)));
        foreach (var tile in Tiles)
        {
            tile.m_BG.Sprite = Characters.SilhouetteOf(tile.Category)?.m_CharSelectSilhouette;
        }

        // Sent only after the grid has its tiles and their silhouettes.
        MainController.EventManager.SendEvent(GameEvents.InitialiseAICharacters);
    }

    protected override void ResetUI()
    {
        foreach (var tile in Tiles)
        {
            ShowTaken(tile, isTaken: false);
        }
    }

    protected override void MPUpdateCharacterSelectedUI(RoomSeat served, IEnumerable<RoomSeat> others)
    {
        // Players are compared by category, so holding one version takes the whole suspect. An id
        // that is not found gives null, which matches no tile.
        var taken = others.Select(other => Characters.Find(other.charId)?.category).ToList();
        foreach (var tile in Tiles.Where(tile => taken.Contains(tile.Category)))
        {
            ShowTaken(tile, isTaken: true);
            // The versions of a suspect who has just been taken must not stay on offer, so an open
            // row for that suspect is closed.
            if (tile == expandView.OpenTile)
            {
                expandView.CloseView();
            }
        }
    }

    private static void ShowTaken(Tile tile, bool isTaken)
    {
        tile.m_playButton.Interactable = !isTaken;
        tile.Marker?.Active = !isTaken;
        tile.Banner?.Active = isTaken;
    }

    private void ExpandView(Tile tile) => expandView.Grid.ShowSkins(Characters.VersionsOf(tile.Category), SelectCharAndCloseExpandView);
}
