namespace Qor.Morvex.Actions;

/// <summary>Walks another person's pawn. The shared board of a couch game first shows them where they may go.</summary>
public sealed class NetworkMovePawnAction() : NetworkAction(new AIMovePawnAction())
{
    protected override string Receipt => "OnMovePawnMsg";

    protected override void OnStart(object? data)
    {
        if (Settings.IsCouchHost() && data is MovePawnInstruction move)
        {
            Board.HighlightTilesForPawnMovement(PlayerId, move.Distance, interactable: false, move.CanStayPut);
            Game.RoomLabels?.ShowRoomLabels(true);
        }

        base.OnStart(data);
    }

    protected override object? ReadMove(string data) => Read<TileLocation>(data);

    protected override void OnActionRequestGranted(object? data)
    {
        if (Settings.IsCouchHost())
        {
            Board.ResetRoomHighlights();
        }

        base.OnActionRequestGranted(data);
    }
}
