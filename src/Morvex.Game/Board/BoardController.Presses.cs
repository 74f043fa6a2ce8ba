/*
 * Passes tile presses to the registered listeners and then plays the confirming sound. Registering
 * and unregistering only fill two waiting lists, which OnFrame merges into the list that
 * OnBoardTilePressed walks. Until that merge a new listener hears nothing, and a withdrawn one
 * still hears presses.
 */
namespace Qor.Morvex.Board;

public sealed partial class BoardController
{
    private readonly List<IBoardInteraction> m_BoardInteractionListener = [];
    private readonly List<IBoardInteraction> m_BoardInteractionListenerToAdd = [];
    private readonly List<IBoardInteraction> m_BoardInteractionListenerToRemove = [];

    /// <summary>Takes effect in the next frame, so that the listeners never change while a press is being delivered.</summary>
    public void RegisterListener(IBoardInteraction listener)
    {
        m_BoardInteractionListenerToAdd.Add(listener);
        m_BoardInteractionListenerToRemove.Remove(listener);
    }

    /// <inheritdoc cref="RegisterListener"/>
    public void UnregisterListener(IBoardInteraction listener)
    {
        m_BoardInteractionListenerToAdd.Remove(listener);
        m_BoardInteractionListenerToRemove.Add(listener);
    }

    public void OnBoardTilePressed(TileLocation location)
    {
        foreach (var listener in m_BoardInteractionListener)
        {
            listener.OnBoardTilePressed(location);
        }

        MainController.SFX?.PlaySFX(Sounds.TileConfirmed);
    }

    protected override void OnFrame()
    {
        m_BoardInteractionListener.AddRange(m_BoardInteractionListenerToAdd);
        m_BoardInteractionListenerToAdd.Clear();
        // Runs after the additions. A listener withdrawn before it was merged is not in the list,
        // and Remove then does nothing.
        foreach (var listener in m_BoardInteractionListenerToRemove)
        {
            m_BoardInteractionListener.Remove(listener);
        }

        m_BoardInteractionListenerToRemove.Clear();
    }
}
