using Qor.Morvex;

namespace Qor.UI;

/// <summary>A dialog for failures and notices. <see cref="MessageBoxController"/> shows it, and one of its buttons hides it.</summary>
public class MessageBox(string name, Label body, Label? title = null) : Component
{
    // A press that comes this soon after the box, sooner than anyone could have read it, was aimed at what stood there before, as a
    // Space that follows the click on Online which a refusal from a server close at hand answers at once: it would put the box away
    // unread, and the click would seem to have done nothing. So the buttons come only once the box has been up this long; a confirm
    // key before then finds nothing to press, and the words beside the focus ring say what it will do once they have come.
    private const float SecondsToReadIt = 1f;

    private MessageBoxButton[] m_Buttons = [];
    private float m_ShownAt = float.NegativeInfinity;
    private bool m_AreButtonsWithheld;

    /// <summary>Raised with the button's name, before the box closes. A listener stays until it is removed.</summary>
    public event Action<MessageBox, string>? OnButtonClicked;

    /// <summary>The term shown for an empty text.</summary>
    public string? DefaultText { get; init; }

    /// <summary>The term shown for an empty title.</summary>
    public string? DefaultTitle { get; init; }

    public string GetName() => name;

    public void Show(bool visible)
    {
        if (visible && !Object.Active)
        {
            m_ShownAt = Clock.RealTime;
            ShowButtons(false);
        }

        Object.Active = visible;
        MainController.EventManager.SendEvent(GameEvents.PopupShown, visible);
    }

    public void SetText(string text) => body.Text = OrDefault(text, DefaultText);

    public void SetTitle(string text) => title?.Text = OrDefault(text, DefaultTitle);

    public MessageBoxButton? GetButtonByName(string buttonName) => m_Buttons.FirstOrDefault(button => button.GetButtonName() == buttonName);

    public void LoadButtons()
    {
        Array.ForEach(m_Buttons, button => button.OnClick -= OnClicked);
        m_Buttons = [.. Object.AllBelow<MessageBoxButton>(includeInactive: true)];
        Array.ForEach(m_Buttons, button => button.OnClick += OnClicked);
    }

    public void OnClicked(MessageBoxButton button)
    {
        if (m_AreButtonsWithheld)
        {
            return;
        }

        Log.Info($"[MessageBox] Button {button.GetButtonName()} was clicked");
        OnButtonClicked?.Invoke(this, button.GetButtonName());
        if (button.ClosesMessageBox)
        {
            Show(false);
        }
    }

    protected override void OnCreate() => LoadButtons();

    protected override void OnFrame()
    {
        if (m_AreButtonsWithheld && Clock.RealTime - m_ShownAt >= SecondsToReadIt)
        {
            ShowButtons(true);
        }
    }

    private void ShowButtons(bool isShown)
    {
        m_AreButtonsWithheld = !isShown;
        Array.ForEach(m_Buttons, button => button.Object.Require<Button>().Widget.Alpha = isShown ? 1f : 0f);
    }

    private static string OrDefault(string text, string? term) => text.Length == 0 && term is not null ? Localiser.Translate(term) : text;
}
