using static Qor.Morvex.UI.BoardSelectController;

namespace Qor.Morvex.UI;

/// <summary>Says which of the modes with other people the button on its object stands for.</summary>
public sealed class LandscapeGameModeButtonController(LandscapeGameModeButtonController.ButtonState state) : Component
{
    public enum ButtonState
    {
        eOnline,
        eFriends,
        eCouchMode,
        eCouchModeHost,
        eFriendsModeHost,
        eFriendsAndCouchJoin,
    }

    public Button Button => Object.Require<Button>();

    /// <summary>The states are in the order of the modes, less the single-player game.</summary>
    public BoardType Mode => BoardType.Public + (int)state;
}
