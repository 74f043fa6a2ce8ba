/*
 * Checks two helpers for scene objects: one that wakes an object when a named scene is loaded, and
 * one that sorts children by depth.
 */
using Qor.Engine.Scenes;
using Qor.Morvex.AI;
using Qor.Morvex.Scenes;
using Qor.Utils;

namespace Morvex.Game.Tests.Core;

public sealed class SceneHelperTests
{
    [Fact]
    public void Objects_wake_with_their_scene_whether_it_is_there_yet_or_not()
    {
        using var device = new Device().Until(() => MainController.IsSceneSettled);
        SceneObject now = new("Now") { Active = false }, later = new("Later") { Active = false };

        // The front end has already settled, so its object wakes at once. The other has to wait
        // until a game is started.
        Stage.Keep(new SceneObject("Switches")
            .With(new SetActiveOnSceneLoaded(SceneNames.FrontEnd, now), new SetActiveOnSceneLoaded(SceneNames.Game, later)));
        Assert.Equal((true, false), (now.Active, later.Active));

        device.StartSoloGame(seed: 1, [Device.Human, AIType.Easy, AIType.Easy]);
        Assert.True(later.Active);
    }

    [Fact]
    public void Children_sort_farthest_first_with_the_hidden_last()
    {
        using var device = new Device();
        var parent = Stage.Keep(new SceneObject("Parent").Holding(At("Hidden", 9f).Hidden(), At("Near", 1f), At("Far", 5f)));

        parent.SortChildrenByWorldZ();

        // Hidden lies farthest away, at 9, yet comes last because it is inactive; the visible ones
        // follow in the order 5, 1.
        Assert.Equal(["Far", "Near", "Hidden"], parent.Children.Select(child => child.Name));
        // A search by name finds the inactive child too.
        Assert.Same(parent.Children[2], parent.FindObject("Hidden"));

        static SceneObject At(string name, float z) => new(name) { LocalPosition = new(0f, 0f, z) };
    }
}
