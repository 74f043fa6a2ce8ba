namespace Qor.Morvex.UI;

/// <summary>The three cards of a suggestion or an accusation. Each is the button of its category, and hops when it is next.</summary>
public sealed class SelectSuggestionCardsUI(SelectSuggestionCardsUI.CardButton[] buttons) : UIComponent
{
    public const string Notify = "Notify";

    private const float MinTimeToNotify = 5f;
    private const float MaxTimeToNotify = 15f;
    private const float UnavailableAlpha = 0.35f;

    private CardButton? m_ButtonToNotify;
    private float m_NextTimeToNotify;
    private bool m_IsLocalPlayer;

    public void SetNotificationOnButton(MorvexCardCategory category, bool instant)
    {
        m_ButtonToNotify = ButtonOf(category);
        m_NextTimeToNotify = instant ? Clock.Time : NextTimeToNotify();
    }

    public void DisableNotification() => m_ButtonToNotify = null;

    public void NotifyCurrentButton() => m_ButtonToNotify?.Nudge.SetTrigger(Notify);

    public void FlipCard(MorvexCardCategory category, MorvexCardMetaData card) => ButtonOf(category).Card.FlipCardTo(card);

    /// <summary>Puts the card face up on the button of its category, at once.</summary>
    public void SetCard(MorvexCardMetaData card) => ButtonOf(card.m_Type).Card.SetCard(card);

    /// <summary>Only the choosing player can press a card, and only for them is an unavailable one dimmed.</summary>
    public void EnableButton(MorvexCardCategory category, bool isEnabled) =>
        ButtonOf(category).Button.Interactable = isEnabled && m_IsLocalPlayer;

    /// <summary>Turns all three face down and disables them, for a new choice.</summary>
    public void RestoreCardBackgrounds(bool isLocalPlayer)
    {
        m_IsLocalPlayer = isLocalPlayer;
        DisableNotification();
        foreach (var button in buttons)
        {
            RestoreCardBackground(button, isLocalPlayer);
        }
    }

    /// <summary>A flip that is cut short must not leave its card face down.</summary>
    public void CheckForCardsThatNeedToBeFaceUp() => Array.ForEach(buttons, button => button.Card.OnCardReadyToSwapSides());

    protected override void OnEnable() => CheckForCardsThatNeedToBeFaceUp();

    protected override void OnDisable() => CheckForCardsThatNeedToBeFaceUp();

    protected override void OnFrame()
    {
        if (m_ButtonToNotify is not null && Clock.Time >= m_NextTimeToNotify)
        {
            NotifyCurrentButton();
            m_NextTimeToNotify = NextTimeToNotify();
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var (_, button, card, _) in buttons)
        {
            card.Widget.Alpha = m_IsLocalPlayer && !button.Interactable && !card.IsFaceUp ? UnavailableAlpha : 1f;
            button.FocusPriority = card.IsFaceUp ? 0 : 5;
        }
    }

    private static void RestoreCardBackground(CardButton button, bool isLocalPlayer)
    {
        button.Card.ShowBack(invites: isLocalPlayer);
        button.Button.Interactable = false;
    }

    private static float NextTimeToNotify() =>
        Clock.Time + Maths.Lerp(MinTimeToNotify, MaxTimeToNotify, (float)GameController.Current.Random.NextDouble());

    private CardButton ButtonOf(MorvexCardCategory category) => buttons.Last(button => button.Category == category);

    public sealed record CardButton(MorvexCardCategory Category, Button Button, CardToSelectUI Card, Animator Nudge);
}
