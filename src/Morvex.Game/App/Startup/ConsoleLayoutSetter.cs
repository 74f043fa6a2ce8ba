namespace Qor.Morvex;

/// <summary>Lets the animator on its object pose a layout for one frame, and then freezes it.</summary>
public sealed class ConsoleLayoutSetter : Component
{
    public IEnumerable<Wait> FreezeLayout()
    {
        yield return Wait.EndOfFrame;
        Object.Require<Animator>().Enabled = false;
    }
}
