namespace Qor.Morvex.Board;

/// <summary>Gives some meshes other materials, once, when an event is sent.</summary>
/// <param name="eventName">Empty leaves it to <see cref="SwapNow"/>.</param>
/// <param name="eventOnceComplete">Sent afterwards, unless it is empty.</param>
public sealed class SwapMaterialOnGameBegin(
    string eventName, SwapMaterialOnGameBegin.ObjectToSwapMaterialFor[] objects, string eventOnceComplete = "")
    : Component
{
    private bool m_SwapComplete;

    public void SwapNow()
    {
        if (m_SwapComplete)
        {
            return;
        }

        m_SwapComplete = true;
        foreach (var (mesh, materials) in objects)
        {
            mesh.Materials = Array.ConvertAll(materials, material => material with { });
            mesh.Material = mesh.Materials[0];
        }

        if (eventOnceComplete.Length > 0)
        {
            EventManager.Instance.SendEvent(eventOnceComplete);
        }
    }

    protected override void OnCreate()
    {
        if (eventName.Length > 0)
        {
            this.Listen(eventName, SwapNow);
        }
    }

    /// <param name="MaterialsToReplace">At least one.</param>
    public sealed record ObjectToSwapMaterialFor(MeshRenderer Mesh, Material[] MaterialsToReplace);
}
