namespace Qor.Morvex.UI;

/// <summary>Spreads the blueprint paper that a companion shows where a board would be.</summary>
public sealed class AppCompanionBoard : Component
{
    private static readonly Vector2 s_Size = new(80f, 45f);

    protected override void OnCreate()
    {
        if (MainController.GameSettings.IsCompanionApp)
        {
            var paper = Mesh.Of(mesh => mesh.Use(Resources.LoadSprite("Blueprint1"), Blend.Alpha)
                .Picture(Vector3.UnitY * -0.05f, Vector3.UnitX * s_Size.X, Vector3.UnitZ * s_Size.Y));
            Object.Add(new MeshRenderer(paper) { Order = DrawOrder.Paper });
        }
    }
}
