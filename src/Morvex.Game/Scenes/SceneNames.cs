namespace Qor.Morvex.Scenes;

/// <summary>The scenes that code asks for by name. A board's own scenes are named by its record.</summary>
public static class SceneNames
{
    public const string Logos = "VanteloLogoScene";
    public const string Consent = "ConsentScene";
    public const string Main = "MainScene";
    public const string FrontEnd = "FrontEndScene";
    public const string Game = "GameScene";

    /// <summary>What a companion loads in place of a board.</summary>
    public const string CompanionLogic = "Logic_Companion";
}
