namespace Qor.Morvex.UI;

/// <summary>Gives a card a plainer back while it is too small for the ornament to be made out.</summary>
public sealed class HUDCardMipMap(LocalisedPicture picture) : Component
{
    private const float MaxScaleForSmallBack = 0.5f;

    protected override void OnFrame() =>
        picture.Term = Object.Scale.Length() <= MaxScaleForSmallBack ? Terms.SmallCardBack : Terms.CardBack;
}
