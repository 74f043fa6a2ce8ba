/*
 * Lists the fixed choices that the game can report. SendUIInteractionEvent takes one as an
 * interaction and SendDadoSheetNotationEntered takes one as a mark, so both kinds share a single
 * numbering.
 */
namespace Qor.Morvex.Services;

public partial class PlatformAnalytics
{
    /// <summary>Interactions and answers. Names and numbers must not change.</summary>
    public enum Value
    {
        HowToPlay = 0,
        MusikMuted = 1,
        SoundMuted = 2,
        GameResumed = 3,
        OwnCardsExpanded = 4,
        OthersCardsExpanded = 5,
        GamePaused = 6,
        OpenedSettings = 7,
        DadoSheetOpened = 8,
        DadoSheetCircledItem = 9,
        QuitOutOfGame = 10,
        Cross = 11,
        Tick = 12,
        QuestionMark = 13,
        ExclamationMark = 14,
        Delete = 15,
        Success = 16,
        Failure = 17,
        Yes = 18,
        No = 19,
        Rate = 20,
        Closed = 21,
        DoNotKnow = 22,
        Characters = 23,
        BoardLayout = 24,
        NoMultiplayer = 25,
        Stability = 26,
        Rules = 27,
        LeaderboardOpenPressed = 28,
        LeaderboardGlobalTabPressed = 29,
        LeaderboardCountryTabPressed = 30,
        LeaderboardFriendsTabPressed = 31,
        ConnentToFacebookPressed = 32,
        ConnentToFacebookPressedSetting = 33,
        /// <summary>
        /// Numbering jumps from 33 to 42. Without the explicit value this member would become 34,
        /// and those after it would shift too.
        /// </summary>
        MP3PlayerGamePressed = 42,
        MP6PlayerGamePressed = 43,
        AnyPlayerGamePressed = 44,
        OnlineSearchCancelled = 45,
    }
}
