/*
 * Assembles the accusation screen from a heading with the accuser's badge, a warning with the
 * confirm button, and a CardChoiceView that takes both in along with the cards. The root starts
 * hidden, and Introduce words the heading for whoever accuses.
 */
namespace Qor.Morvex.UI;

/// <summary>The objects of the accusation screen.</summary>
public sealed class SelectAccusationView
{
    private readonly SeatBadge m_Accuser;
    private readonly Widget m_Guidance = Text(Terms.AccuseGuidance, TextStyle.Small).Left();

    public SelectAccusationView(SelectAccusationUI screen)
    {
        // An upright screen leaves the guidance out; the label still exists, so Introduce can set
        // it without a check.
        var heading = Column(SeatBadge.Build(56f, out m_Accuser), IsPortrait ? null : m_Guidance).Gap(12f);
        var warning = Row(Icon(Icons.Alert, Palette.No), Text(Terms.AccuseWarning, TextStyle.Small.In(Palette.Light)).Left().Growing())
            .Aligned(Align.Centre);
        var confirm = Column(warning, MainButton(Terms.AccuseConfirm, screen.OnAccuseButtonPressed).High(IsPortrait ? 56f : 64f))
            .Gap(IsPortrait ? 8f : 14f);
        Choice = new CardChoiceView(screen, heading, confirm);

        // Under the cards an upright screen has room for the warning only in a line as wide as their row.
        if (IsPortrait)
        {
            confirm.Wide(420f);
        }

        // The screen component goes on the root, so its Object.Active shows and hides the whole
        // layer.
        Root = Layer("SelectAccusationAction", Layers.Screens, Choice.Root).With(screen).Hidden();
    }

    public Widget Root { get; }

    public CardChoiceView Choice { get; }

    public void Introduce(int accuserId, bool isLocalPlayer)
    {
        m_Guidance.Active = isLocalPlayer;
        m_Accuser.Show(
            accuserId,
            isLocalPlayer ? Terms.SuggestYourTurn : Terms.SeatName,
            isLocalPlayer ? Terms.MakeAnAccusation : Terms.MakesAnAccusation);
    }
}
