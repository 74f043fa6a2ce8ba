namespace Qor.Morvex.Board;

/// <summary>Lets the fog thin around the camera, once the game has begun and the board camera is the one that counts.</summary>
public sealed class DusklaneInitialiseFade(FadeMaterialOverDistance fadeScript) : Component
{
    protected override void OnCreate() => this.Listen(GameEvents.GameSceneBegunLate, fadeScript.InitialiseNow);
}
