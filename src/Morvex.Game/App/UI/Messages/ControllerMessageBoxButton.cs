namespace Qor.UI;

/// <summary>Lets either of the gamepad's two main buttons answer a box.</summary>
public sealed class ControllerMessageBoxButton : Component
{
    /// <summary>Raised on every frame for which a button is held.</summary>
    public event Action<ControllerMessageBoxButton>? OnClick;

    protected override void OnFrame()
    {
        if (Controls.IsHeld(Key.PadSouth) || Controls.IsHeld(Key.PadEast))
        {
            Log.Info("MessageBox buttons pressed");
            OnClick?.Invoke(this);
        }
    }
}
