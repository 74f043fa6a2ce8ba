/*
 * Holds the keys by which code asks for a sound effect, and turns a key into its clips. A constant
 * goes to PlaySoundEffect, as ShuffleAudio does with two of them, or to Clip when a component has
 * its own source. Both Clip and AudioPlayers.Effects get their variants through Clips, so the path
 * is put together in one place.
 */
namespace Qor.Morvex;

/// <summary>The names of the sound effects, as <c>sounds/Effects.json</c> has them.</summary>
public static partial class Sounds
{
    /// <summary>
    /// The first part of each clip's path. AudioPlayers.Effects uses its length to cut the prefix
    /// off again, so both follow when it changes.
    /// </summary>
    public const string File = "Effects";

    public const string UIConfirm = "UI_Confirm";
    public const string UIBack = "UI_Back";
    public const string UINeutral = "UI_Neutral";
    public const string Choose = "Choose";
    public const string CharacterTurn = "Character_Turn";
    public const string CharacterPositive = "Character_Positive";
    public const string CharacterNegative = "Character_Negative";
    public const string DadoSheetExpand = "Dado_Sheet_Expand";
    public const string DadoSheetCollapse = "Dado_Sheet_Collapse";
    public const string DadoSheetScroll = "Dado_Sheet_Scroll";
    public const string DadoSheetNotationAdd = "Dado_Sheet_Notation_Add";
    public const string DadoSheetNotationDelete = "Dado_Sheet_Notation_Delete";
    /// <summary>
    /// The spelling differs from that of its neighbours and has to stay so, because the string
    /// itself becomes part of the path that Clips looks up.
    /// </summary>
    public const string ExpandCards = "expand_cards";
    public const string CardReveal = "card_reveal";
    public const string WhisperLoop = "WhisperLoop";
    public const string AccusationStart = "Accusation_Start";
    public const string AccusationReveal = "Accusation_Reveal";
    public const string Outcry = "Outcry";
    public const string ConfettiBurst = "ConfettiBurst";
    public const string InvalidHint = "InvalidHint";
    public const string WarningHintCard = "WarningHintCard";
    public const string WarningHintCardIntense = "WarningHintCardIntense";
    public const string PlayerActionRequired = "PlayerActionRequired";
    public const string SpinnerTick = "SpinnerTick";
    public const string Rain = "Rain";
    public const string CompanionAppWaiting = "CompanionAppWaiting";
    public const string Hop = "Hop";
    public const string Slide = "Slide";
    public const string DiceThrow = "DiceThrow";
    public const string TileConfirmed = "TileConfirmed";
    public const string CardTap = "CardTap";
    public const string ShowHand = "ShowHand";
    public const string HideHand = "HideHand";
    public const string Shuffle = "Shuffle";
    public const string Envelope = "Envelope";
    public const string CardRevealPositive = "CardRevealPositive";
    public const string CardRevealNegative = "CardRevealNegative";
    public const string PlayerWin = "PlayerWin";
    public const string PlayerLose = "PlayerLose";
    public const string AIWin = "AIWin";
    public const string TickTock = "TickTock";
    public const string OpenDoor = "OpenDoor";
    public const string FireworkWhistle = "FireworkWhistle";
    public const string FireworkExplosion = "FireworkExplosion";
    public const string ScreenTextEnter = "ScreenTextEnter";
    public const string Medal = "Medal";
    public const string Stamp = "Stamp";
    public const string ScoreText = "ScoreText";
    public const string BestScoreText = "BestScoreText";

    /// <summary>One of an effect's variants, at random, for a component that plays it on a source of its own.</summary>
    public static AudioClip? Clip(string effectName) => Clips(effectName) is { Count: > 0 } clips ? Chance.Pick(clips) : null;

    /// <summary>
    /// Asks for the takes under a path such as "Effects/Hop". AudioPlayers.Effects stores the whole
    /// list in an SFXEntry, while Clip picks one and answers null when the list is empty.
    /// </summary>
    public static IReadOnlyList<AudioClip> Clips(string effectName) => AudioClip.Takes($"{File}/{effectName}");
}
