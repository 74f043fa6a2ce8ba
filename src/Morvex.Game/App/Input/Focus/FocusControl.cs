/*
 * Labels a control with the kind of screen it belongs to, and moves no focus itself.
 * FocusControlTile fixes the group to TileSelect, and FocusControlForceFocusOnEnable starts from
 * NONE.
 */
namespace Qor.Morvex.UI;

/// <summary>Says to which screen a control belongs. It only describes: the engine's <see cref="Focus"/> finds its own way.</summary>
public class FocusControl(FocusControl.FocusGroup group, Control target) : Component
{
    public enum FocusGroup
    {
        MainMenuButtons,
        BoardSelect,
        CharacterSelect,
        AIRosterSelect,
        AISelect,
        ResumeGame,
        /// <summary>
        /// Skips 6, as ResumeGame is 5. Members without a number count on from the one before, so
        /// inserting one shifts those after it up to the next explicit number.
        /// </summary>
        GenericPopup = 7,
        IntroScreen,
        QuitConfirmationPopup,
        LeaderboardNotificationPopup,
        LeaderboardRewardPopup,
        PrivateGameJoinCreatePopup,
        ReconnectToMPGamePopup,
        /// <summary>
        /// Skips 14, as ReconnectToMPGamePopup is 13.
        /// </summary>
        SettingsScreen = 15,
        Hints,
        Suggestion,
        Accusation,
        DadoSheet,
        InGameMainHud,
        TileSelect,
        RollDice,
        EndTurn,
        SuggestionSelect,
        /// <summary>
        /// Comes out as 25, not 0, so a FocusGroup left at its default means MainMenuButtons.
        /// </summary>
        NONE,
        Leaderboards,
        SuggestionResponseSelect,
        AccusationSelect,
        MultiplayerLobby,
        DadoSheetSelect,
        RevealCardShown,
        SuggestionContinue,
        MurderCards,
        AccusationContinue,
        MultiplayerSearching,
        FTUEPanel,
        SettingsPopup,
        DetectiveRankScreen,
        HintActivate,
        SecondaryHUD,
        SingleplayerLobby,
        OnlineEndGame,
        OnlineWhoWonPopup,
        CouchModeHostInstructionsPopup,
        PrivateMultiplayerMenuTypes,
        GenericFrontEndPopup,
        PrivateGameJoinCreateFailPopup,
        NoInternetPopup,
    }

    public FocusGroup Group => group;

    public Control Target => target;

    public bool ManualNavigationInInspector { get; init; }
}
