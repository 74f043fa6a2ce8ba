namespace Qor.Morvex.UI;

/// <summary>The templates of the cards that move about the table.</summary>
public static class CardObjects
{
    /// <summary>At scale 1.</summary>
    public const float Width = 96f;
    public const float Height = Width * CardFace.Aspect;

    /// <summary>A card with a face, which can be clicked.</summary>
    public static Widget Card()
    {
        var card = CardFace.Build(Width, out var face).AsButton().Giving(out Button button);
        var (pulse, hover) = (new CardAnimationNotify(), new CardsOnHover { m_Target = card.Children[0] });
        button.FocusPriority = -2;
        var notify = new Clip(1.2f)
            .Track(value => pulse.Progress = value, (0f, 0f), (0.3f, 1f, Ease.Out), (0.6f, 0f, Ease.In), (0.9f, 1f, Ease.Out),
                (1.2f, 0f, Ease.In));
        var animator = new Animator().State("Rest").State("Pulse", notify)
            .Go("Rest", "Pulse", When.Trigger(CardAnimationNotify.Trigger)).Go("Pulse", "Rest", When.Finished);
        return card.With(animator, hover, new CardView(face, button, hover), pulse);
    }

    /// <summary>A card of which only the back is ever seen.</summary>
    public static Widget Back() => CardFace.BuildBack().Named("CardBack").Sized(Width, Height);

    public static Widget OpponentCard() =>
        Back().Giving(out Image back).Giving(out LocalisedPicture picture).With(new HUDCardMipMap(picture), new FollowCardLocator(back));
}
