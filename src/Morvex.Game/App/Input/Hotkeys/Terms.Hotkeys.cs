/*
 * Holds the localisation keys that HotkeyBarManager pairs with gamepad buttons; HotkeyUI resolves
 * them when it shows a prompt.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string HotkeyBack = "Switch/Switch_Hotkeys_Back";
    public const string HotkeySelect = "Switch/Switch_Hotkeys_Select";
    public const string HotkeyHints = "Hint Cards/HintCards";
    public const string HotkeySettings = "Settings";
    public const string HotkeyDadoSheet = "Switch/Switch_Hotkeys_DadoSheet";
}
