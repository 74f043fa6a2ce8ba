using System.Text.Json.Serialization;

namespace Qor.Morvex;

/// <summary>A card of the deck: a suspect, a weapon or a room.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class MorvexCardMetaData : BoardPartRecord
{
    public int m_Id { get; init; }

    public MorvexCardCategory m_Type { get; init; }

    public string m_DebugName { get => field ?? Name; init; }

    public string m_CardDisplayName { get => field ?? Term(); init; }

    public string m_DadoSheetName { get => field ?? m_CardDisplayName; init; }

    /// <summary>The card's art window, 240 x 300, without frame or name.</summary>
    public string m_LargeViewPath
    {
        get => field ?? (m_Type == MorvexCardCategory.Room
            ? $"Cards/Room?picture={BoardPicture(Name)}"
            : $"Cards/Weapon?picture={WeaponPicture}");
        init;
    }

    public string[] m_SFXPath { get; init; } = ["", "", ""];

    public Colour m_LabelColour { get; init; } = Colour.Hex(0x22252B);

    /// <summary>The sounds before the first empty entry.</summary>
    public string[] UsableSounds => [.. m_SFXPath.TakeWhile(path => !string.IsNullOrEmpty(path))];

    protected override string? Fault => m_Id > 0 ? null : "a card needs an m_Id";
}
