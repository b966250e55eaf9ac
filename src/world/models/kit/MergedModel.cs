namespace BarbellStreet.World.Models.Kit;

/// <summary>
/// A finished model: one mesh for each material, with its shade baked into the vertices. Its lettering has meshes of its own,
/// which are never simplified at a distance, where closing their short edges would crack the letters open; the rest may be.
/// </summary>
internal sealed class MergedModel
{
    private const float ContactHeight = 0.3f;
    private const float ContactDarkness = 0.25f;
    private const float UndersideDarkness = 0.18f;

    /// <summary>A model whose lowest point is this near to 0 stands on the ground; others are loose parts built about a pivot.</summary>
    private const float GroundTolerance = 0.02f;

    private readonly (Material Finish, Mesh Mesh)[] meshes;

    public MergedModel(Geometry geometry, bool contactShade)
    {
        contactShade &= StandsOnGround(geometry);
        var kinds = geometry.Corners.Select(corner => (corner.Paint.Finish, Lettering: corner.Lettering != LetterPart.None)).Distinct();
        meshes = [.. kinds.Select(kind => (kind.Finish, Gather(geometry, kind, contactShade)))];
    }

    /// <summary>The language that was in force when it was drawn, if it has letters.</summary>
    public string? Language { get; init; }

    public bool IsInOtherLanguage => Language is not null && Language != Texts.Language;
    public IEnumerable<Mesh> Meshes => meshes.Select(part => part.Mesh);

    public static Mesh Flatten(Geometry geometry, bool contactShade) => Gather(geometry, null, contactShade && StandsOnGround(geometry));

    public SceneObject ToObject(string name)
    {
        var holder = new SceneObject(name);
        foreach (var (finish, mesh) in meshes)
        {
            holder.Add(new MeshRenderer { Mesh = mesh, Material = finish, CastsShadow = !finish.SeeThrough });
        }

        return holder;
    }

    private static bool StandsOnGround(Geometry geometry) =>
        geometry.Corners.Count > 0 && MathF.Abs(geometry.Corners.Min(corner => corner.Position.Y)) < GroundTolerance;

    /// <summary>The mesh of the corners of one kind, or of all of them. Lettering puts the sides of its letters last.</summary>
    private static Mesh Gather(Geometry geometry, (Material Finish, bool Lettering)? kind, bool contactShade)
    {
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(geometry.Corners);
        var places = new int[all.Length];
        var count = 0;
        bool Wanted(in Corner corner, LetterPart part) => kind is not { } only
            || (corner.Paint.Finish == only.Finish && (only.Lettering ? corner.Lettering == part : corner.Lettering == LetterPart.None));

        for (var i = 0; i < all.Length; i++)
        {
            places[i] = Wanted(all[i], LetterPart.Face) ? count++ : -1;
        }

        var sidesFrom = count;
        for (var i = 0; kind is { Lettering: true } && i < all.Length; i++)
        {
            places[i] = Wanted(all[i], LetterPart.Side) ? count++ : places[i];
        }

        var (positions, normals, colors, uvs) = (new Vector3[count], new Vector3[count], new Color[count], new Vector2[count]);
        for (var i = 0; i < all.Length; i++)
        {
            if (places[i] is var place and >= 0)
            {
                positions[place] = all[i].Position;
                normals[place] = all[i].Normal;
                colors[place] = Shaded(all[i], contactShade);
                uvs[place] = all[i].Uv ?? Projected(all[i]);
            }
        }

        return new Mesh
        {
            Positions = positions,
            Normals = normals,
            Colors = colors,
            Uvs = uvs,
            Indices = Wound(geometry, places),
            KeepsDetail = kind is { Lettering: true },
            SidesFrom = kind is { Lettering: true } && sidesFrom < count ? sidesFrom : null,
        };
    }

    /// <summary>The kept triangles, facing the way of their normals; those without area, at a lathe's axis, are dropped.</summary>
    private static int[] Wound(Geometry geometry, int[] places)
    {
        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(geometry.Corners);
        var indices = new List<int>();
        for (var i = 0; i < geometry.Indices.Count; i += 3)
        {
            var (a, b, c) = (geometry.Indices[i], geometry.Indices[i + 1], geometry.Indices[i + 2]);
            if (places[a] < 0)
            {
                continue;
            }

            var face = Vector3.Cross(all[b].Position - all[a].Position, all[c].Position - all[a].Position);
            var facing = Vector3.Dot(face, all[a].Normal + all[b].Normal + all[c].Normal);
            if (MathF.Abs(facing) > 1e-9f)
            {
                indices.AddRange(places[a], places[facing > 0 ? b : c], places[facing > 0 ? c : b]);
            }
        }

        return [.. indices];
    }

    private static Color Shaded(in Corner corner, bool contactShade)
    {
        if (corner.Paint.Finish.Glow > 0)
        {
            return corner.Paint.Color;
        }

        // What faces up is left alone, so that floors, mats and decks keep their colour.
        var nearGround = contactShade ? (1 - Scalar.Clamp01(corner.Position.Y / ContactHeight)) * (1 - Scalar.Clamp01(corner.Normal.Y)) : 0;
        return corner.Paint.Color * ((1 - (ContactDarkness * nearGround)) * (1 - (UndersideDarkness * Scalar.Clamp01(-corner.Normal.Y))));
    }

    /// <summary>Texture coordinates in metres, on the plane that the corner faces most.</summary>
    private static Vector2 Projected(in Corner corner)
    {
        var (p, n) = (corner.Position, Vector3.Abs(corner.Normal));
        return n.Y > n.X && n.Y > n.Z ? (n.X > n.Z + 0.1f ? new(p.Z, p.X) : new(p.X, p.Z)) : new(n.X > n.Z ? p.Z : p.X, -p.Y);
    }
}
