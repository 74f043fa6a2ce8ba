/*
 * Resets the character grid at once on the way back to the home screen, and names the event that
 * its closing animation sends.
 */
namespace Qor.Morvex.UI;

/// <summary>The grid of the phone's character screen.</summary>
public sealed class CharacterExpandScrollView(CharacterGrid grid) : CharacterExpandScrollViewManager(grid)
{
    public override string ClosedEvent => GameEvents.ExpandViewClosed;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(GameEvents.CharacterSelectScreenBackToHome, ManualReset);
    }
}
