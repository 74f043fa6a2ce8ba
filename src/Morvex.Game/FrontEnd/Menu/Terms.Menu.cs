/*
 * Holds the keys by which the front end's texts are looked up for translation. A constant is a key
 * and not the words themselves: callers pass it to methods such as ShowTerm or
 * Localiser.Translate. A value must therefore match its translation entry exactly and change only
 * together with it, while the constant's name matters to the code alone. Three methods at the end
 * build the keys of the rules from a page number or a topic.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    /// <summary>
    /// A mode's title and its blurb make a pair, which is the form that ModeButton takes.
    /// ModeButton also names its widget after the title's key, so a changed key changes that name
    /// as well.
    /// </summary>
    public const string SinglePlayer = "Menu/SinglePlayer";
    public const string SinglePlayerBlurb = "Menu/SinglePlayerBlurb";
    public const string Online = "Menu/Online";
    public const string OnlineBlurb = "Menu/OnlineBlurb";
    public const string Friends = "Menu/Friends";
    public const string FriendsBlurb = "Menu/FriendsBlurb";
    /// <summary>
    /// GoOnTerm also uses this as the caption of the button that goes on to the couch tables, so
    /// its wording has to suit a button that answers a question.
    /// </summary>
    public const string Couch = "Menu/Couch";
    public const string CouchBlurb = "Menu/CouchBlurb";
    public const string HowToPlay = "Menu/HowToPlay";
    public const string LeaderboardsEntry = "Menu/LeaderboardsEntry";
    public const string Settings = "Menu/Settings";
    public const string IntroPlay = "Menu/IntroPlay";
    public const string HostATable = "Menu/HostATable";
    public const string JoinATable = "Menu/JoinATable";
    public const string FriendsHostBlurb = "Menu/FriendsHostBlurb";
    public const string CouchHostBlurb = "Menu/CouchHostBlurb";
    public const string JoinBlurb = "Menu/JoinBlurb";
    public const string ContinueTitle = "Menu/ContinueTitle";
    public const string ContinueSoloQuestion = "Menu/ContinueSoloQuestion";
    public const string ContinueOnlineQuestion = "Menu/ContinueOnlineQuestion";
    public const string ContinueSavedGame = "Menu/ContinueSavedGame";
    public const string NewGame = "Menu/NewGame";
    /// <summary>
    /// The caption that GoOnTerm picks for public tables; the couch modes get Couch, and the
    /// remaining ones GoToFriends.
    /// </summary>
    public const string GoOnline = "Menu/GoOnline";
    public const string PractiseFirst = "Menu/PractiseFirst";
    public const string FirstOnlineTitle = "Menu/FirstOnlineTitle";
    /// <summary>
    /// Shown to a newcomer who chose public tables. For private ones the notice uses
    /// FirstPrivateText instead, since only public tables time their turns.
    /// </summary>
    public const string FirstOnlineText = "Menu/FirstOnlineText";
    public const string NoWifiLeaderboards = "InfoPopUp/NoWifiLeaderboards";
    /// <summary>
    /// The titles from here to SelectBoardTitle use keys outside the Menu group. The prefix is part
    /// of the key, so moving one under Menu/ would break the lookup.
    /// </summary>
    public const string SinglePlayerTitle = "Multiplayer/Single_player";
    public const string OnlineTitle = "Multiplayer/Online_mp";
    public const string PrivateTitle = "Multiplayer/Private_mp";
    public const string CouchTitle = "CouchMode/BoardSelect/Title";
    public const string SelectBoardTitle = "Switch/Switch_SelectBoard";
    public const string ChooseBoard = "Menu/ChooseBoard";
    public const string AnyPlayers = "Menu/AnyPlayers";
    public const string PlayerCount = "Menu/PlayerCount";
    public const string HintCardsSwitch = "Menu/HintCardsSwitch";
    public const string HintCardsTip = "Menu/HintCardsTip";
    public const string NameTitle = "Menu/NameTitle";
    public const string NamePrompt = "Menu/NamePrompt";
    public const string NamePlaceholder = "Menu/NamePlaceholder";
    public const string SaveName = "Menu/SaveName";
    /// <summary>
    /// This and the next key differ in group and wording from their constants, so search the
    /// translations by value and not by name.
    /// </summary>
    public const string NameRefused = "CouchMode/Popup/ChangeNameValidationFailed";
    public const string NameWrongSize = "InfoPopUp/Character_Limit";
    public const string ExitTitle = "Menu/ExitTitle";
    public const string ExitQuestion = "Menu/ExitQuestion";
    public const string Exit = "Menu/Exit";
    public const string Stay = "Menu/Stay";
    public const string CouchInstructions = "Menu/CouchInstructions";
    public const string CouchCodePending = "Menu/CouchCodePending";
    public const string CouchChooseBoard = "Menu/CouchChooseBoard";
    /// <summary>
    /// Its translation takes a parameter called Level, which TopBarUI fills with the player's
    /// ranking: for rank 7 it passes Level as 7. Renaming the parameter means changing both places.
    /// </summary>
    public const string PlateLevel = "Menu/PlateLevel";
    public const string LinkTitle = "Menu/LinkTitle";
    public const string LinkQuestion = "Menu/LinkQuestion";
    public const string OpenLink = "Menu/OpenLink";
    public const string ForceUpdateTitle = "InfoPopUp/Force_Update_Title";
    public const string ForceUpdate = "InfoPopUp/Force_Update";
    public const string AcceptUpdate = "InfoPopUp/Accept_Button";
    /// <summary>
    /// Has no group in front, unlike its neighbours; the bare word is the whole key.
    /// </summary>
    public const string Cancel = "Cancel";
    public const string EffectsVolume = "Menu/EffectsVolume";
    public const string MusicVolume = "Menu/MusicVolume";
    public const string Vibration = "Menu/Vibration";
    public const string Resolution = "Menu/Resolution";
    public const string DisplayMode = "Menu/DisplayMode";
    public const string Language = "Menu/Language";
    public const string Windowed = "Steam/Steam_windowed";
    public const string FullScreen = "Steam/Steam_fullscreen";
    public const string Apply = "Menu/Apply";
    public const string SettingsDone = "Menu/SettingsDone";
    public const string ReviewConsent = "Menu/ReviewConsent";
    public const string TermsOfServiceLink = "Menu/TermsOfServiceLink";
    public const string PrivacyPolicyLink = "Menu/PrivacyPolicyLink";
    public const string SocialPageLink = "Menu/SocialPageLink";
    public const string PauseTitle = "Menu/PauseTitle";
    public const string Resume = "Menu/Resume";
    public const string QuitGame = "Menu/QuitGame";
    public const string CoreRules = "Menu/CoreRules";
    public const string MultiplayerRules = "Menu/MultiplayerRules";

    /// <summary>The rules in brief, as the console layout runs them together.</summary>
    public static string RulesPage(int page) => $"Rules/Page{page}";

    /// <summary>
    /// The topic goes into the key unchanged, capitals included: "Dice" gives "Rules/Dice/Title".
    /// Nothing here checks that such an entry exists.
    /// </summary>
    public static string RuleTitle(string topic) => $"Rules/{topic}/Title";

    /// <summary>
    /// Pass the same topic as to RuleTitle, so that heading and text belong together: "Dice" gives
    /// "Rules/Dice/Text".
    /// </summary>
    public static string RuleText(string topic) => $"Rules/{topic}/Text";
}
