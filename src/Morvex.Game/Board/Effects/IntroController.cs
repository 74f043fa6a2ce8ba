namespace Qor.Morvex;

/// <summary>Sits on an object of a board's intro, and lets the rain die away when that goes.</summary>
public sealed class IntroController : Component
{
    protected override void OnDisable() => MainController.SFX?.FadeSFX(Sounds.Rain);
}
