namespace Qor.Morvex;

/// <summary>A suspect in outline, standing for all of their versions until one is chosen.</summary>
public sealed class CharacterCategorySilhouetteMetaData : ContentRecord
{
    public required string Headwear { get; init; }

    public required string Costume { get; init; }

    public string m_Category => Name.ToLowerInvariant();

    public Sprite m_CharSelectSilhouette => Picture("TileSilhouette");

    public Sprite m_AISelectSilhouette => Picture("PortraitSilhouette");

    private Sprite Picture(string view) => Sprite.Named($"Characters/Views/{view}?who={Name}&headwear={Headwear}&costume={Costume}");
}
