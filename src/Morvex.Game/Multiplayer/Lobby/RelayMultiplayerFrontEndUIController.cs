namespace Qor.Morvex.Multiplayer;

/// <summary>Switches between the search screen and the lobby.</summary>
public sealed class RelayMultiplayerFrontEndUIController : Component
{
    public Callback? OnOpenCharacterSelect { get; set; }

    public void Show(bool isShown) => Object.Active = isShown;
}
