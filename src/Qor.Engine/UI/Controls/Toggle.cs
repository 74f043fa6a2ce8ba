namespace Qor.Engine.UI;

/// <summary>A control that each press switches on or off.</summary>
public sealed class Toggle() : ValueControl<bool>(false)
{
    /// <summary>One half of a pair such as On beside Off, which its own press never turns off: only choosing the other half does.</summary>
    public bool IsHalfOfPair { get; init; }

    protected override void OnActivate() => Choose(!Value);
}
