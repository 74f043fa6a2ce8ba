/*
 * Ties the reveal screen to one suggestion's outcome. Creating the staging publishes the cards and
 * subscribes to the screen's continue event, Show fills the screen, and HasContinued turns true
 * once the player continues and stays so. Hide or LetGo must end it, or the screen keeps calling
 * this object.
 */
namespace Qor.Morvex.Actions;

public partial class Action
{
    /// <summary>Holds the screen that shows what came of a suggestion, from the offer until the action ends.</summary>
    protected sealed class RevealStaging
    {
        /// <summary>
        /// Throws if the scene lacks the screen, before anything is published or subscribed.
        /// </summary>
        private readonly RevealSuggestionCardUI m_UI = RequireUI<RevealSuggestionCardUI>();
        private readonly RevealSuggestedCardInstructions m_Outcome;

        public RevealStaging(object? instructions)
        {
            m_Outcome = instructions as RevealSuggestedCardInstructions? ?? default;
            PublishCards(HolderId, m_Outcome.RoomId, m_Outcome.SuspectId, m_Outcome.WeaponId);
            m_UI.OnContinue += OnContinue;
        }

        public bool HasContinued { get; private set; }

        /// <summary>
        /// Looked up in the game data at each read, not stored.
        /// </summary>
        private int HolderId => Game.GameData.GetPlayerIdHoldingCard(m_Outcome.RevealedCardId);

        /// <summary>For an enquirer other than the local player, the sheet learns only who answered.</summary>
        public void Show(bool isLocalPlayer)
        {
            var card = Game.cardController.GetMetaDataForId;
            var shownId = m_Outcome.RevealedCardId;
            m_UI.Show(new(isLocalPlayer, card(m_Outcome.RoomId), card(m_Outcome.SuspectId), card(m_Outcome.WeaponId), card(shownId)));
            // A negative card id means that no card was shown, so the sheet is told nothing.
            if (!isLocalPlayer && shownId >= 0 && Game.dadoSheetController is { } sheet)
            {
                sheet.OnGameInformationAdded(HolderId, Game.CurrentPlayerId, shownId, holdsCard: true);
                sheet.CardsBeingShown(HolderId, Game.CurrentPlayerId);
            }
        }

        public void ShowPrevented() => m_UI.ShowRevealPrevented();

        public void Hide()
        {
            LetGo();
            m_UI.Hide();
        }

        /// <summary>
        /// Unsubscribes but leaves the screen as it is. Calling it twice does no harm, since
        /// removing an absent handler does nothing.
        /// </summary>
        public void LetGo() => m_UI.OnContinue -= OnContinue;

        private void OnContinue() => HasContinued = true;
    }
}
