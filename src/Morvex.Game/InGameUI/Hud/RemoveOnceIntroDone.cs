namespace Qor.Morvex.UI;

/// <summary>Destroys every object with its <see cref="Tag"/> when the board's intro ends.</summary>
public sealed class RemoveOnceIntroDone : Component
{
    public const string Tag = "RemoveOnceIntroDone";

    protected override void OnCreate() => this.Listen(GameEvents.IntroFinished, () => Stage.FindByTag(Tag).ForEach(each => each.Destroy()));
}
