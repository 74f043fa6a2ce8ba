/*
 * Plays complete games between AI seats on a device and checks how they end, that a seed repeats
 * them, and that no sheet has gone wrong on the way. StartAIGame brings the device to the first
 * turn, after which PlayToTheEnd listens to the game's data, runs until there is a winner and
 * returns the recorded events. It must be called after the start, since it attaches to the data of
 * the current game.
 */
using Qor.Engine.Diagnostics;
using Qor.Morvex.AI;
using Qor.Morvex.Events;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.AI;

public sealed class WholeGameTests
{
    /// <summary>
    /// Upper limit handed to Until, so that a game which never finds a winner does not run on
    /// without end.
    /// </summary>
    private const float LongerThanAnyGame = 5_000f;

    private static GameController Game => GameController.Current;

    [Theory]
    [InlineData(1, new[] { Easy, Easy, Easy })]
    [InlineData(2, new[] { Hard, Medium, Easy, Hard })]
    [InlineData(3, new[] { Custom, Known, Unknown, RandomKnownUnknown, KnownIfOneGap })]
    [InlineData(4, new[] { Medium, Medium, Hard, Hard, Easy, Easy })]
    public void A_table_of_AI_plays_to_a_deduced_accusation(int seed, AIType[] levels)
    {
        using var device = new Device().StartAIGame(seed, levels);
        Assert.Equal(levels.Length, Game.GameData.GetNumberOfPlayers());

        PlayToTheEnd(device);

        var winner = Assert.IsType<AIPlayer>(Game.GetPlayerById(Game.GameData.GetAsInt(GameKeys.WinningPlayer)));
        // The order weapon, suspect, room has to match the order of the envelope.
        string[] accused = [GameKeys.AccusedWeapon, GameKeys.AccusedSuspect, GameKeys.AccusedRoom];
        Assert.Equal(Game.GameData.GetMurderEnvelope(), accused.Select(Game.GameData.GetAsInt));
        Assert.True(winner.EnvelopeCardsKnown());
        Assert.All(
            Game.GameData.GetPlayerSequence(),
            id => DeductionTests.AssertOnlyTrueMarks(Assert.IsType<AIPlayer>(Game.GetPlayerById(id)).DadoSheet));
    }

    [Fact]
    public void The_same_seed_repeats_a_game_even_straight_after_another()
    {
        using var device = new Device();

        // Seed 7 is played again after seed 8 on the same device, so anything left over from an
        // earlier game would alter the second story. The comparison with seed 8 shows that the
        // story does depend on the seed.
        var (first, other, again) = (Play(seed: 7), Play(seed: 8), Play(seed: 7));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);

        List<string> Play(int seed) => PlayToTheEnd(device.StartAIGame(seed, Hard, Medium, Hard));
    }

    [Fact]
    public void An_AI_that_takes_over_a_seat_knows_its_hand_and_warns_once_it_is_close()
    {
        using var device = new Device().StartAIGame(seed: 5, Hard, Hard, Hard);
        var heir = new AIPlayer(playerId: 2, pawnId: 2, Hard);
        var envelope = Game.GameData.GetMurderEnvelope();
        List<object?> warnings = [];
        // Listening starts before the first check, so a warning given too early would make the
        // list one too long.
        MainController.EventManager.RegisterListener(GameEvents.AIAboutToAccuse, warnings.Add);
        heir.CheckWarningBooster();

        // Seats 3 and 1 cannot answer a suggestion made of the envelope's cards. Together with the
        // heir's own hand, that solves the case.
        Assert.All(
            [3, 1],
            seat => heir.DadoSheet.NoteAnswer(new SuggestionRespondedEvent(2, envelope[1], envelope[0], envelope[2], seat, -1)));
        heir.DadoSheet.RunInferenceAlgorithms();
        heir.CheckWarningBooster();

        Assert.Equal([new SWarningInfo(2, hasSolution: true)], warnings);
    }

    /// <returns>Every roll, step and answer of the game, in order.</returns>
    private static List<string> PlayToTheEnd(Device device)
    {
        List<string> story = [], errors = [];
        string[] keys = [GameKeys.DiceSum, GameKeys.SuggestedSuspect, GameKeys.SuggestedWeapon, GameKeys.SuggestionResponseCardId];
        foreach (var key in keys.Concat(Game.GameData.GetPlayerSequence().Select(GameKeys.CharacterLocation)))
        {
            // Each change to a watched cell becomes a line of the story, so two games match only
            // if the same changes come in the same order.
            Game.GameData.Get(key).OnValueChanged.AddListener(cell => story.Add($"{key} {cell}"));
        }

        Log.Written += NoteError;
        device.Until(() => Game.GameData.GetAsInt(GameKeys.WinningPlayer) != -1, LongerThanAnyGame);
        // The log event is static, so a handler left on it would go on collecting errors from
        // later games.
        Log.Written -= NoteError;
        Assert.True(errors.Count == 0, string.Join('\n', errors));
        // Returns a copy, because the listeners stay attached and could still add to the original
        // list.
        return [.. story];

        // The game's own complaints begin with a class in brackets; the backend's, about being offline, do not.
        void NoteError(LogLevel level, string message) => errors.AddRange(level == LogLevel.Error && message[0] == '[' ? [message] : []);
    }
}
