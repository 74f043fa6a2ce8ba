/*
 * Activates the given objects when a named scene loads, or at creation if it is loaded already;
 * both paths end in Activate.
 */
namespace Qor.Utils;

/// <summary>Switches objects on, once, as soon as a scene is there.</summary>
public sealed class SetActiveOnSceneLoaded(string sceneName, params SceneObject[] objectsToActivate) : Component
{
    protected override void OnCreate()
    {
        Stage.SceneLoaded += OnSceneLoaded;
        if (Stage.IsLoaded(sceneName))
        {
            Activate();
        }
    }

    protected override void OnDestroy() => UnSub();

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == sceneName)
        {
            Activate();
        }
    }

    private void Activate()
    {
        // Leaves the event before switching anything on, so a later load of the same scene does
        // not activate the objects again.
        UnSub();
        Array.ForEach(objectsToActivate, each => each.Active = true);
    }

    private void UnSub() => Stage.SceneLoaded -= OnSceneLoaded;
}
