using System.Diagnostics.CodeAnalysis;

namespace Qor.Morvex.UI;

/// <summary>Translates with parameters from the object tree, and tells the listeners below it when the language changes.</summary>
public sealed class LocalisationExtension : Component
{
    private static LocalisationExtension? s_InstanceAvailable;

    private LocalisationExtensionOnLocalizeEvent[] m_OnLocalizeListeners = [];

    /// <param name="leaf">The nearest parameter source on or above it is asked before the global ones.</param>
    public static bool TryLocalizeWithParamReplace(string term, [NotNullWhen(true)] out string? translation, SceneObject? leaf = null)
    {
        if (!Localiser.TryTranslate(term, out translation))
        {
            return false;
        }

        ApplyLocalizationParams(ref translation, leaf);
        return true;
    }

    /// <summary>One pass fills them all, so a value, which may be a player's name, is never searched for parameters itself.</summary>
    public static void ApplyLocalizationParams(ref string translation, SceneObject? leaf = null) => translation = Localiser.FillParameters(
        translation, name => leaf?.GetAbove<IParameterSource>()?.GetParameterValue(name) ?? Localiser.GlobalValue(name));

    public void UpdateLocalizationExtensions()
    {
        foreach (var listener in m_OnLocalizeListeners.Where(listener => listener is not Component { IsDestroyed: true }))
        {
            listener.OnLocalize();
        }
    }

    protected override void OnEnable()
    {
        if (!Exists(s_InstanceAvailable))
        {
            s_InstanceAvailable = this;
        }

        m_OnLocalizeListeners = [.. Object.AllBelow<LocalisationExtensionOnLocalizeEvent>(includeInactive: true)];
        Localiser.Changed += UpdateLocalizationExtensions;
        UpdateLocalizationExtensions();
        Enabled = s_InstanceAvailable == this;
    }

    protected override void OnDisable() => Localiser.Changed -= UpdateLocalizationExtensions;
}
