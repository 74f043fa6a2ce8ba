namespace Qor.Morvex.UI;

/// <summary>Keeps the picture that a term names in the current language on its object's image.</summary>
public sealed class LocalisedPicture(string term) : LanguageListener
{
    public string Term
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnLocalize();
            }
        }
    } = term;

    public override void OnLocalize() => Object.Require<Image>().Sprite = Localiser.SpriteFor(Term);
}
