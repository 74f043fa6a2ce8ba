/*
 * Builds the popups and wires their buttons to the code that acts on them. EnterName,
 * QuitConfirmation and CouchInstructions attach a controller to the popup, while UpdatePrompt gets
 * by with local functions. Where a controller needs labels or buttons, these are made first and
 * passed to its constructor, and the dialog is put together afterwards with the controller's
 * methods as callbacks.
 */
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
        var save = MainButton(Terms.SaveName, popup.ContinueButtonPressed);
        var dialog = Dialog(Terms.NameTitle, Body(Terms.NamePrompt), entry, failure, Choices(save)).Closable(popup.OnPopupClose);
        var screen = Popup("EnterName", dialog).With(popup);
        // Without a usable privacy address, the note and the question about leaving the game are
        // left out.
        if (ExternalLinks.IsSet(ExternalLinks.PrivacyPolicy))
        {
            // The question is a child of the screen, so it swaps places with the dialog alone;
            // hiding the whole screen would hide the question too.
            var question = new AboutToOpenExternalLink { CloseWhenOpen = dialog, OpenWhenClose = dialog };
            var note = Text(Terms.NamePrivacy, TextStyle.Small.In(Palette.FadedInk)).Giving(out Label noteText);
            dialog.AddChild(note.With(new OpenTextHyperlinks(noteText, question)));
            screen.AddChild(ExternalLink(question));
        }

        return screen;
    }

    /// <summary>
    /// This dialog is not made Closable, so the back key is tied to staying.
    /// </summary>
    public static Widget QuitConfirmation()
    {
        var popup = new LandscapeQuitConfirmationPopupController();
        return Popup("QuitConfirmation", Dialog(
            Terms.ExitTitle,
            Body(Terms.ExitQuestion),
            Choices(DangerButton(Terms.Exit, popup.OnApplicationQuitPressed), MainButton(Terms.Stay, popup.Hide).PressedByBackKey())))
                .With(popup);
    }

    public static Widget CouchInstructions(MainMenuController menu, out LandscapeCouchModeIntroPopupController popup)
    {
        var code = Text(TextStyle.Strong.At(48f).In(Palette.Brass)).OneLine().Filling((16f, 8f)).Giving(out Label codeText);
        // No callback is given here, because the controller subscribes to the button in OnCreate.
        var onward = MainButton(Terms.CouchChooseBoard).Giving(out Button onwardButton);
        popup = new LandscapeCouchModeIntroPopupController(menu, codeText, onwardButton);
        var dialog = Dialog(Terms.Couch, Body(Terms.CouchInstructions), Group(code).High(84f).OnPlate(), Choices(onward));
        return Popup("CouchInstructions", dialog.Closable(popup.Cancel)).With(popup);
    }

    /// <param name="addresses">Those that the game ships with, unless given.</param>
    public static Widget UpdatePrompt(StoreAddresses? addresses = null)
    {
        // The popup is made empty and filled at the end, because Close refers to it and the
        // buttons refer to Close.
        var popup = Popup("UpdatePrompt", Group());
        var store = (addresses ?? StoreAddresses.Shipped).Game;
        // With no store address there is nothing to open, so a single OK button remains and the
        // text changes to the by-hand wording.
        var choices = StoreAddresses.IsSet(store)
            ? Choices(QuietButton(Terms.Cancel, Close).PressedByBackKey(), MainButton(Terms.AcceptUpdate, OpenStore))
            : Choices(MainButton(Terms.MessageOk, Close).PressedByBackKey());
        return popup.Holding(Dialog(
            Terms.ForceUpdateTitle, Body(StoreAddresses.IsSet(store) ? Terms.ForceUpdate : Terms.ForceUpdateByHand), choices));

        void Close() => popup.Active = false;

        void OpenStore()
        {
            Runtime.Host.Platform.OpenAddress(store);
            Close();
        }
    }

    /// <summary>Has no shield: it stands in for a dialog, over that dialog's own.</summary>
    private static Widget ExternalLink(AboutToOpenExternalLink question) => Dialog(
            Terms.LinkTitle,
            Body(Terms.LinkQuestion),
            Choices(QuietButton(Terms.Stay, question.Close).PressedByBackKey(), MainButton(Terms.OpenLink, question.OpenLink)))
        .Named("ExternalLink").With(question).Hidden();
}
