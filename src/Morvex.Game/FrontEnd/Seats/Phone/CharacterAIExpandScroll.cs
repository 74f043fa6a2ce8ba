/*
 * Ties the opponent grid's closing to game events: both reset the grid at once, without the
 * closing slide.
 */
namespace Qor.Morvex.UI;

/// <summary>The grid of the phone's opponent screen.</summary>
public sealed class CharacterAIExpandScroll(CharacterGrid grid) : CharacterExpandScrollViewManager(grid)
{
    public override string ClosedEvent => GameEvents.ExpandViewClosedAI;

    protected override void OnCreate()
    {
        base.OnCreate();
        this.Listen(GameEvents.AISelectScreenBackToCharSelect, ManualReset);
        this.Listen(GameEvents.ResetSkinSelectMobile, ResetWithCallback);
    }

    /// <summary>
    /// The grid is closed before the back event goes out, so other listeners find no open tile.
    /// This class hears that event too, which repeats the reset on a closed grid.
    /// </summary>
    private void ResetWithCallback()
    {
        ManualReset();
        MainController.EventManager.SendEvent(GameEvents.AISelectScreenBackToCharSelect);
    }
}
