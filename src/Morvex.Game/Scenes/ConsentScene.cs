namespace Qor.Morvex.Scenes;

/// <summary>Stands between the logos and the game until the player has answered once.</summary>
public static class ConsentScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Layer("Backdrop", Layers.Backdrop, Picture(Sprite.Named("Boards/SaltmarshHouse/Menu"), PictureFit.Cover)),
        ConsentView.Build(),
        FocusRing.Build(),
    ];
}
