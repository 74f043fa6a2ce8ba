namespace Qor.Morvex.UI;

/// <summary>An entry of a console's drop-down list, which the confirm button ticks.</summary>
public sealed class SwitchDropdownRemoveFocus() : ValueControl<bool>(false)
{
    protected override void OnActivate() => Choose(!Value);
}
