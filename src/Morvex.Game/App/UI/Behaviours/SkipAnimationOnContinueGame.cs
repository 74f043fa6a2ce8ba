namespace Qor.Morvex;

/// <summary>Jumps the animator on its object to the end of an opening animation when a saved game is continued.</summary>
public sealed class SkipAnimationOnContinueGame(string state) : Component
{
    protected override void OnCreate() =>
        this.Listen(GameEvents.GameContinued, () => Object.Require<Animator>().Play(state, normalisedTime: 1f));
}
