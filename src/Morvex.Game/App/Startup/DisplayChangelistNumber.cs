namespace Qor.Morvex;

/// <summary>Shows the version and build number in the label on its object.</summary>
public sealed class DisplayChangelistNumber : Component
{
    private const string Changelist = "640555";

    protected override void OnCreate() => Object.Get<Label>()?.Text = $"{MorvexApp.Version}-{Changelist}";
}
