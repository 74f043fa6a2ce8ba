/*
 * Builds one flag of the language row and tells the row about focus through two callbacks.
 * Activating a flag only asks for the focus; the Focused event then runs onClick, so a press and a
 * step along the row end in the same choice.
 */
namespace Qor.Morvex.UI;

/// <summary>One flag in the row of languages. Giving it the focus chooses it.</summary>
public sealed class SwitchLanguageSettingsEntry : Control
{
    private static readonly Vector2 s_Size = new(36f, 24f);

    private readonly Image m_EntryImage = new() { Fit = PictureFit.Contain, CatchesPointer = true };

    public string LanguageName { get; private set; } = "";

    public static SwitchLanguageSettingsEntry Init(SceneObject row, string language, Sprite? flag, Callback onClick, Callback onLoseFocus)
    {
        var entry = new SwitchLanguageSettingsEntry { LanguageName = language };
        entry.m_EntryImage.Sprite = flag;
        entry.Focused += () => Log.Info($"Selected entry with language: {language}");
        entry.Focused += onClick;
        entry.Unfocused += () =>
        {
            // A move to a sibling flag keeps the row lit, while focus going to another parent, or
            // to nothing, runs the callback.
            if (Focus.Current?.Object.Parent != row)
            {
                onLoseFocus();
            }
        };
        row.AddChild(new Widget(language).Sized(s_Size.X, s_Size.Y).With(entry.m_EntryImage, entry));
        return entry;
    }

    public void SetInteractable(bool isLit) => m_EntryImage.Colour = isLit ? Colour.White : Palette.Quiet;

    /// <summary>
    /// Works from the base size, so calls do not add up: 2 gives 72 by 48, and 1 restores 36 by 24.
    /// </summary>
    public void SetScaleModifier(float factor) => Widget.Sized(s_Size.X * factor, s_Size.Y * factor);

    protected override void OnActivate() => Focus.Set(this);
}
