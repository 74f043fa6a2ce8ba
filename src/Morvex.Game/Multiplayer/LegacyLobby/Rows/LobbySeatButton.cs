namespace Qor.Morvex.Multiplayer;

/// <summary>A row's large button: a symbol in place of the portrait, and a control that is there only while it can be pressed.</summary>
/// <param name="cover">Holds the symbol, and hides the portrait behind it.</param>
public sealed class LobbySeatButton(Button control, SceneObject cover, Image symbol)
{
    public Button Control => control;

    public bool IsShown { get; private set; }

    public void Show(bool isShown, bool isInteractable)
    {
        (IsShown, control.Interactable) = (isShown, isInteractable);
        control.Object.Active = isShown && isInteractable;
        ShowSymbol(symbol.Sprite);
    }

    public void SetInteractable(bool isInteractable) => Show(IsShown || isInteractable, isInteractable);

    /// <param name="sprite">Null lets the portrait show.</param>
    public void ShowSymbol(Sprite? sprite) => (symbol.Sprite, cover.Active) = (sprite, IsShown && sprite is not null);
}
