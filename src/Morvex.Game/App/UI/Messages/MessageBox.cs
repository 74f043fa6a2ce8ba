using Qor.Morvex;

namespace Qor.UI;

/// <summary>A dialog for failures and notices. <see cref="MessageBoxController"/> shows it, and one of its buttons hides it.</summary>
public class MessageBox(string name, Label body, Label? title = null) : Component
{
    // A press that comes this soon after the box, sooner than anyone could have read a word of it, was aimed at what stood there
    // before, as a key that followed the click which brought a refusal from a server close at hand: it would put the box away unread.
    private const float SecondsToSeeIt = 0.15f;

    private MessageBoxButton[] m_Buttons = [];
    private float m_ShownAt = float.NegativeInfinity;

    /// <summary>Raised with the button's name, before the box closes. A listener stays until it is removed.</summary>
    public event Action<MessageBox, string>? OnButtonClicked;

    /// <summary>The term shown for an empty text.</summary>
    public string? DefaultText { get; init; }

    /// <summary>The term shown for an empty title.</summary>
    public string? DefaultTitle { get; init; }

    public string GetName() => name;

    public void Show(bool visible)
    {
        m_ShownAt = visible ? Clock.RealTime : m_ShownAt;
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
        if (Clock.RealTime - m_ShownAt < SecondsToSeeIt)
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

    private static string OrDefault(string text, string? term) => text.Length == 0 && term is not null ? Localiser.Translate(term) : text;
}
