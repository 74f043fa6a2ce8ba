namespace Qor.Morvex.UI;

/// <summary>Gives a card a plainer back while it is too small for the ornament to be made out.</summary>
public sealed class HUDCardMipMap(Image picture) : Component
{
    public static readonly Sprite LargeBack = Sprite.Named("Cards/Back");

    private const float MaxScaleForSmallBack = 0.5f;

    private static readonly Sprite s_SmallBack = Sprite.Named("Cards/SmallBack");

    protected override void OnFrame() => picture.Sprite = Object.Scale.Length() <= MaxScaleForSmallBack ? s_SmallBack : LargeBack;
}
