/*
 * Builds the popup's widgets and connects them to a new controller. The order is fixed by a
 * circle: the controller needs the root and the fields, the pages' buttons need the controller,
 * and the controller needs the pages. So the fields are made first, then the controller, then the
 * pages, which are handed over through Pages and finally placed under the root.
 */
using System.Text;
using static Qor.Morvex.UI.MenuPieces;

namespace Qor.Morvex.Multiplayer;

/// <summary>The pages of the popup in which a private game is created or joined.</summary>
public static class PrivateGamePopupView
{
    private static readonly TextStyle s_Complaint = TextStyle.Strong.In(Palette.No).At(16f);

    public static Widget Build(out PrivateGameJoinCreatePopupController controller)
    {
        var root = Layer("PrivateGamePopup", Layers.Dialogs, Shield()).Hidden();
        var code = Text(TextStyle.Strong.In(Palette.Ink).At(60f)).Giving(out Label codeText);
        // Limited below to five ASCII digits, so a typed code is at most 99999 and fits an int.
        var codeField = TextField(Terms.LobbyCodePlaceholder, out var codeInput).Named("Code");
        var nameField = TextField(Terms.LobbyYourName, out var nameInput).Named("Name");
        var message = Text(s_Complaint).High(24f).Giving(out Label messageText);
        (codeInput.MaxLength, codeInput.Accepts, codeInput.FocusPriority) = (5, rune => rune.IsAscii && Rune.IsDigit(rune), 20);
        // Pages throws until it is set further down, so nothing in between may open the popup.
        var popup = controller = new PrivateGameJoinCreatePopupController(root, codeText, codeInput, nameInput, messageText);

        // The pad and the lobby button are made ahead of the pages because each is used twice:
        // inside its page, and on its own in the PageSet, where the controller switches it.
        var numberPad = NumberPad(codeInput);
        var goToLobby = MainButton(Terms.LobbyGoTo, popup.OnGoToLobbyButtonClicked);
        // The accepted page and the choice of companion get no close handler: the first closes on
        // a timer, the second by either answer.
        popup.Pages = new(
            CreateOrJoin: Dialog(
                Terms.PrivateTitle,
                Choices(QuietButton(Terms.JoinATable, popup.JoinClicked), MainButton(Terms.HostATable, popup.CreateGameClicked)))
                .Closable(popup.CreateLobbyCancelled),
            Creating: Dialog(Terms.LobbyCreating, Row(LoadingView.Spinner(48f)).Justified(Align.Centre))
                .Closable(popup.CreateLobbyCancelled),
            Share: Dialog(
                Terms.LobbyShareTitle,
                Body(Terms.LobbyShareText),
                code,
                Choices(
                    QuietButton(Terms.LobbyCopyCode, popup.OnCopyCodeToClipboardButtonPressed),
                    QuietButton(Terms.LobbyShare, popup.ShareCode)),
                goToLobby).Closable(popup.CreateLobbyCancelled),
            Enter: Dialog(
                Terms.JoinATable,
                Field(Terms.LobbyCode, codeField).Holding(IconButton("NumberPad", Icons.Edit, popup.OnEnterPasscodeButtonClicked)),
                numberPad,
                Field(Terms.LobbyYourName, nameField),
                message,
                MainButton(Terms.LobbyJoin, popup.OnJoinPasscodeButtonClicked)).Closable(popup.CreateLobbyCancelled),
            Accepted: Dialog(Terms.JoinATable, Body(Terms.LobbyCodeAccepted)),
            UseRemoteOrLocal: Dialog(
                Terms.CouchTitle,
                Body(Terms.LobbyRemoteOrLocal),
                Choices(
                    QuietButton(Terms.LobbyFullGame, popup.OnUseFullGameButtonClicked),
                    MainButton(Terms.LobbyCompanion, popup.OnUseBlueprintButtonClicked))),
            CreateFailed: Dialog(Terms.PrivateTitle, Body(Terms.LobbyCreateFailed)).Closable(popup.CreateLobbyCancelled),
            NumberPad: numberPad,
            GoToLobby: goToLobby.Require<Button>());
        // Only whole pages go under the root; the pad and the lobby button already sit inside
        // theirs.
        return Group(root.Holding(popup.Pages.All)).With(popup);
    }

    /// <summary>
    /// Eleven keys in six columns: 1 to 6 in the first row, then 7, 8, 9, 0 and delete. Hidden
    /// until the edit button beside the code opens it.
    /// </summary>
    private static Widget NumberPad(TextInput input) => Grid(new Vector2(IsPortrait ? 66f : 74f, 48f), columns: 6,
    [
        .. "1234567890".Select(digit => $"{digit}").Select(digit =>
            Group(Text(TextStyle.Strong.At(22f)).Tuned<Label>(label => label.Text = digit)).AsQuietButton(() => input.Type(digit))),
        Group(Icon(Icons.Back, Palette.Light)).Named("Delete").AsQuietButton(input.Erase),
    ]).Hidden();

    /// <summary>
    /// The fixed label width lines up the inputs of both fields, which take the rest of the row.
    /// </summary>
    private static Widget Field(string term, Widget input) =>
        Row(Text(term, TextStyle.Strong.In(Palette.Ink)).Left().OneLine().Wide(130f), input.Growing());
}
