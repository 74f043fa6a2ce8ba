using Qor.Board.Utils;

namespace Qor.Morvex;

/// <summary>
/// Where chance stands at a turn's start: the game's generator, the AIs' and the dice decks', and each player's deck by player id.
/// A continued game takes it up, so that closing and continuing cannot change a roll.
/// </summary>
public sealed record SavedChance(GeneratorState Game, GeneratorState AI, GeneratorState Dice, Dictionary<int, DiceDeckState> Decks);
