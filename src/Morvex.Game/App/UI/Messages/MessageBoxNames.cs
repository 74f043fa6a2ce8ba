namespace Qor.UI;

/// <summary>The boxes of the main UI, and their button.</summary>
public static class MessageBoxNames
{
    public const string Generic = "Generic";
    public const string NoConnection = "NoConnection";
    public const string OkButton = "OK";
}
