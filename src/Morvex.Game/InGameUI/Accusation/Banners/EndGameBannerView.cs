/*
 * Builds the widget tree for the banner and its three dialogs and wires it to one
 * EndGameBannerController. Build makes the shield, plate and dialogs first, because the
 * controller's required properties take them, and then puts the controller on the hidden layer
 * that holds them. The two opponent dialogs and the leave-or-stay dialog share Frame, which gives
 * each its own shield and plate. Place is called later, whenever an outcome without a dialog is
 * shown.
 */
namespace Qor.Morvex.UI;

/// <summary>The banner and the dialogs that tell the outcome. They are dark, so that a name reads in its suspect's colour.</summary>
public static class EndGameBannerView
{
    public const int Order = Layers.Banners + 10;

    public static Widget Build(out EndGameBannerController controller)
    {
        var shield = new ClickShieldPanelController();
        var plate = Column(
            Text(TextStyle.Display.In(Palette.Brass).At(40f)).Giving(out Label title), Text(TextStyle.Name).Giving(out Label body))
            .Gap(0f).Padded((24f, 10f, 24f, 16f)).Wide(IsPortrait ? 508f : 640f).Shadowed().OnPlate();
        var (solved, incorrect, leaveOrStay) = (OpponentDialog(Terms.EndGameSolved), OpponentDialog(Terms.EndGameWrong), LeaveStayDialog());
        var banner = controller = new EndGameBannerController
        {
            BannerAnimator = BannerAnimator.Build(plate, EndGameBannerController.OpenFlag),
            Banner = plate,
            BannerTextTitle = title,
            BannerTextBody = body,
            OpponentSolvedDialog = solved,
            OpponentIncorrectDialog = incorrect,
            LeaveStayDialog = leaveOrStay,
            ClickShield = shield,
        };
        // A click on the shield closes the outcome early, by the same method that the hold routine
        // calls at its end.
        shield.OnShieldClicked += banner.DismissBanner;
        return Layer(
                "EndGameBanner",
                Order,
                Group().Named("ClickShield").With(shield).Hidden(),
                plate,
                solved.Object,
                incorrect.Object,
                leaveOrStay.Object)
            .With(banner.BannerAnimator, banner).Hidden();
    }

    /// <summary>On the apron's edge or, while the envelope's cards are on show, in place of their heading.</summary>
    public static void Place(Widget banner, bool isOverCards) =>
        (isOverCards ? banner.At(Anchor.Centre, 0f, RevealAccusationView.HeadingY) : banner.At(Anchor.Bottom, 0f, -Apron.Height - 4f))
        .AttachedBy(Anchor.Centre);

    private static EndGameDialog OpponentDialog(string title)
    {
        var portrait = Picture().Sized(128f);
        var body = Text(TextStyle.Name).Giving(out Label text);
        // The controller fills this label and portrait through SetBodyText and SetCharacterId when
        // it shows the outcome.
        var dialog = new EndGameDialog { BodyText = text, PlayerImage = portrait.Add(new PlayerHUDImage()) };
        return Frame(dialog, title, Row(portrait).Justified(Align.Centre), body, MainButton(Terms.EndGameOK, dialog.OnOKButtonPressed).AsDefault());
    }

    private static EndGameDialog LeaveStayDialog()
    {
        // BodyText and PlayerImage stay null, so the controller's calls to fill them do nothing
        // and the fixed text below remains.
        var dialog = new EndGameDialog();
        return Frame(dialog, Terms.BadLuck, Text(Terms.EndGameLeaveOrStay, TextStyle.Name), Row(
            QuietButton(Terms.EndGameLeave, dialog.OnLeaveButtonPressed).Growing(),
            MainButton(Terms.EndGameSpectate, dialog.OnSpectateButtonPressed).Growing()).Gap(16f));
    }

    private static EndGameDialog Frame(EndGameDialog dialog, string title, params IEnumerable<SceneObject?> contents)
    {
        var plate = Column([Text(title, TextStyle.Title.In(Palette.Brass)), Flourish(), .. contents]).Gap(16f).Padded(32f).Wide(508f);
        // The dialog sits on the group, so its Active flag shows and hides shield and plate
        // together.
        return Group(Shield(), plate.Shadowed().OnPlate().PoppingIn()).Named(title).Hidden().Add(dialog);
    }
}
