namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string FrontEndSceneLoaded = "FrontEndSceneLoaded";

    /// <summary>Payload: true as a popup opens, false as it closes.</summary>
    public const string PopupShown = "PopupShown";

    /// <summary>Has every templated text resolve itself again on its next frame.</summary>
    public const string UITextParserUpdatedString = "UITextParserUpdatedString";

    /// <summary>Payload: 1 or 0, the debug switch for tall screens.</summary>
    public const string XRes = "XRes";
}
