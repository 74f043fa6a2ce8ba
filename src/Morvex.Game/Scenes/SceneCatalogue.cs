namespace Qor.Morvex.Scenes;

/// <summary>Every scene of the game, by name.</summary>
public static class SceneCatalogue
{
    /// <summary>The scene's root objects, or null if there is no such scene.</summary>
    public static IEnumerable<SceneObject>? Build(string name) => name switch
    {
        SceneNames.Logos => LogoScene.Build(),
        SceneNames.Consent => ConsentScene.Build(),
        SceneNames.Main => MainScene.Build(),
        SceneNames.FrontEnd => FrontEndScene.Build(),
        SceneNames.Game => GameScene.Build(),
        SceneNames.CompanionLogic => BoardScenes.LogicOnly(),
        _ => BoardScenes.Named(name),
    };
}
