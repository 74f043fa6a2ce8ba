namespace Qor.Morvex.UI;

/// <summary>The badge that hint cards put on an opponent's portrait. A block outranks a warning.</summary>
public sealed class SecondaryPlayerBoosterEffects : Component
{
    private readonly Image m_Disc = new() { Shape = new Shape(Colour.White, 22f) };
    private readonly Image m_Icon = new() { Colour = Palette.Ink, Inset = 3f };
    private readonly Widget m_Badge = new Widget("Badge").Sized(22f).At(Anchor.TopLeft, -4f, -4f).Hidden();
    private bool? m_HasSolution;
    private bool m_IsBlocked;

    public void ShowWarning(bool hasSolution) => Refresh(hasSolution, m_IsBlocked);

    public void HideWarning() => Refresh(null, m_IsBlocked);

    public void ShowBlock(bool block) => Refresh(m_HasSolution, block);

    protected override void OnCreate() => Object.AddChild(m_Badge.With(m_Disc, m_Icon).PoppingIn());

    private void Refresh(bool? hasSolution, bool isBlocked)
    {
        (m_HasSolution, m_IsBlocked, m_Badge.Active) = (hasSolution, isBlocked, isBlocked || hasSolution is not null);
        m_Icon.Sprite = isBlocked ? Icons.Minus : Icons.Alert;
        m_Disc.Colour = isBlocked ? Palette.Quiet : hasSolution == true ? Palette.No : Palette.Brass;
    }
}
