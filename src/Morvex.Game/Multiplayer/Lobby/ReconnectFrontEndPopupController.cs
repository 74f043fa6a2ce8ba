namespace Qor.Morvex.Multiplayer;

/// <summary>Offers a way back to an online game. No game outlives its scene, so an attempt only ends in the menu.</summary>
public sealed class ReconnectFrontEndPopupController(
    SceneObject popup, Label description, SceneObject loadingIndicator, SceneObject buttons)
    : Component
{
    private const float AttemptSeconds = 1.5f;

    public void Show()
    {
        Dress(isTrying: false);
        popup.Active = true;
    }

    public void Hide() => popup.Active = false;

    public void RejoinMulitplayerGame()
    {
        Dress(isTrying: true);
        Log.Error("Rejoining Multiplayer Game Not Implemented");
        After(AttemptSeconds, Hide);
    }

    protected override void OnCreate() => this.Listen(GameEvents.ReconnectToGamePossible, Show);

    private void Dress(bool isTrying)
    {
        description.ShowTerm(isTrying ? Terms.LobbyRejoining : Terms.LobbyRejoinQuestion);
        (loadingIndicator.Active, buttons.Active) = (isTrying, !isTrying);
    }
}
