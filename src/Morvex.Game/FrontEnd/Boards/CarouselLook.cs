namespace Qor.Morvex.UI;

/// <summary>Lets its widget shrink and fade while the carousel rests on any child but this one.</summary>
/// <param name="shade">Darkens the widget in place of the fade, so that nothing shows through it.</param>
public sealed class CarouselLook(ScrollView carousel, int index, Widget? shade = null) : UIComponent
{
    private const float Rate = 6f;

    private float m_Prominence;

    private float Target => carousel.SnapIndex == index ? 1f : 0f;

    protected override void OnEnable() => Show(Target);

    protected override void OnLateFrame() => Show(Maths.MoveTowards(m_Prominence, Target, Rate * Clock.UnscaledDelta));

    private void Show(float prominence)
    {
        m_Prominence = prominence;
        Widget.LocalScale = new Vector3(Maths.Lerp(0.8f, 1f, prominence));
        (shade ?? Widget).Alpha = shade is null ? Maths.Lerp(0.5f, 1f, prominence) : 1f - prominence;
    }
}
