using System.Collections.Concurrent;

namespace BarbellStreet.World.Models.Kit;

/// <summary>
/// Builds a model from simple shapes, a line for each. Metres and degrees; a model stands on y = 0 and faces +z.
/// <code>
/// Model.Make("Stool", m =>
/// {
///     m.Disc((0, .72, 0), .18, .06, Palette.Orange);
///     m.Rod((.2, 0, 0), (.1, .7, 0), .015, Palette.Steel.Metal()).Around(4);
/// });
/// </code>
/// </summary>
public sealed class Model
{
    private const float ThinnestBevelled = 0.04f;
    private const float WidestBevel = 0.025f;

    private static readonly ConcurrentDictionary<(object Code, string Name, object? Variant), MergedModel> Cache = new();

    /// <summary>Emptied geometries. Growing a new one for every model would be most of the garbage that building a scene makes.</summary>
    private static readonly ConcurrentStack<Geometry> Spares = new();

    private readonly Geometry geometry;
    private bool hasLetters;

    public Model() : this(new Geometry())
    {
    }

    private Model(Geometry geometry) => this.geometry = geometry;

    /// <summary>Whether the model darkens towards the ground, if it stands on it.</summary>
    public bool HasContactShade { get; set; } = true;

    /// <summary>
    /// A new object showing the model, whose meshes are built once and shared. Whatever <paramref name="draw"/> depends on,
    /// such as a colour or a tier, must be given as <paramref name="variant"/> (a tuple will do).
    /// </summary>
    public static SceneObject Make(string name, Action<Model> draw, object? variant = null)
    {
        MergedModel Current() => Cache.AddOrUpdate(
            (draw.Method, name, variant), _ => Merged(draw), (_, known) => known.IsInOtherLanguage ? Merged(draw) : known);

        var model = Current();
        var made = model.ToObject(name);
        if (model.Language is not null)
        {
            made.Add(new Relettering([.. made.Components.OfType<MeshRenderer>()], Current));
        }

        return made;
    }

    /// <summary>A model to be put into others with <see cref="Add(Model, Xyz, double)"/>.</summary>
    public static Model Draw(Action<Model> draw)
    {
        var model = new Model();
        draw(model);
        return model;
    }

    /// <summary>A new object showing the model as it is now, with meshes of its own.</summary>
    public SceneObject ToObject(string name) => Merge().ToObject(name);

    /// <summary>The whole model as one mesh, whatever its materials.</summary>
    public Mesh ToMesh() => MergedModel.Flatten(geometry, HasContactShade);

    /// <summary>A box about its centre. Its edges are bevelled to suit its size unless <paramref name="bevel"/> says otherwise.</summary>
    public Part Box(Xyz at, Xyz size, Paint paint, double? bevel = null)
    {
        var extent = Vector3.Abs(size);
        var thinnest = MathF.Min(extent.X, MathF.Min(extent.Y, extent.Z));
        var cut = bevel ?? (thinnest < ThinnestBevelled ? 0 : MathF.Min(thinnest * 0.16f, WidestBevel));
        return Put(at, () => FlatShapes.Box(geometry, extent, MathF.Min((float)cut, thinnest * 0.49f), paint));
    }

    /// <summary>A sharp-edged box between two opposite corners.</summary>
    public Part Block(Xyz from, Xyz to, Paint paint, double bevel = 0) => Box((from.Vector + to) / 2, to.Vector - from, paint, bevel);

    /// <summary>A square bar from one point to another; <paramref name="width"/> is its level side.</summary>
    public Part Beam(Xyz from, Xyz to, double width, double height, Paint paint, double? bevel = null)
    {
        var (length, pitch, yaw) = Aim(to.Vector - from);
        return Box((from.Vector + to) / 2, (width, height, length), paint, bevel).Turn(pitch, yaw);
    }

    /// <summary>A cylinder from one point to another.</summary>
    public Part Rod(Xyz from, Xyz to, double radius, Paint paint, int sides = 0) => Cone(from, to, radius, radius, paint, sides);

    public Part Cone(Xyz from, Xyz to, double fromRadius, double toRadius, Paint paint, int sides = 0)
    {
        var (length, pitch, yaw) = Aim(to.Vector - from);
        return Lathe(from, paint, [(0, 0), (fromRadius, 0), (toRadius, length), (0, length)], sides).Turn(pitch + 90, yaw);
    }

    /// <summary>An upright cylinder about its centre. Turn it by <c>roll: 90</c> for a wheel.</summary>
    public Part Disc(Xyz at, double radius, double height, Paint paint, int sides = 0) =>
        Lathe(at, paint, [(0, -height / 2), (radius, -height / 2), (radius, height / 2), (0, height / 2)], sides);

    public Part Sphere(Xyz at, double radius, Paint paint, int sides = 0)
    {
        sides = sides > 0 ? sides : Math.Min(RoundShapes.SidesFor(radius), 14);
        return Lathe(at, paint, RoundShapes.Arc(default, radius, 0, 180, Math.Max(4, sides / 2)), sides);
    }

