namespace Qor;

/// <summary>Makes the button on or below its object choose a language, whose name may leave out the region.</summary>
public sealed class UIButtonToChangeLanguage(string language) : Component
{
    public void OnClick() => Localiser.Use(
        Localiser.Find(language)
        ?? Localiser.Languages.FirstOrDefault(each => each.Name.StartsWith($"{language} (", StringComparison.Ordinal))
        ?? Localiser.Current);

    protected override void OnCreate()
    {
        var button = Object.GetBelow<Button>(includeInactive: true)
            ?? throw new InvalidGameObjectException("Missing Button component on game object or child to listen to!");
        button.Clicked += OnClick;
    }
}
