namespace Qor.Morvex.Theme;

/// <summary>Canvas orders, from the back. Add a little to one to order screens within it.</summary>
public static class Layers
{
    public const int BoardLabels = 0;
    public const int Hud = 100;
    public const int Backdrop = 200;
    public const int Screens = 300;
    public const int Sheet = 500;
    public const int Banners = 600;
    public const int Tutorial = 700;
    public const int Dialogs = 800;
    public const int Transition = 900;
    public const int Messages = 1000;
    public const int Popups = 1100;
    public const int Focus = 1200;
}
