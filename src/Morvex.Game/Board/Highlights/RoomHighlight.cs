/*
 * Passes a room's flags to its animator, which does the actual drawing of outline and shade. The
 * flags arrive through BoardHighlight and are copied in UpdateLook, while dimming follows the list
 * of offered room cards in the UI database, listened to while the component is enabled. On a
 * companion device both paths stop during another player's move, leaving the parameters at their
 * last values.
 */
namespace Qor.Morvex.Board;

/// <summary>Tells a room's animator whether the room is on offer or pressed, and to dim it while only other rooms are offered.</summary>
public sealed class RoomHighlight(Animator? animator) : BoardHighlight
{
    public const string Invisible = "Invisible";

    private int m_RoomCardId;
    /// <summary>
    /// Kept from OnEnable so that OnDisable unsubscribes from the same property; it is null if
    /// there was no UIController then.
    /// </summary>
    private Property? m_OfferedRooms;

    /// <summary>
    /// Static state would outlive a run, so dimming is switched back on when the runtime stops.
    /// </summary>
    static RoomHighlight() => Runtime.Stopped += () => IsRoomDimmingEnabled = true;

    public static bool IsRoomDimmingEnabled { get; set; } = true;

    /// <summary>A companion device shows nothing of another player's move.</summary>
    internal static bool IsOthersMoveOnCompanion =>
        MainController.GameSettings.IsCompanionApp && !MainController.GameSettings.IsLocalPlayerIDCurrentPlayer();

    /// <summary>
    /// The id has to be set before the list of offered rooms changes, as the dimming compares
    /// against it.
    /// </summary>
    public override void Initialise(int roomCardId) => m_RoomCardId = roomCardId;

    protected override void OnCreate() => animator?.SetBool(Parameters.IsCompanionApp, MainController.GameSettings.IsCompanionApp);

    protected override void OnEnable()
    {
        m_OfferedRooms = UIController.Existing?.Database.Get(UIKeys.HighlightedRoomCardIds);
        m_OfferedRooms?.OnValueChanged.AddListener(OnOfferedRoomsChanged);
    }

    protected override void OnDisable() => m_OfferedRooms?.OnValueChanged.RemoveListener(OnOfferedRoomsChanged);

    protected override void OnFrame()
    {
        // The press is held until the animator is back in Invisible, so the pulse outlasts a
        // cleared selection for as long as the room stays visible.
        if (IsTriggered && animator is not null && animator.IsIn(Invisible))
        {
            ForgetPress();
        }
    }

    protected override void UpdateLook()
    {
        if (animator is not null && !IsOthersMoveOnCompanion)
        {
            animator.SetBool(Parameters.IsVisible, IsHighlighted());
            // A press counts as selected too, which starts the pulse even before Select is called.
            animator.SetBool(Parameters.IsSelected, IsSelected() || IsTriggered);
            animator.SetBool(Parameters.IsTriggered, IsTriggered);
            animator.SetBool(Parameters.IsMarked, IsMarked());
        }
    }

    private void OnOfferedRoomsChanged(Property offered)
    {
        if (!IsOthersMoveOnCompanion)
        {
            // With rooms 4 and 7 offered, room 5 is dimmed and room 4 is not. An empty or missing
            // list dims nothing, because the pattern needs at least one id.
            animator?.SetBool(
                Parameters.IsRoomDimmed, IsRoomDimmingEnabled && offered.AsIntArray is [_, ..] ids && !ids.Contains(m_RoomCardId));
        }
    }

    public static class Parameters
    {
        public const string IsVisible = "IsVisible";
        public const string IsSelected = "IsSelected";
        public const string IsTriggered = "IsTriggered";
        public const string IsMarked = "IsMarked";
        public const string IsRoomDimmed = "IsRoomDimmed";
        public const string IsCompanionApp = "IsCompanionApp";
    }
}
