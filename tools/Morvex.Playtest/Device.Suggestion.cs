namespace Morvex.Playtest;

public sealed partial class Device
{
    /// <summary>Moves into a room that the roll reaches, which opens the suggestion screen.</summary>
    public Device WalkIntoRoom()
    {
        List<BoardTile> reach = [];
        UntilRunning<MovePawnAction>();
        Game.Board.GetBoardTilesPlayerReaches(reach, Game.CurrentPlayerId, Game.GameData.GetAsInt(GameKeys.DiceSum), canStayPut: false);
        return ChooseTile(reach.First(tile => tile.Type != TileType.Free).Location).UntilRunning<SelectSuggestionAction>();
    }

    /// <summary>Opens a category on the suggestion screen and picks a card from its list.</summary>
    public Device PickCard(MorvexCardMetaData card) =>
        Click(card.m_Type == MorvexCardCategory.Character ? "btn_Suspect" : $"btn_{card.m_Type}").Click(card.m_DebugName);
}
