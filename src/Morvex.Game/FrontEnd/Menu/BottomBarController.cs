namespace Qor.Morvex.UI;

/// <summary>A bar under the menus that always stays hidden, since each screen carries its own buttons.</summary>
public sealed class BottomBarController : Component
{
    public bool IsActive => Object.Active;

    public void Show(bool isShown) { }

    protected override void OnCreate() => Object.Active = false;
}
