namespace Qor.Morvex;

/// <summary>Quits the program when a bound button goes down.</summary>
public sealed class QuitGameOnBackPressed(string virtualButtonName) : Component
{
    protected override void OnFrame()
    {
        if (Controls.WasPressed(virtualButtonName))
        {
            Runtime.Quit();
        }
    }
}
