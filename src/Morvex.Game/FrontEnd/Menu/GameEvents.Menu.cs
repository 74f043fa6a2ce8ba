namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string IntroScreenActive = "IntroScreenActive";
    public const string BackToGameSelectPanel = "BackToGameSelectPanel";
    public const string OnNewGameButtonPressed = "OnNewGameButtonPressed";
    public const string OnContinueGameButtonPressed = "OnContinueGameButtonPressed";
    public const string CharacterScreenReEntry = "CharacterScreenReEntry";
    public const string CharacterSelectScreenBackToHome = "CharacterSelectScreenBackToHome";
    public const string AISelectScreenPreBackToCharSelect = "AISelectScreenPreBackToCharSelect";
    public const string AISelectScreenBackToCharSelect = "AISelectScreenBackToCharSelect";
    public const string ShowLandscapeCouchModeInstructionsPopup = "ShowLandscapeCouchModeInstructionsPopup";

    /// <summary>The player would rather go on with the chosen mode, whichever it is, than continue the saved game.</summary>
    public const string OnNewMultiplayerGameButtonPressed = "OnNewMultiplayerGameButtonPressed";

    /// <summary>Payload: whether to show it.</summary>
    public const string SetBottomBarActive = "SetBottomBarActive";

    /// <summary>Payload: the <see cref="BoardSelectController.BoardType"/>.</summary>
    public const string BoardSelectPlayButtonPressed = "BoardSelectPlayButtonPressed";

    /// <summary>Payload: a <see cref="RelayLobbySetupInformation"/>.</summary>
    public const string GameSetupComplete = "GameSetupComplete";

    /// <summary>Payload: the character's id.</summary>
    public const string MPCharacterSelected = "MPCharacterSelected";

    /// <summary>Payload: the lobby's roster, with the seat that is choosing first.</summary>
    public const string MPCharacterUpdateReceived = "MPCharacterUpdateReceived";

    /// <summary>Payload: the room's code.</summary>
    public const string MPOpenLobbyPrivateGame = "MPOpenLobbyPrivateGame";

    /// <summary>Payload: the <see cref="PrivateGameJoinCreatePopupController.UIState"/> to open in.</summary>
    public const string OpenPrivateGamePopupOnStateCouchMode = "OpenPrivateGamePopupOnStateCouchMode";
}
