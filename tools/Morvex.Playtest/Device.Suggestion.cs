namespace Morvex.Playtest;

public sealed partial class Device
{
    /// <summary>Moves into a room that the roll reaches, which opens the suggestion screen.</summary>
    public Device WalkIntoRoom() => WalkTo(tile => tile.Type != TileType.Free).UntilRunning<SelectSuggestionAction>();

    public MorvexCardMetaData Card(int id) =>
        Game.cardController.GetMetaDataForId(id) ?? throw new PlaytestException($"There is no card {id}.");

    /// <summary>Opens a category on the suggestion or accusation screen and picks a card from its list.</summary>
    public Device PickCard(MorvexCardMetaData card) =>
        Click(card.m_Type == MorvexCardCategory.Character ? "btn_Suspect" : $"btn_{card.m_Type}").Click(card.m_DebugName);
}
