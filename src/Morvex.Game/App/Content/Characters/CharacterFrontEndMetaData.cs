namespace Qor.Morvex;

/// <summary>A character as the selection screens and the lobby show it.</summary>
public sealed class CharacterFrontEndMetaData : CharacterRecord
{
    /// <summary>A square tile, filled to its edges.</summary>
    public string m_CharacterSelectionImagePath => Picture("Tile");

    /// <summary>A round portrait.</summary>
    public string m_AISelectionImagePath => Picture("Portrait");

    /// <summary>A figure of 240 x 300 on a transparent ground.</summary>
    public string m_BioPicPath => Picture("Figure");

    /// <summary>The character's place in its pack, from 0.</summary>
    public int m_DisplayOrder
    {
        get
        {
            var roster = CharacterRoster.Shipped;
            var setInPack = roster.Packs.Max(pack => Array.IndexOf(pack.Sets, Set));
            return (setInPack * roster.Suspects.Count) + roster.Suspects.IndexOf(Suspect);
        }
    }

    /// <summary>The character's place among the versions of its suspect, from 0.</summary>
    public int m_SkinSelectDisplayOrder => CharacterRoster.Shipped.Sets.TakeWhile(set => set != Set).Count();
}
