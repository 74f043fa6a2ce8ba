/*
 * Names content events, so that senders and listeners share one spelling of each key.
 */
namespace Qor.Morvex;

public static partial class GameEvents
{
    /// <summary>Carries the chosen <see cref="MorvexBoardThemeMetaData"/>.</summary>
    public const string BoardSelected = "BoardSelected";

    public const string LoadedInGameCharacterMetaData = "LoadedInGameCharacterMetaData";
}
