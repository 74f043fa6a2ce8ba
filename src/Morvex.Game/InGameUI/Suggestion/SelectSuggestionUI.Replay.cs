/*
 * A small state machine, stepped by UpdateChoreography on each frame, that times the backdrop's
 * intro and the turning of the cards. Show starts it through BeginIntro, which drops any stored
 * move, so SetMove has to come after Show. Without a move the intro ends in eIdle. With one it
 * goes on to turn up the suspect about 1.5 seconds after the wait began and the weapon about 3.5
 * seconds after.
 */
namespace Qor.Morvex.UI;

// The backdrop's intro, and another player's suggestion turned up card by card.
public sealed partial class SelectSuggestionUI
{
    private const float IntroWaitTime = 0.5f;
    private const float TimeInSuspectState = 1f;
    private const float TimeInWeaponState = 2f;

    private choreographState m_choreographState = choreographState.eIdle;
    /// <summary>
    /// Seconds spent in the current state, reset by Enter. SetMove changes the state without
    /// resetting it.
    /// </summary>
    private float m_choreographTime;
    private SelectSuggestionMove? m_ReplayedMove;
    private bool m_DisplayHintPeek;

    public enum choreographState
    {
        eWait,
        eIntro,
        eIdle,
        eShowSuspect,
        eShowWeapon,
    }

    /// <summary>Replays a suggestion that the rules have granted.</summary>
    public void SetMove(SelectSuggestionMove move)
    {
        Log.Info($"making a Suggestion {move.suspectId} {move.weaponId} {move.roomId}");
        PutDown(Game.cardController.GetMetaDataForId(move.roomId));
        // Just after Show no suspect is named, so this hides the banner. The wait set next keeps
        // the time already run: if the intro has waited 0.3 s, about 0.2 s remain.
        UpdateTextPanel();
        (m_ReplayedMove, m_choreographState) = (move, choreographState.eWait);
    }

    /// <summary>
    /// Skips the wait and the intro. The cards come from the move that SetMove stored; without one,
    /// both lookups use id -1.
    /// </summary>
    public void SetupAISuggestion() => Enter(choreographState.eShowSuspect);

    private void BeginIntro()
    {
        m_ReplayedMove = null;
        Enter(choreographState.eWait);
        m_BackgroundScript.RewindIntro();
        m_BackgroundScript.Animator.SetBool(SuggestionBackgroundScript.Accusation, false);
        m_BackgroundScript.Animator.SetBool(SuggestionBackgroundScript.SuggestionIntroHold, true);
    }

    private void Enter(choreographState state) => (m_choreographState, m_choreographTime) = (state, 0f);

    private void UpdateChoreography()
    {
        // The time stands at 0 in eIdle, so a move that arrives there gets the full 0.5 s wait.
        m_choreographTime += m_choreographState == choreographState.eIdle ? 0f : Clock.Delta;
        switch (m_choreographState)
        {
            case choreographState.eWait when m_choreographTime > IntroWaitTime:
                Enter(choreographState.eIntro);
                break;
            case choreographState.eIntro:
                m_BackgroundScript.Animator.SetBool(SuggestionBackgroundScript.SuggestionIntro, true);
                Enter(m_ReplayedMove is null ? choreographState.eIdle : choreographState.eShowSuspect);
                OfferPeekLesson();
                break;
            case choreographState.eShowSuspect when m_choreographTime > TimeInSuspectState:
                TurnUp(m_ReplayedMove?.suspectId);
                Enter(choreographState.eShowWeapon);
                break;
            case choreographState.eShowWeapon when m_choreographTime > TimeInWeaponState:
                TurnUp(m_ReplayedMove?.weaponId);
                Enter(choreographState.eIdle);
                break;
        }
    }

    /// <summary>
    /// A local pick is put down, but a replayed card is flipped on the strip, and Present then
    /// records it. An id that finds no card changes nothing, and the sequence still moves on.
    /// </summary>
    private void TurnUp(int? cardId)
    {
        if (Game.cardController.GetMetaDataForId(cardId ?? -1) is { } card)
        {
            Strip.FlipCard(card.m_Type, card);
            Present(card);
        }
    }

    /// <summary>Once, to a player who has finished a game before and is past the first round of this one.</summary>
    private void OfferPeekLesson()
    {
        // Without an FTUEController the last test compares null with false and fails, so no lesson
        // is offered. Show does not reset the flag, so one screen object sends the event at most
        // once.
        if (m_IsLocalPlayer && !m_DisplayHintPeek && Settings.IsHintcardsActive && Game.GameData.GetRoundsPlayed() >= 1
            && PlayerPrefsWrapper.GetInt(PrefKeys.GamesPlayedCount) >= 1
            && Game.FTUEController?.HintFTUEPlayed(Lessons.BoosterPeekIntroInstructions) == false)
        {
            m_DisplayHintPeek = true;
            Events.SendEvent(GameEvents.FTUEHintPeekTriggerAfterTurn);
        }
    }
}
