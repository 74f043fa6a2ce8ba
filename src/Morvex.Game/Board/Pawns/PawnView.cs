namespace Qor.Morvex.Board;

/// <summary>
/// A pawn's figure: a turned body in the suspect's colour with the portrait for its head, and a ring while it is its turn.
/// </summary>
public static class PawnView
{
    private static readonly Vector2 s_Head = new(0f, 1.08f);
    private static readonly Rect s_Outline = new(-0.45f, -1.55f, 0.9f, 1.8f);
    private static readonly Mesh s_Shadow = Mesh.Flat(Sprite.Named("Board/Soft"), 1.35f);
    private static readonly Mesh s_Ring = Mesh.Flat(Sprite.Named("Board/Ring"), 1.5f);

    /// <summary>What gives a new, still dormant pawn the figure at a character's pawn path; null for a path that names none.</summary>
    public static Action<Pawn>? Figure(string path)
    {
        var record = path.Replace(CharacterInGameMetaData.PawnFolder, "", StringComparison.Ordinal);
        return Resources.Load<CharacterMetaData>(record) is { } character
            ? pawn => Dress(pawn, character.m_LabelColour, Resources.Load<CharacterInGameMetaData>(record)?.m_MainHUDImage)
            : null;
    }

    public static void Dress(Pawn pawn, Colour colour, Sprite? portrait)
    {
        var figure = new MeshRenderer(Mesh.Of(mesh => AddFigure(mesh, colour, portrait))) { IsBillboard = true };
        var shadow = new MeshRenderer(s_Shadow) { Order = DrawOrder.Marks, Material = { Colour = Colour.Black.WithAlpha(0.6f) } };
        var ring = new MeshRenderer(s_Ring) { Order = DrawOrder.Marks, Material = { Colour = Colour.Clear } };
        pawn.Object.Require<TokenOutliner>().Faded += alpha =>
            ring.Material.Colour = Colour.Lerp(colour, Colour.White, 0.6f).WithAlpha(alpha);
        pawn.Token.With(figure).Holding(new SceneObject("Foot") { LocalPosition = Vector3.UnitY * 0.04f }.With(shadow, ring));
    }

    public static Rect BoxOnScreen(Pawn pawn, Camera camera)
    {
        // The figure stands aside from the pawn's own place while it waits on the staircase.
        var place = pawn.Token.Position with { Y = pawn.WorldLocation.Y };
        var foot = camera.WorldToScreenPoint(place).AsVector2();
        var unit = camera.WorldToScreenPoint(place + (Vector3.UnitX * pawn.Token.Scale.X)).X - foot.X;
        return new Rect(foot + (s_Outline.Min * unit), s_Outline.Size * unit);
    }

    private static void AddFigure(MeshBuilder mesh, Colour colour, Sprite? portrait)
    {
        var tones = $"main={colour}&dark={colour.Shaded(0.62f)}&pale={Colour.Lerp(colour, Colour.White, 0.4f)}";
        mesh.Use(Sprite.Named($"Board/Pawn?{tones}"), Blend.Alpha)
            .Picture(new Vector3(0f, 0.62f, 0f), Vector3.UnitX * 1.05f, Vector3.UnitY * 2.1f);
        if (portrait is not null)
        {
            mesh.Use(portrait, Blend.Alpha).Picture(new Vector3(s_Head, 0f), Vector3.UnitX * 0.8f, Vector3.UnitY * 0.8f);
        }
    }
}
