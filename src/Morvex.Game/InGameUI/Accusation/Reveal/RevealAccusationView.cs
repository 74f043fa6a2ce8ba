namespace Qor.Morvex.UI;

/// <summary>The objects of the reveal: first the envelope under a veil, then the solution on the backdrop's apron.</summary>
public sealed class RevealAccusationView
{
    /// <summary>From the middle of the screen.</summary>
    public const float HeadingY = -232f;

    private readonly Widget m_Table;
    private readonly Label m_Result;
    private readonly Widget m_Unscored;

    public RevealAccusationView(RevealAccusationUI screen)
    {
        var envelope = EnvelopeView.Build(Cards.Select(card => card.Holder), out var animator);
        envelope.LocalScale = MainController.GameSettings.IsCompanionApp ? Vector3.Zero : Vector3.One;
        var title = Column(Text(TextStyle.Display.At(IsPortrait ? 34f : 44f)).Giving(out Label heading), Flourish())
            .Wide(IsPortrait ? 480f : 600f).At(Anchor.Centre, 0f, HeadingY);
        var veil = Group().On(new Shape(Palette.Night.WithAlpha(0.93f)));
        m_Table = Group([veil, title, envelope, .. Cards.Select(card => card.Claim)]).Named("EnvelopeReveal");
        var result = Text(TextStyle.Name.At(24f)).Named("Result").Sized(IsPortrait ? 500f : 780f, 64f).At(Anchor.Top, 0f, 52f)
            .Giving(out m_Result);

        // It stays as long as the solution does, since a win that leaves the leaderboard as it was needs saying.
        m_Unscored = Text(Terms.UnscoredCase, TextStyle.Body.In(Palette.Brass)).Named("Unscored").Sized(IsPortrait ? 500f : 780f, 28f)
            .At(Anchor.Top, 0f, 18f).Hidden();

        // In front of the banner's shield, so that nobody has to sit the banner out.
        OKButton = Layer(
            "OK", EndGameBannerView.Order + 1, SuggestionScreens.OnApron(MainButton(Terms.EndGameOK, screen.OnOKButton).AsDefault().PoppingIn()));
        Root = Layer("RevealAccusationAction", Layers.Sheet + 20, m_Table, Apron.Area(result, m_Unscored), OKButton).With(AudioSource, screen).Hidden();
        (Envelope, Heading) = (animator, heading);
    }

    public Widget Root { get; }

    public Animator Envelope { get; }

    public Label Heading { get; }

    public Widget OKButton { get; }

    public AudioSource AudioSource { get; } = new();

    public EnvelopeCard[] Cards { get; } =
    [
        new(0, MorvexCardCategory.Character, GameKeys.AccusedSuspect),
        new(1, MorvexCardCategory.Weapon, GameKeys.AccusedWeapon),
        new(2, MorvexCardCategory.Room, GameKeys.AccusedRoom),
    ];

    /// <param name="accused">In the order of <see cref="Cards"/>.</param>
    public void SetUp(MorvexCardMetaData?[] accused)
    {
        (m_Table.Active, OKButton.Active, m_Result.Text, m_Unscored.Active) = (true, false, "", false);
        Heading.ShowTerm(Terms.EnvelopeOpening);
        foreach (var (card, named) in Cards.Zip(accused))
        {
            card.SetUp(named);
        }
    }

    /// <summary>Clears the cards away, and words the solution for a player who may know it.</summary>
    public void ShowResult(Func<string>? solution)
    {
        m_Table.Active = false;
        m_Result.Show(solution ?? (() => ""));
    }

    /// <summary>Says, above the solution, that the player's own win earns no score.</summary>
    public void ShowUnscored() => m_Unscored.Active = true;
}
