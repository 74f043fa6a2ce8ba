/*
 * Ties the Play button to the tile at the carousel's snap index. FollowCarousel checks for a new
 * tile on enable and on each frame, and ActivatePlayButton stores it, sets the button's state and
 * raises Highlighted. A click passes the board's id to OnButtonPressed, where
 * BoardSelectController takes over.
 */
namespace Qor.Morvex.UI;

/// <summary>The Play button under the carousel, which stands for whichever board is in the middle or on its way there.</summary>
public sealed class BoardPlayButtonPressed(Button playButton, ScrollView carousel) : Component
{
    private BoardElement? m_BoardElement;

    public event Action<int>? OnButtonPressed;

    public event Action<BoardElement>? Highlighted;

    public void ActivatePlayButton(SceneObject element)
    {
        m_BoardElement = element.Get<BoardElement>();
        UpdatePlayButtonState();
        if (m_BoardElement is not null)
        {
            Highlighted?.Invoke(m_BoardElement);
        }
    }

    public void UpdatePlayButtonState()
    {
        if (m_BoardElement is null)
        {
            Log.Info("No board element selected yet");
        }

        // An id of 0 counts as no board. This is worked out when the tile changes, so a BoardID
        // altered later needs another call.
        playButton.Interactable = m_BoardElement is { BoardID: not 0 };
    }

    public void OnPlayButtonClicked()
    {
        if (m_BoardElement is { BoardID: not 0 and var boardId })
        {
            MainController.SFX?.PlaySFX(Sounds.UIConfirm);
            OnButtonPressed?.Invoke(boardId);
        }
    }

    protected override void OnCreate() => playButton.Clicked += OnPlayButtonClicked;

    protected override void OnEnable() => FollowCarousel();

    protected override void OnFrame() => FollowCarousel();

    private void FollowCarousel()
    {
        // An index outside the list gives null and keeps the last tile. The comparison stops
        // Highlighted from firing on every frame.
        if (carousel.Content.Children.ElementAtOrDefault(carousel.SnapIndex) is { } middle && middle != m_BoardElement?.Object)
        {
            ActivatePlayButton(middle);
        }
    }
}
