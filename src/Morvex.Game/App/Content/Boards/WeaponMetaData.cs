using System.Text.Json.Serialization;

namespace Qor.Morvex;

/// <summary>A weapon of a board, as the suggestion backdrop and the banners show it.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class WeaponMetaData : BoardPartRecord
{
    public int m_Id { get; init; }

    public int m_AssociatedCardId { get; init; }

    /// <summary>A round medallion, 240 x 240.</summary>
    public Sprite m_WeaponSprite { get => field ?? Sprite.Named($"Cards/Medallion?picture={WeaponPicture}"); init; }

    public Sprite m_WeaponAltSprite { get => field ?? m_WeaponSprite; init; }

    public string m_LocTermWithTheWeapon { get => field ?? Term("_With"); init; }

    public string m_AnalyticsId { get => field ?? Name; init; }

    protected override string? Fault => m_AssociatedCardId > 0 ? null : "a weapon needs an m_AssociatedCardId";
}
