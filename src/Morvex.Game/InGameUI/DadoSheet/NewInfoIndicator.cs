namespace Qor.Morvex.UI;

/// <summary>The badge that counts the facts added since the sheet was last looked at.</summary>
public sealed class NewInfoIndicator(Label text) : Component
{
    public void UpdateInfoCount(int newCount)
    {
        text.Text = $"{newCount}";
        Object.Active = newCount != 0;
    }
}
