namespace Qor.Engine.UI;

/// <summary>A control that each press switches on or off.</summary>
public sealed class Toggle() : ValueControl<bool>(false)
{
    protected override void OnActivate() => Choose(!Value);
}
