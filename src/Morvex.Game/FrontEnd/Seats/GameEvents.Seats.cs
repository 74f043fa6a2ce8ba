/*
 * Names the events by which the character container and the selection screens tell each other to
 * build, reset or refresh themselves.
 */
namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string InitialiseCharacters = "InitialiseCharacters";
    public const string InitialiseAICharacters = "InitialiseAICharacters";
    public const string UpdateAIScreen = "UpdateAIScreen";
    public const string ResetSkinSelectMobile = "ResetSkinSelectMobile";
    public const string ExpandViewClosed = "ExpandViewClosed";
    public const string ExpandViewClosedAI = "ExpandViewClosedAI";
}
