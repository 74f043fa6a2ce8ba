/*
 * Keys of stored preferences; changing a value loses touch with what was saved under it.
 */
namespace Qor.Morvex;

public static partial class PrefKeys
{
    public const string GoToGameSelectPanelAtStart = "GoToGameSelectPanelAtStart";
    public const string SinglePlayerHintCardPref = "SinglePlayerHintCardPref";
    public const string PrivateHintcardPref = "PrivateHintcardPref";
}
