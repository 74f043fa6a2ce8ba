namespace Qor.Morvex;

/// <summary>Gives the label on its object the wording that suits the device: "click" on a desktop, "tap" on a phone.</summary>
public sealed class LocaliseByPlatform(string desktopTerm, string mobileTerm) : Component
{
    protected override void OnCreate() =>
        Object.Get<Label>()?.ShowTerm(LaunchSettings.Current is { PhoneLayout: true } or { Companion: true } ? mobileTerm : desktopTerm);
}
