/*
 * Show puts the card's picture into a bubble that OnCreate has hung, hidden, on the component's
 * object, and hides it again after five seconds.
 */
namespace Qor.Morvex.UI;

/// <summary>A bubble under an opponent's portrait, with the hint card that they have just played.</summary>
public sealed class ActiveBoosterEmote : Component
{
    private const float Seconds = 5f;

    private readonly Image m_Picture = new() { Inset = 5f };
    private readonly Widget m_Bubble = new Widget("Bubble").Sized(56f).At(Anchor.Bottom, 0f, 62f).Hidden();

    public void Show(int hintCardId)
    {
        if (Booster.IsOnlineHintCard(hintCardId))
        {
            // Ends an earlier card's countdown; otherwise a second card played at 3 seconds would
            // vanish at 5.
            StopAllRoutines();
            (m_Picture.Sprite, m_Bubble.Active) = (BoosterMetadata.Of(hintCardId).Picture, true);
            After(Seconds, () => m_Bubble.Active = false);
        }
    }

    protected override void OnCreate() =>
        Object.AddChild(m_Bubble.With(new Image { Shape = new Shape(Palette.Paper, 8f) }, m_Picture).PoppingIn());
}
