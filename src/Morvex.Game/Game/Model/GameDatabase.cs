/*
 * Stores a game's state as property cells in one dictionary, looked up by string key. The typed
 * methods mostly build a key through GameKeys and read or write a single cell, while the card
 * checks combine hands with the card data of the CardController on the stage. Saving takes the
 * bare values out through SerializableDataSet, and restoring puts them back into cells that
 * listeners may already hold.
 */
namespace Qor.Morvex;

/// <summary>The blackboard: the whole state of one game, under the keys of <see cref="GameKeys"/>.</summary>
public sealed class GameDatabase : IPropertyStore
{
    /// <summary>
    /// Restoring and SetDictionary both replace this dictionary as a whole, so a reference kept
    /// from earlier goes stale.
    /// </summary>
    public Dictionary<string, Property> DataSet { get; private set; } = [];

    /// <summary>Every key's bare value, as a saved game holds it. Restoring fires no change event and keeps listeners attached.</summary>
    public Dictionary<string, object?>? SerializableDataSet
    {
        get => DataSet.ToDictionary(entry => entry.Key, entry => entry.Value.AsObject);
        set
        {
            // Cells that somebody listens to survive as the same objects; the rest are dropped, so
            // no old key lingers. If A is listened to, B is not, and the save holds only C, the
            // result is A with null, C with its stored value, and no B.
            DataSet = DataSet.Where(entry => entry.Value.OnValueChanged.Count > 0).ToDictionary();
            foreach (var cell in DataSet.Values)
            {
                cell.SetValue(null);
            }

            // A null save counts as an empty one and leaves just the cleared cells.
            foreach (var (key, stored) in value ?? [])
            {
                this.Get(key).SetValue(stored);
            }
        }
    }

    /// <summary>
    /// Takes over the given dictionary itself. Unlike a restore, it carries no listeners across
    /// from the old cells.
    /// </summary>
    public void SetDictionary(Dictionary<string, Property> cells) => DataSet = cells;

    public void SetTileLocation(string key, TileLocation location) => this.Get(key).SetTileLocation(location);

    /// <summary>
    /// An absent key gives the default location rather than an error.
    /// </summary>
    public TileLocation GetAsTileLocation(string key) => DataSet.GetValueOrDefault(key)?.AsTileLocation ?? default;

    /// <summary>The value's translation if it is a term, else the value; null for an absent key.</summary>
    public string? GetAsLocalizedString(string key) => DataSet.GetValueOrDefault(key)?.AsLocalizedString;

    public bool IsAutofillEnabled() => this.GetAsInt(GameKeys.AutofillEnabled) != 0;

    public int GetNumberOfPlayers() => this.GetAsInt(GameKeys.NumPlayers);

    /// <summary>
    /// Whole-number division: with 4 players, turns 4 to 7 give 1. Turn goes up as a turn starts,
    /// so a round counts once its last turn has begun. NumPlayers must be set first, as dividing by
    /// zero throws.
    /// </summary>
    public int GetRoundsPlayed() => this.GetAsInt(GameKeys.Turn) / GetNumberOfPlayers();

    public int[] GetPlayerSequence() => this.GetAsIntArray(GameKeys.PlayerSequence);

    public void SetWinningPlayer(int playerId) => this.SetInt(GameKeys.WinningPlayer, playerId);

    public void SetPlayerHand(int playerId, int[] cards) => this.SetIntArray(GameKeys.PlayerHand(playerId), cards);

    public int[] GetPlayerHand(int playerId) => this.GetAsIntArray(GameKeys.PlayerHand(playerId));

    public void SetMurderEnvelope(int[] cards) => this.SetIntArray(GameKeys.MurderCards, cards);

    public int[] GetMurderEnvelope() => this.GetAsIntArray(GameKeys.MurderCards);

    /// <summary>The holder of exactly this id (a twin does not count), or -1.</summary>
    public int GetPlayerIdHoldingCard(int cardId) => GetPlayerSequence().FirstOrDefault(id => GetPlayerHand(id).Contains(cardId), -1);

    /// <summary>Whether the player holds the card or its regional twin.</summary>
    public bool IsCardInPlayersHand(int playerId, int cardId) => CardTwins.FindIn(GetPlayerHand(playerId), cardId) is not null;

    /// <summary>
    /// False too when the stage has no CardController or the controller has no data for the id,
    /// because null equals no category.
    /// </summary>
    public bool IsMorvexCardCategory(int cardId, MorvexCardCategory category) =>
        Stage.Find<CardController>()?.GetMetaDataForId(cardId)?.m_Type == category;

    public bool IsWeapon(int cardId) => IsMorvexCardCategory(cardId, MorvexCardCategory.Weapon);

    public bool IsCharacter(int cardId) => IsMorvexCardCategory(cardId, MorvexCardCategory.Character);

    public bool IsRoom(int cardId) => IsMorvexCardCategory(cardId, MorvexCardCategory.Room);

    /// <summary>
    /// The order of the arguments matters: three valid cards passed in the wrong places fail.
    /// </summary>
    public bool IsOneOfEachCategory(int roomId, int suspectId, int weaponId) =>
        IsRoom(roomId) && IsCharacter(suspectId) && IsWeapon(weaponId);

    /// <summary>
    /// Writes the link in both directions so that either id finds the other. Change them together,
    /// or the two lookups below will disagree.
    /// </summary>
    public void LinkPlayerAndCharacter(int playerId, int characterId)
    {
        this.SetInt(GameKeys.PlayerOfCharacter(characterId), playerId);
        this.SetInt(GameKeys.CharacterOfPlayer(playerId), characterId);
    }

    public int GetCharacterOfPlayer(int playerId) => this.GetAsInt(GameKeys.CharacterOfPlayer(playerId));

    public int GetPlayerOfCharacter(int characterId) => this.GetAsInt(GameKeys.PlayerOfCharacter(characterId));

    public void SetRoomOfCharacter(int characterId, int roomId) => this.SetInt(GameKeys.CharacterRoom(characterId), roomId);

    public int GetRoomOfCharacterByCharacterId(int characterId) => this.GetAsInt(GameKeys.CharacterRoom(characterId));

    /// <summary>
    /// Rooms are stored by character, so the player id is first turned into a character id; the
    /// link must exist by then.
    /// </summary>
    public int GetRoomOfCharacterByPlayerId(int playerId) => GetRoomOfCharacterByCharacterId(GetCharacterOfPlayer(playerId));

    /// <summary>
    /// Only a positive room id counts as being in a room.
    /// </summary>
    public bool IsPlayerInRoom(int playerId) => GetRoomOfCharacterByPlayerId(playerId) > 0;

    public void SetLocationOfCharacter(int characterId, TileLocation location) =>
        SetTileLocation(GameKeys.CharacterLocation(characterId), location);

    public TileLocation GetCharacterLocationByCharacterId(int characterId) => GetAsTileLocation(GameKeys.CharacterLocation(characterId));

    public TileLocation GetCharacterLocationByPlayerId(int playerId) => GetCharacterLocationByCharacterId(GetCharacterOfPlayer(playerId));

    /// <summary>
    /// One room is kept per player, so a later suggestion overwrites the earlier one.
    /// </summary>
    public void SetRoomPlayerMadeSuggestion(int playerId, int roomId) => this.SetInt(GameKeys.PrevPlayerSuggestedRoom(playerId), roomId);

    public int GetRoomPlayerMadeSuggestion(int playerId) => this.GetAsInt(GameKeys.PrevPlayerSuggestedRoom(playerId));
}