    /// <summary>A cylinder with round ends, whose centres are the two points.</summary>
    public Part Capsule(Xyz from, Xyz to, double radius, Paint paint, int sides = 0)
    {
        var (length, pitch, yaw) = Aim(to.Vector - from);
        Xy[] profile = [.. RoundShapes.Arc(default, radius, 0, 90, 2), .. RoundShapes.Arc((0, length), radius, 90, 180, 2)];
        return Lathe(from, paint, profile, sides).Turn(pitch + 90, yaw);
    }

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public Part Ring(Xyz at, double radius, double thickness, Paint paint, int sides = 0) =>
        Lathe(at, paint, RoundShapes.Arc((radius, 0), thickness, 0, 360, 8), sides);

    /// <summary>A round tube along a path, its corners rounded over <paramref name="bend"/> metres.</summary>
    public Part Tube(double radius, Paint paint, Xyz[] path, double bend = 0.1)
    {
        var start = geometry.End;
        RoundShapes.Tube(geometry, [.. path.Select(point => point.Vector)], (float)radius, (float)bend, paint);
        return new Part(geometry, start, path[0]);
    }

    /// <summary>Turns a profile of (radius, height) points, drawn from the bottom up the outside, about the upright.</summary>
    public Part Lathe(Xyz at, Paint paint, Xy[] profile, int sides = 0) =>
        Put(at, () => RoundShapes.Lathe(geometry, profile, sides > 0 ? sides : RoundShapes.SidesFor(profile.Max(p => p.X)), paint));

    /// <summary>An outline of (x, y) points, given thickness from front to back.</summary>
    public Part Extrude(Xyz at, double thickness, Paint paint, Xy[] outline) =>
        Put(at, () => FlatShapes.Prism(geometry, outline, (float)thickness, paint));

    /// <summary>
    /// The inside of a vault: an open line of (x, y) points, drawn anticlockwise round the space it encloses, carried back along -z
    /// through the given depths, with one row of corners at each depth for shading. It faces inward and has no ends.
    /// </summary>
    public Part Vault(Xyz at, Paint paint, Xy[] line, double[] depths) => Put(at, () =>
    {
        var rows = geometry.Corners.Count;
        foreach (var depth in depths)
        {
            for (var i = 0; i < line.Length; i++)
            {
                var (before, after) = (line[Math.Max(i - 1, 0)], line[Math.Min(i + 1, line.Length - 1)]);
                var inward = Vector3.Normalize(new Vector3((float)(before.Y - after.Y), (float)(after.X - before.X), 0));
                geometry.Add(new Vector3((float)line[i].X, (float)line[i].Y, (float)-depth), inward, paint);
            }
        }

        for (var row = 0; row + 1 < depths.Length; row++)
        {
            var (near, far) = (rows + (row * line.Length), rows + ((row + 1) * line.Length));
            for (var i = 0; i + 1 < line.Length; i++)
            {
                geometry.Quad(near + i, near + i + 1, far + i + 1, far + i);
            }
        }
    });

    /// <summary>An outline of (z, y) points, as seen from the side, given width.</summary>
    public Part Profile(Xyz at, double width, Paint paint, Xy[] outline) => Extrude(at, width, paint, outline).Turn(yaw: -90);

    /// <summary>A one-sided rectangle facing forward. Turn it by <c>pitch: -90</c> to face up.</summary>
    public Part Sheet(Xyz at, Xy size, Paint paint) => Put(at, () => FlatShapes.Sheet(geometry, size, paint, showsPicture: false));

    /// <summary>A sheet that shows its material's whole texture once.</summary>
    public Part Picture(Xyz at, Xy size, Material material) =>
        Put(at, () => FlatShapes.Sheet(geometry, size, new Paint(Color.White, material), showsPicture: true));

    /// <summary>Solid lettering centred on a point, to be read from the front. Its capitals are <paramref name="height"/> tall.</summary>
    public Part Letters(Xyz at, string text, double height, Paint paint, double depth = 0, double maxWidth = 1000, double spacing = 0)
    {
        hasLetters = true;
        return Put(at, () => Lettering.Line(geometry, text, new((float)height, (float)depth, (float)maxWidth, (float)spacing), paint));
    }

    /// <summary>One of the interface's icons as a solid shape, facing forward.</summary>
    public Part Icon(Xyz at, string icon, double size, Paint paint, double depth = 0) =>
        Put(at, () => Lettering.Icon(geometry, icon, (float)size, (float)depth, paint));

    /// <summary>Draws several parts about their own origin, to be turned, mirrored or repeated as one.</summary>
    public Part Group(Xyz at, Action<Model> draw) => Put(at, () => draw(this));

    private static MergedModel Merged(Action<Model> draw)
    {
        var model = new Model(Spares.TryPop(out var spare) ? spare : new());
        draw(model);
        var merged = model.Merge();
        model.geometry.Clear();
        Spares.Push(model.geometry);
        return merged;
    }

    private MergedModel Merge() => new(geometry, HasContactShade) { Language = hasLetters ? Texts.Language : null };

    private Part Put(Xyz at, Action build)
    {
        var start = geometry.End;
        build();
        return new Part(geometry, start, Vector3.Zero).Move(at);
    }

    private static (double Length, double Pitch, double Yaw) Aim(Vector3 way) => (
        way.Length(),
        -double.RadiansToDegrees(Math.Atan2(way.Y, float.Hypot(way.X, way.Z))),
        double.RadiansToDegrees(Math.Atan2(way.X, way.Z)));
}
