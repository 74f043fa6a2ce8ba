/*
 * Builds the card data that the AI tests reason about, with no device or board behind it. The
 * constructor fills a GameDatabase with envelope, seats and hands; Player and Sheet then make AI
 * objects that read that same database, and Ask answers suggestions from the real hands. Because
 * Data is shared, a change to it after dealing, such as the turn, is visible to those objects too.
 */
using Qor.Morvex.AI;
using Qor.Morvex.Events;

namespace Morvex.Game.Tests.AI;

/// <summary>A dealt table without a board. Weapons are 10 to 15, suspects 20 to 25, rooms 30 to 38; seats count from 1.</summary>
internal sealed class Deal
{
    private static readonly AICategoryCardSet[] s_Cards =
    [
        new(MorvexCardCategory.Weapon, [.. Enumerable.Range(10, 6)]),
        new(MorvexCardCategory.Character, [.. Enumerable.Range(20, 6)]),
        new(MorvexCardCategory.Room, [.. Enumerable.Range(30, 9)]),
    ];

    /// <summary>Unshuffled, the envelope holds 10, 20 and 30, and the rest go round the table in order.</summary>
    public Deal(int seats, Random? shuffle = null)
    {
        int[] cards = [.. s_Cards.SelectMany(set => set.CardIds)];
        shuffle?.Shuffle(cards);
        // The first card of each category in the deck goes to the envelope, in the order weapon,
        // suspect, room, which tests rely on when they index it.
        Data.SetMurderEnvelope([.. s_Cards.Select(set => cards.First(set.CardIds.Contains))]);
        Data.SetInt(GameKeys.NumPlayers, seats);
        Data.SetIntArray(GameKeys.PlayerSequence, [.. Enumerable.Range(1, seats)]);
        foreach (var seat in Data.GetPlayerSequence())
        {
            // The 18 cards left are dealt by position. With four seats, seats 1 and 2 get five
            // cards and the others four.
            Data.SetPlayerHand(seat, [.. cards.Except(Data.GetMurderEnvelope()).Where((_, i) => i % seats == seat - 1)]);
        }
    }

    public GameDatabase Data { get; } = new();

    public AIPlayer Player(int seat, AIType level)
    {
        var player = new AIPlayer(new AIDadoSheet(seat, Data, s_Cards, Data.GetPlayerSequence()), pawnId: seat, level);
        player.DadoSheet.RunInferenceAlgorithms();
        return player;
    }

    public AIDadoSheet Sheet(int seat, AIType level)
    {
        var sheet = new AIDadoSheet(seat, Data, s_Cards, Data.GetPlayerSequence());
        // The level's algorithms must be added before the inference run below, or it would have
        // none of them to apply.
        level.CreateStrategy().AddDadoSheetInferenceAlgorithms(sheet);
        sheet.NoteOwnHand();
        sheet.RunInferenceAlgorithms();
        return sheet;
    }

    /// <summary>The true answers to a suggestion, up to the first card shown.</summary>
    public IEnumerable<SuggestionRespondedEvent> Ask(int enquirer, int weapon, int suspect, int room)
    {
        var seats = Data.GetNumberOfPlayers();
        // Starts at the seat after the enquirer and wraps round: with three seats, enquirer 3
        // begins at seat 1. It stops after a card is shown or on coming back to the enquirer.
        for (var (seat, shown) = ((enquirer % seats) + 1, -1); seat != enquirer && shown < 0; seat = (seat % seats) + 1)
        {
            // A seat with several matching cards shows the one that comes first in its hand; -1
            // means it has none, and that answer is still reported.
            shown = Data.GetPlayerHand(seat).Intersect([weapon, suspect, room]).FirstOrDefault(-1);
            yield return new SuggestionRespondedEvent(enquirer, suspect, weapon, room, seat, shown);
        }
    }
}
