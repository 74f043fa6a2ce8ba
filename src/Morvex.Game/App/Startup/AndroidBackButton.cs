namespace Qor.Morvex;

/// <summary>Calls back when the back key, Escape on a keyboard, is released.</summary>
public sealed class AndroidBackButton(Callback onBackButton) : Component
{
    protected override void OnFrame()
    {
        if (Controls.WasReleased(Key.Escape))
        {
            onBackButton();
        }
    }
}
