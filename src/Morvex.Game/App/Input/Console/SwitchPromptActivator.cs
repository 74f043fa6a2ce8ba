namespace Qor.Morvex.UI;

/// <summary>Hides a prompt that only a console would show.</summary>
public sealed class SwitchPromptActivator : Component
{
    protected override void OnCreate() => Object.Active = false;
}
