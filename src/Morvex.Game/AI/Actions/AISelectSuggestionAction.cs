/*
 * Opens the suggestion panel on start, takes the granted move and summons its suspect, then
 * reveals the cards from OnUpdate. One countdown, m_ActionTimeDelay, serves twice: as the pause
 * before the reveal and then as the time the cards stay up. OnStop hides the panel.
 */
namespace Qor.Morvex.AI;

/// <summary>Presents a computer player's suggestion.</summary>
public sealed class AISelectSuggestionAction : AIAction
{
    private const float ReplaySeconds = 5;

    private SelectSuggestionUI? m_UI;
    private SelectSuggestionMove m_SuggestedCards;
    private float m_ActionTimeDelay;
    private bool m_SelectionShown;

    protected override void OnStart(object? data)
    {
        m_UI = FindUI<SelectSuggestionUI>();
        m_UI?.Show(data as SelectSuggestionInstruction? ?? default, isLocalPlayer: false);
        m_UI?.State = SelectSuggestionUI.AISuggestion;
    }

    protected override void OnActionRequestGranted(object? data)
    {
        m_SuggestedCards = data as SelectSuggestionMove? ?? default;
        SummonSuspect(m_SuggestedCards);
        m_ActionTimeDelay = AIPlayer is not null && Settings.IsOnlineMultiplayerGame ? SharedDelay(2f, 5f) : 0;
    }

    protected override void OnUpdate()
    {
        m_ActionTimeDelay -= Clock.Delta;
        if (m_ActionTimeDelay <= 0 && !m_SelectionShown)
        {
            m_UI?.SetMove(m_SuggestedCards);
            m_UI?.State = SelectSuggestionUI.RequestPending;
            (m_SelectionShown, m_ActionTimeDelay) = (true, ReplaySeconds);
        }
    }

    /// <summary>
    /// The flag is needed because the countdown also runs out before the reveal. With a delay of 0
    /// the cards appear on the next update and stay for 5 seconds.
    /// </summary>
    protected override bool IsActionPerformed() => m_SelectionShown && m_ActionTimeDelay <= 0;

    protected override void OnStop() => m_UI?.Hide();
}
