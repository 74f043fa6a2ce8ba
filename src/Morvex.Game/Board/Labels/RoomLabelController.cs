/*
 * Builds a label for each room of the in-game board on the first frame, replacing those of an
 * earlier setup, and passes requests to show or hide on to them. A label reads its room's
 * highlight when it is told to show, so highlights must be set before the labels are shown.
 * Without a board the list stays empty.
 */
namespace Qor.Morvex.Board;

/// <summary>Keeps one label for each room of the board, on its own layer of the screen.</summary>
public sealed class RoomLabelController : Component
{
    private readonly List<RoomLabel> m_RoomLabels = [];

    public void SetupRoomLabels()
    {
        m_RoomLabels.ForEach(label => label.Object.Destroy());
        m_RoomLabels.Clear();
        var catalogue = Stage.Find<RoomController>();
        foreach (var room in MainController.InGameBoardController?.Rooms ?? [])
        {
            var label = RoomLabelView.Build();
            (label.Room, label.RoomMetaData, label.RoomLabelLocator) =
                (room, catalogue?.GetRoomFromCardId(room.CardId), room.RoomLabelLocator);
            // Through this the label hears of a press and sets off its pressed animation.
            room.SetInteractionListener(label);
            Object.AddChild(label.Object);
            m_RoomLabels.Add(label);
        }
    }

    public RoomLabel? LabelOf(Room room)
    {
        foreach (var label in m_RoomLabels)
        {
            if (label.Room == room)
            {
                return label;
            }
        }

        return null;
    }

    public void ShowRoomLabels(bool isShown)
    {
        // While this flag is set, hiding is skipped as well as showing; UpdateAndShowRoomLables
        // does not check it.
        if (!RoomHighlight.IsOthersMoveOnCompanion)
        {
            m_RoomLabels.ForEach(isShown ? label => label.ShowLabel() : label => label.HideLabel());
        }
    }

    /// <summary>Shows every label as its room is highlighted now.</summary>
    public void UpdateAndShowRoomLables() => m_RoomLabels.ForEach(label => label.ShowLabel());

    protected override void OnFirstFrame() => SetupRoomLabels();
}
