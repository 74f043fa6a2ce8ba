/*
 * Checks that the camera's projections agree with one another, and when and in what order meshes
 * reach the draw list. Every test starts the runtime on its own headless host with a tilted,
 * shifted camera, and stops it on disposal.
 */
namespace Qor.Engine.Tests.Rendering;

public sealed class WorldTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly Camera m_Camera = new() { Zoom = 1.3f, LensShift = new Vector2(-0.3f, 0.1f) };
    private readonly DrawList m_Frame = new();

    public WorldTests()
    {
        Runtime.Start(m_Host);
        Stage.Keep(new SceneObject("Camera") { LocalPosition = new Vector3(2f, 20f, -15f), LocalEuler = new Vector3(46f, 10f, 0f) }
            .With(m_Camera));
    }

    public void Dispose() => Runtime.Stop();

    [Fact]
    public void A_point_is_drawn_labelled_and_picked_at_one_place_on_the_screen()
    {
        var point = new Vector3(7f, 0.3f, 4f);
        var onScreen = m_Camera.WorldToScreenPoint(point).AsVector2();

        var clip = Vector4.Transform(point, m_Camera.ViewProjection);

        // Clip space runs from -1 to 1 with Y upwards, hence the flipped Y: a clip X of 0 lands at
        // half the screen width.
        Assert.True(Vector2.Distance(onScreen, (Vector2.One + (new Vector2(clip.X, -clip.Y) / clip.W)) * Screen.Size / 2f) < 0.01f);
        Assert.True(Vector3.Distance(point, m_Camera.ScreenPointToRay(onScreen).AtHeight(point.Y)!.Value) < 0.001f);
        // The ray leaves a camera at height 20 and goes down, so it never meets height 30.
        Assert.Null(m_Camera.ScreenPointToRay(onScreen).AtHeight(30f));
    }

    [Fact]
    public void Meshes_are_built_when_first_drawn_and_come_by_order_and_then_from_the_back()
    {
        var built = 0;
        var mesh = Mesh.Of(builder => builder.Box(Vector3.Zero, Vector3.One * ++built));
        foreach (var (z, order) in new[] { (1f, 0), (9f, 0), (0f, -1) })
        {
            Stage.Keep(new SceneObject("Box") { LocalPosition = Vector3.UnitZ * z }.With(new MeshRenderer(mesh) { Order = order }));
        }

        m_Host.Step();
        Assert.Equal(0, built);
        Runtime.Draw(m_Frame);

        Assert.Equal(1, built);
        // Order -1 comes first. The two boxes of order 0 follow with the farther first, z 9 before
        // z 1, as the camera stands at z -15.
        Assert.Equal([0f, 9f, 1f], m_Frame.World.Moving.Select(command => command.Transform.Translation.Z));
    }
}
