/*
 * Turns a prop line into shapes by recursion. Each line is parsed as a PropLine, and its name is
 * looked up among the board's props, then the kit's; a name found in neither is taken as a shape.
 * Transform, paint and shine pass down from a prop to its parts and reach the shapes as state on
 * the mesh, which the public Add resets afterwards. Stand wraps that Add and measures what it put
 * in, to size a shadow.
 */
namespace Qor.Morvex.Board;

/// <summary>Adds the props that a board's lines name to a mesh, and their lamps to its lighting.</summary>
public sealed class Modeller(BoardLook look, PropKit kit, Shore shore, Lighting lighting)
{
    private const int DeepestProp = 8;
    private const float LampStrength = 0.55f;
    private const float GlowStrength = 0.42f;
    private const float CastsShadowAbove = 0.15f;

    private static readonly Sprite s_Glow = Sprite.Named("Board/Glow");
    private static readonly Sprite s_Shadow = Sprite.Named("Board/Soft");
    private static readonly Vector3 s_ShadowShift = new(0.14f, 0f, -0.08f);

    /// <summary>From the board to its cameras, near enough for them all.</summary>
    public static Vector3 ToCamera => CameraLocators.Back(CameraLocators.Pitch, 1f);

    /// <exception cref="FormatException">There is no such paint.</exception>
    public Colour PaintOf(string name) =>
        look.Paints.TryGetValue(name, out var paint) || kit.Paints.TryGetValue(name, out paint) || Colour.TryParse(name, out paint)
            ? paint
            : name == "lamplight" ? look.Lamplight : throw new FormatException($"\"{name}\" is not a paint");

    /// <exception cref="ContentException">The line, or a prop that it names, is malformed.</exception>
    public void Add(MeshBuilder mesh, string text, Matrix4x4 place)
    {
        Add(mesh, text, place, PaintOf("wood"), shines: false, depth: 0);
        (mesh.Transform, mesh.Paint, mesh.Shines) = (Matrix4x4.Identity, Colour.White, false);
    }

    /// <summary>Adds a prop with a soft shadow under all of it that stands up from the floor.</summary>
    public void Stand(MeshBuilder mesh, string text, Matrix4x4 place)
    {
        // Starting with min above max lets the test below tell that no corner was high enough, or
        // unlit enough, to cast a shadow.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        mesh.Added += Measure;
        Add(mesh, text, place);
        mesh.Added -= Measure;
        if (max.X > min.X)
        {
            // A prop 1 wide gets a shadow 1.65 wide, so that its soft edge shows beyond the prop.
            var size = ((max - min) * 1.3f) + new Vector3(0.35f);
            mesh.Use(s_Shadow, Blend.Alpha).Paint = Colour.Black.WithAlpha(0.4f);
            mesh.Picture((((min + max) / 2f) + s_ShadowShift) with { Y = 0.05f }, Vector3.UnitX * size.X, Vector3.UnitZ * size.Z);
            mesh.Use(null).Paint = Colour.White;
        }

        void Measure(Vector3 corner) =>
            (min, max) = corner.Y > CastsShadowAbove && !mesh.Shines ? (Vector3.Min(min, corner), Vector3.Max(max, corner)) : (min, max);
    }

    private static void AddGlow(MeshBuilder mesh, float radius)
    {
        // Read before the next line clears the transform. The length of the Y row is the prop's
        // vertical scale, so a glow grows with its prop.
        var (centre, size) = (mesh.Transform.Translation, 2f * radius * mesh.Transform.Y.Length());
        (mesh.Transform, mesh.Paint, mesh.Shines) = (Matrix4x4.Identity, mesh.Paint.WithAlpha(GlowStrength), true);
        mesh.Use(s_Glow, Blend.Glow).Picture(centre, Vector3.UnitX * size, Vector3.Cross(Vector3.UnitX, ToCamera) * size);
    }

    private void Add(MeshBuilder mesh, string text, Matrix4x4 parent, Colour paint, bool shines, int depth)
    {
        try
        {
            // Props that contain each other would recurse for ever; the ninth level, depth 8,
            // throws instead.
            var line = depth < DeepestProp ? new PropLine(text) : throw new FormatException("a prop is part of itself");
            paint = line.Paint is { } own ? PaintOf(own) : paint;
            // Shades whatever paint is in force, inherited or own, and the parts inherit the
            // result, so a dark part of a dark prop is darkened twice. "dark" wins over "pale".
            paint = line.Has("dark") ? paint.Shaded(0.68f) : line.Has("pale") ? Colour.Lerp(paint, Colour.White, 0.3f) : paint;
            shines |= line.Has("lit");
            var parts = look.Kit.GetValueOrDefault(line.Name) ?? kit.Props.GetValueOrDefault(line.Name);
            foreach (var place in line.Places(shore))
            {
                (mesh.Transform, mesh.Paint, mesh.Shines) = (place * parent, paint, shines);
                if (parts is null)
                {
                    AddShape(mesh, line);
                }

                // The part's own place applies first, then its parent's.
                Array.ForEach(parts ?? [], part => Add(mesh, part, place * parent, paint, shines, depth + 1));
            }
        }
        catch (FormatException error)
        {
            throw new ContentException($"records/{look.ResourcePath}.json", $"{error.Message}, in \"{text}\"", error);
        }
    }

    private void AddShape(MeshBuilder mesh, PropLine line)
    {
        switch (line.Name, line.Sizes)
        {
            case ("lamp", [var reach]):
                // Comes before AddGlow, which clears the transform that the position is read from.
                // The line's size scales the glow but not this reach.
                lighting.AddLamp(mesh.Transform.Translation, reach, mesh.Paint.WithAlpha(LampStrength));
                AddGlow(mesh, reach / 2.4f);
                break;
            case ("glow", [var radius]):
                AddGlow(mesh, radius);
                break;
            default:
                Solids.Add(mesh.Use(null, mesh.Paint.A < 1f ? Blend.Alpha : Blend.Opaque), line.Name, line.Sizes);
                break;
        }

        // Leaves no glow sprite selected for the next shape.
        mesh.Use(null);
    }
}
