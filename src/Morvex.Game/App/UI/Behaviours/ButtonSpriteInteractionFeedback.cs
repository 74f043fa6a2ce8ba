namespace Qor.UI;

/// <summary>Shrinks its object a little while it is pressed.</summary>
/// <param name="canBeAnimated">For something, such as a card, that is not always there to be pressed.</param>
public sealed class ButtonSpriteInteractionFeedback(Func<bool>? canBeAnimated = null) : Component
{
    private const float PressedScale = 0.95f;

    protected override void OnCreate()
    {
        var restingScale = Object.LocalScale;
        var target = Object.GetOrAdd<PointerTarget>();
        target.Released += _ => Object.LocalScale = restingScale;
        target.Pressed += _ =>
        {
            if (target is not Control { IsUsable: false } && canBeAnimated?.Invoke() != false)
            {
                Object.LocalScale = restingScale * PressedScale;
            }
        };
    }
}
