namespace Qor.UI;

/// <summary>Sends its object behind its siblings shortly after it first shows.</summary>
public sealed class ChangeSiblingIndex : Component
{
    private const float Delay = 0.2f;

    protected override void OnFirstFrame() => After(Delay, () => Object.SiblingIndex = 0);
}
