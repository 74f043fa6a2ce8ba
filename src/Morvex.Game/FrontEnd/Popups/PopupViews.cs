using Qor.Engine.Hosting;
using static Qor.Morvex.UI.MenuPieces;

namespace Qor.Morvex.UI;

/// <summary>The front end's small dialogs.</summary>
public static class PopupViews
{
    public static Widget EnterName(out EnterNamePopupController popup)
    {
        var entry = TextField(Terms.NamePlaceholder, out var input);
        var failure = Text(TextStyle.Small.In(Palette.No).At(16f)).High(24f).Giving(out Label failureText);
        popup = new EnterNamePopupController(input, failureText);
        var dialog = Dialog(Terms.NameTitle, Body(Terms.NamePrompt), entry, failure, Choices(MainButton(Terms.SaveName, popup.ContinueButtonPressed)));
        return Popup("EnterName", dialog.Closable(popup.OnPopupClose)).With(popup);
    }

    public static Widget QuitConfirmation()
    {
        var popup = new LandscapeQuitConfirmationPopupController();
        return Popup("QuitConfirmation", Dialog(
            Terms.ExitTitle,
            Body(Terms.ExitQuestion),
            Choices(DangerButton(Terms.Exit, popup.OnApplicationQuitPressed), MainButton(Terms.Stay, popup.Hide).PressedByBackKey()))).With(popup);
    }

    public static Widget CouchInstructions(MainMenuController menu, out LandscapeCouchModeIntroPopupController popup)
    {
        var code = Text(TextStyle.Strong.At(48f).In(Palette.Brass)).OneLine().Filling((16f, 8f)).Giving(out Label codeText);
        var onward = MainButton(Terms.CouchChooseBoard).Giving(out Button onwardButton);
        popup = new LandscapeCouchModeIntroPopupController(menu, codeText, onwardButton);
        var dialog = Dialog(Terms.Couch, Body(Terms.CouchInstructions), Group(code).High(84f).OnPlate(), Choices(onward));
        return Popup("CouchInstructions", dialog.Closable(popup.Cancel)).With(popup);
    }

    public static Widget ExternalLink(out AboutToOpenExternalLink popup)
    {
        popup = new AboutToOpenExternalLink();
        return Popup("ExternalLink", Dialog(
            Terms.LinkTitle,
            Body(Terms.LinkQuestion),
            Choices(QuietButton(Terms.Stay, popup.Close).PressedByBackKey(), MainButton(Terms.OpenLink, popup.OpenLink)))).With(popup);
    }

    public static Widget UpdatePrompt()
    {
        var popup = Popup("UpdatePrompt", Group());
        var store = StoreAddresses.Shipped.Game;
        var accept = WebAddress.TryParse(store, out _) ? MainButton(Terms.AcceptUpdate, OpenStore) : null;
        return popup.Holding(Dialog(
            Terms.ForceUpdateTitle, Body(Terms.ForceUpdate), Choices(QuietButton(Terms.Cancel, Close).PressedByBackKey(), accept)));

        void Close() => popup.Active = false;

        void OpenStore()
        {
            Runtime.Host.Platform.OpenAddress(store);
            Close();
        }
    }
}
