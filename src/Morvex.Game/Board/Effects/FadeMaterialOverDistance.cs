/*
 * Sets the opacity of a list of meshes each late frame from their distance to one reference
 * object. InitialiseNow looks up the meshes and the reference, either on the first frame or, if
 * told to wait, when another component calls it. Until then the late frame has nothing to loop
 * over.
 */
namespace Qor.UI;

/// <summary>Fades meshes out as an object, usually the camera, comes near them.</summary>
public sealed class FadeMaterialOverDistance(IReadOnlyList<SceneObject> objectsToFade) : Component
{
    private MeshRenderer[]? m_Meshes;
    private SceneObject? m_Reference;

    public required float m_DistanceToStartFading { get; init; }

    public required float m_DistanceToCompleteFade { get; init; }

    public string m_NameOfObjectToCompareAgainst { get; init; } = CameraRig.MainCamera;

    /// <summary>Keeps it from starting until <see cref="InitialiseNow"/> is called.</summary>
    public bool m_WaitForInitialise { get; init; }

    public void InitialiseNow()
    {
        // A second call changes nothing, so the reference found first is kept.
        if (m_Meshes is null)
        {
            m_Meshes = [.. objectsToFade.Select(faded => faded.Require<MeshRenderer>())];
            m_Reference = Stage.FindByName(m_NameOfObjectToCompareAgainst);
        }
    }

    protected override void OnFirstFrame()
    {
        if (!m_WaitForInitialise)
        {
            InitialiseNow();
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var mesh in m_Meshes ?? [])
        {
            if (m_Reference is not null && Vector3.Distance(mesh.Object.Position, m_Reference.Position) is var distance
                && distance <= 2f * m_DistanceToStartFading)
            {
                // Starting at 10 and completing at 4, a distance of 7 is halfway and gives an
                // alpha of 0.5. Beyond 20 the colour is left as it was.
                mesh.Material.Colour = Colour.White.WithAlpha(
                    1f - Maths.InverseLerp(m_DistanceToStartFading, m_DistanceToCompleteFade, distance));
            }
        }
    }
}
