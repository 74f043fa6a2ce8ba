namespace Qor.Morvex.Scenes;

/// <summary>The menus.</summary>
public static class FrontEndScene
{
    public static IEnumerable<SceneObject> Build() => [new SceneObject("FrontEnd") { Tag = UIController.RootTag }];
}
