namespace Qor.Morvex.Multiplayer;

/// <summary>A private host's AI seats, as they travel to the guests. The names are part of the protocol.</summary>
public sealed record PrivateLobbyAiJsonData(PrivateLobbyAiJsonData.PrivateLobbyAiIndividual[] allPlayers)
{
    // An empty list would read as no news, so a host without AI seats sends this.
    private static readonly PrivateLobbyAiIndividual s_Placeholder = new("-1", "-1", 0, IndividualPlayerLobbyData.NoCharacter);

    public static PrivateLobbyAiJsonData Of(List<IndividualPlayerLobbyData> seats) => new(
        [.. seats.Select(seat => new PrivateLobbyAiIndividual(seat.networkID, seat.characterCategory, seat.aiDifficulty, seat.characterID))
            .DefaultIfEmpty(s_Placeholder)]);

    /// <summary>Without the placeholder, and without anything else that is no AI seat.</summary>
    public List<IndividualPlayerLobbyData> ToSeats() =>
    [
        .. allPlayers.Where(seat => seat is not null && IndividualPlayerLobbyData.IsHostAdded(seat.NetworkId))
            .Select(seat => new IndividualPlayerLobbyData(seat.NetworkId)
            {
                characterCategory = seat.CharacterCategory,
                aiDifficulty = seat.CharacterDifficulty,
                characterID = seat.CharacterId,
            }),
    ];

    public sealed record PrivateLobbyAiIndividual(string NetworkId, string CharacterCategory, int CharacterDifficulty, int CharacterId);
}
