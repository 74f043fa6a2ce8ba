/*
 * Listens for links from the runtime, keeps the parts of the latest one that has a path, and tells
 * the main menu which state to show when the first part is InAppEvents. The two ConsumeDeepLink
 * methods then hand over the last part, once. They share m_Paths with ProcessDeepLink, so a link
 * has to arrive before there is anything to consume.
 */
using System.Text.RegularExpressions;
using static Qor.Morvex.UI.MainMenuController;

namespace Qor.Morvex.Services;

/// <summary>Turns a link such as <c>morvex://InAppEvents/Place/7</c> into a state of the main menu.</summary>
public sealed partial class InAppEventDeepLinkingManager : IInAppEventDeepLinkingManager
{
    private const string Owner = "InAppEvents";
    private const string LogPrefix = "InAppEventDeepLinkingManager: ProcessDeepLink: ";

    private readonly Dictionary<string, MainMenuState> m_DestinationPaths = [];
    private readonly MainMenuController m_MainMenuController;
    private string[] m_Paths = [];

    public InAppEventDeepLinkingManager(MainMenuController mainMenu)
    {
        m_MainMenuController = mainMenu;
        Runtime.LinkActivated += ProcessDeepLink;
    }

    public void ProcessDeepLink(string link)
    {
        // A failed match gives an empty group, so a link without a scheme or a path stops here and
        // leaves the parts of the link before it in place.
        var path = LinkPattern().Match(link).Groups["path"].Value;
        if (path.Length == 0)
        {
            Log.Info($"{LogPrefix}Path is null");
            return;
        }

        m_Paths = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (m_Paths is [Owner, ..])
        {
            var state = m_DestinationPaths.GetValueOrDefault(m_Paths.ElementAtOrDefault(1) ?? "", MainMenuState.GameSelectPanel);
            Log.Info($"{LogPrefix}Pushing state [{state}]");
            m_MainMenuController.ConsumeDeeplinkStateChange(state);
        }
        else
        {
            Log.Info(m_Paths is [var first, ..]
                ? $"{LogPrefix}First path [{first}] which should dictate what should process the deep link is not for {Owner}. Returning"
                : $"{LogPrefix}No paths were found");
        }
    }

    /// <summary>
    /// The typed lambda parameter picks the string overload. A last part that is not a number is
    /// used up too, without a call.
    /// </summary>
    public void ConsumeDeepLink(Action<int> callback) => ConsumeDeepLink((string last) =>
    {
        if (int.TryParse(last, out var number))
        {
            callback(number);
        }
    });

    public void ConsumeDeepLink(Action<string> callback)
    {
        if (m_Paths is [.., var last])
        {
            // Cleared before the call, so that a link arriving during the callback is not wiped
            // afterwards.
            m_Paths = [];
            callback(last);
        }
    }

    public void Dispose() => Runtime.LinkActivated -= ProcessDeepLink;

    [GeneratedRegex(@"^(?<scheme>[\S]+:\/\/)(?<path>.+)")]
    private static partial Regex LinkPattern();
}
