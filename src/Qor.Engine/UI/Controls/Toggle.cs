namespace Qor.Engine.UI;

public sealed class Toggle() : ValueControl<bool>(false)
{
    protected override void OnActivate() => Choose(!Value);
}
