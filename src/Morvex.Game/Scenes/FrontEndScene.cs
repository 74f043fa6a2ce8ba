namespace Qor.Morvex.Scenes;

/// <summary>The menus.</summary>
public static class FrontEndScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var menu = Column(
                TitleView.Build(),
                MainButton(Terms.QuickGame, QuickGame.Start, Icons.Person),
                MainController.SaveManager?.DoesSaveExist() == true ? QuietButton(Terms.QuickContinue, QuickGame.Continue) : null,
                QuietButton(Terms.About, ShowAbout))
            .Gap(16f).Wide(400f).At(IsPortrait ? Anchor.Top : Anchor.Left, IsPortrait ? 0f : 64f, IsPortrait ? 48f : 0f);
        var screen = Layer("FrontEnd", Layers.Screens, Picture(Sprite.Named("Boards/SaltmarshHouse/Menu"), PictureFit.Cover), menu);
        screen.Tag = UIController.RootTag;
        return [screen];
    }

    private static void ShowAbout() => MessageBoxController.Instance.ShowMessageBox(MessageBoxNames.Generic, Localiser.Translate(Terms.AboutText));
}
