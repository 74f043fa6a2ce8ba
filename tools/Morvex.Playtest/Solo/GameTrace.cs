/*
 * Collects one game as it is played and turns it into JSON. The constructor lists the deck and
 * subscribes Record to MovePerformed, so a trace has to be created before the first move or it
 * misses moves. Record starts a new Turn when the turn number in the game data changes, then files
 * each move under the latest one. Seats, Sequence and Envelope are instead read from the game data
 * at each access, serialization included.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvex.Playtest;

/// <summary>Everything that happened in a game, for checking against the rules. Card triples are weapon, suspect, room.</summary>
public sealed class GameTrace
{
    /// <summary>
    /// Stands in Answer.Card where a card id would be.
    /// </summary>
    public const int CannotHelp = -1;

    private static readonly JsonSerializerOptions s_Json = new(JsonSerializerOptions.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly GameDatabase m_Data;
    private readonly AIType?[] m_Levels;
    private int m_TurnNumber = -1;

    public GameTrace(int seed, AIType?[] seats, GameController game)
    {
        (Seed, m_Levels, m_Data) = (seed, seats, game.GameData);
        Deck = [.. game.cardController.CardMetaData.Select(card => new Card(card.m_Id, (int)card.m_Type))];
        HintCards = MainController.BoosterController?.UsedBoosters ?? [];
        game.MovePerformed += Record;
    }

    public int Seed { get; }

    /// <summary>Before any shuffle.</summary>
    public Card[] Deck { get; }

    public Seat[] Seats => [.. m_Levels.Select((level, index) =>
        new Seat(index + 1, level?.ToString().ToLowerInvariant() ?? "human", m_Data.GetPlayerHand(index + 1)))];

    /// <summary>In turn order, from the player whom the spinner chose.</summary>
    public int[] Sequence
    {
        get
        {
            // The circle is rotated to begin with the first recorded turn's player: 1, 2, 3, 4
            // opened by 3 gives 3, 4, 1, 2. With no turns yet it stays as it is.
            var circle = m_Data.GetPlayerSequence();
            var first = Turns is [var opening, ..] ? Array.IndexOf(circle, opening.Player) : 0;
            return [.. circle[first..], .. circle[..first]];
        }
    }

    public int[] Envelope => m_Data.GetMurderEnvelope();

    public List<Turn> Turns { get; } = [];

    /// <summary>The ids of the hint cards that the robot spent.</summary>
    [JsonIgnore]
    public IReadOnlyList<int> HintCards { get; }

    public string ToJson() => JsonSerializer.Serialize(this, s_Json);

    private void Record(int playerId, object? move)
    {
        // The field starts at -1, so the first move of a game numbered from 0 or above opens a
        // turn before Turns[^1] is read.
        if (m_TurnNumber != m_Data.GetAsInt(GameKeys.Turn))
        {
            m_TurnNumber = m_Data.GetAsInt(GameKeys.Turn);
            Turns.Add(new Turn(m_Data.GetAsInt(GameKeys.CurrentPlayerId)));
        }

        var turn = Turns[^1];
        switch (move)
        {
            case int[] dice:
                turn.Dice = [.. dice];
                break;
            case SelectSuggestionMove suggestion:
                turn.Suggestion = [suggestion.weaponId, suggestion.suspectId, suggestion.roomId];
                break;
            // The event's playerId is the one answering, not the turn's Player.
            case RespondSuggestionMove answer:
                (turn.Answers ??= []).Add(new Answer(playerId, answer.cannotHelp ? CannotHelp : answer.selectedCardId));
                break;
            // A cancelled accusation leaves the turn's Accusation null, which SoloGame.PlayOn
            // treats as an unfinished game if it is the last turn.
            case SelectAccusationMove { isCancleAccusation: false } accusation:
                turn.Accusation = [accusation.weaponId, accusation.suspectId, accusation.roomId];
                break;
        }
    }

    public sealed record Card(int Id, int Category);

    public sealed record Seat(int Player, string Kind, int[] Hand);

    public sealed record Answer(int Player, int Card);

    /// <summary>What a turn did not do is null.</summary>
    public sealed record Turn(int Player)
    {
        public int[]? Dice { get; set; }

        public int[]? Suggestion { get; set; }

        public List<Answer>? Answers { get; set; }

        public int[]? Accusation { get; set; }
    }
}
