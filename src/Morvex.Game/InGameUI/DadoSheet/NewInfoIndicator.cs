namespace Qor.Morvex.UI;

/// <summary>The badge that counts the facts added since the sheet was last looked at.</summary>
public sealed class NewInfoIndicator(Label text) : Component
{
    public int Count { get; private set; }

    public void UpdateInfoCount(int newCount)
    {
        Count = newCount;
        text.Text = $"{newCount}";
        Object.Active = newCount != 0;
    }
}
