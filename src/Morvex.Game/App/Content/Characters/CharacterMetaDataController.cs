namespace Qor.Morvex;

/// <summary>Looks characters up in a list that a scene hands over.</summary>
public sealed class CharacterMetaDataController(params CharacterMetaData[] characters) : Component
{
    public CharacterMetaData? GetMetaDataForId(int id) => Array.Find(characters, character => character.m_Id == id);
}
