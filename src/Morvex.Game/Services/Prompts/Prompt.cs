using System.Globalization;

namespace Qor.Morvex.Services;

/// <summary>A popup over the main menu that leads out of the game. It shows at most one of its dialogs, over a shield.</summary>
public abstract class Prompt : Component
{
    private readonly Widget m_ClickShield = Shield();
    private Widget? m_Showing;

    public virtual bool IsDialogShowing => m_Showing is not null;

    public StoreAddresses Addresses { get; init; } = StoreAddresses.Shipped;

    protected static PreferencesController Preferences => MainController.Preferences;

    public static Widget Build(Prompt prompt) => Layer(prompt.GetType().Name, Layers.Dialogs, prompt.m_ClickShield.Hidden()).With(prompt);

    /// <summary>Dates are stored the same way in every culture; one that cannot be read counts as absent.</summary>
    protected static DateTime? ReadDate(string key) =>
        DateTime.TryParse(Preferences.GetCachedString(key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
            ? date
            : null;

    protected static void WriteNow(string key) =>
        Preferences.SetCachedString(key, Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture));

    protected static void Open(string address) => Runtime.Host.Platform.OpenAddress(address);

    /// <param name="dialog">Null closes the prompt.</param>
    protected void Present(Widget? dialog, string? sound = null)
    {
        m_Showing?.Active = false;
        m_Showing = dialog;
        m_ClickShield.Active = dialog is not null;
        dialog?.SetParent(Object);
        dialog?.Active = true;
        if (sound is not null)
        {
            MainController.SFX?.PlaySFX(sound);
        }
    }
}
