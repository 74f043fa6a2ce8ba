namespace Qor.Morvex;

/// <summary>Puts the board out of focus for as long as its object shows.</summary>
public sealed class BlurOnActive : Component
{
    private Blur? m_BlurScript;

    protected override void OnEnable()
    {
        // The intro and the board each bring a camera, so which is the main one is not known any earlier.
        m_BlurScript = Camera.Main?.Object.Get<Blur>();
        m_BlurScript?.Enabled = true;
    }

    protected override void OnDisable() => m_BlurScript?.Enabled = false;
}
