/*
 * Holds what a room shows, whether it can be pressed, and who hears of it. A press that is
 * accepted selects the room on the board, then calls the listeners in the order in which they were
 * added, such as the room's doors and its label. The room also remembers which neighbours it has
 * lit, so that it can dim them later.
 */
namespace Qor.Morvex.Board;

public sealed partial class Room
{
    /// <summary>
    /// A listener must not add another during a press, since List.ForEach throws when its list
    /// changes.
    /// </summary>
    private readonly List<IRoomInteraction> m_Callbacks = [];
    private readonly List<Room> m_HighlightedConnectedRooms = [];

    public bool Highlight
    {
        get => Look?.IsHighlighted() ?? false;
        set => Look?.Highlight(value, single: false);
    }

    /// <summary>Setting it to either value makes the room the board's selected object.</summary>
    public bool Selected
    {
        get => Look?.IsSelected() ?? false;
        set => Board.SelectBoardObject(Look);
    }

    public bool Mark
    {
        get => Look?.IsMarked() ?? false;
        set => Look?.Mark(value);
    }

    public bool Interactable { get; set; }

    private IBoardHighlight? Look => field ??= Object.GetBelow<IBoardHighlight>(includeInactive: true);

    /// <summary>Offers the rooms that its passages and connections lead to, and answers how many.</summary>
    public int HighlightConnectedRooms(bool interactable)
    {
        // GetConnectedRooms only appends, so the last offer has to be dimmed and cleared first. A
        // neighbour joined by both a passage and an opening counts as 2, though one room lights
        // up.
        DimConnectedRooms();
        GetConnectedRooms(m_HighlightedConnectedRooms);
        m_HighlightedConnectedRooms.ForEach(room => (room.Highlight, room.Interactable) = (true, interactable));
        return m_HighlightedConnectedRooms.Count;
    }

    public void DimConnectedRooms()
    {
        m_HighlightedConnectedRooms.ForEach(room => room.Highlight = room.Interactable = false);
        m_HighlightedConnectedRooms.Clear();
    }

    public void SetInteractionListener(IRoomInteraction listener) => m_Callbacks.Add(listener);

    /// <summary>Ignored unless the room is on offer.</summary>
    public void OnRoomPressed()
    {
        if (Interactable && Highlight)
        {
            Selected = true;
            m_Callbacks.ForEach(listener => listener.OnRoomPressed(RoomId));
        }
    }

    protected override void OnCreate() => Look?.Initialise(RoomId);
}
