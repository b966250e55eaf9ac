namespace BarbellStreet.World.Models.Kit;

/// <summary>
/// A corner of a model in the making. Without a <paramref name="Uv"/> of its own it is textured by its position. A corner of
/// <paramref name="Lettering"/> is kept apart from the rest of its model, so that it can be drawn whole at any distance.
/// </summary>
internal record struct Corner(Vector3 Position, Vector3 Normal, Paint Paint, Vector2? Uv = null, LetterPart Lettering = LetterPart.None);

/// <summary>Which part of a letter a corner belongs to, if any.</summary>
internal enum LetterPart : byte
{
    None,
    Face,

    /// <summary>The band round a letter that gives it depth, which a far view can do without.</summary>
    Side,
}

/// <summary>The loose triangles of a model. Their winding is settled from the normals when they are merged, so mirroring is free.</summary>
internal sealed class Geometry
{
    public List<Corner> Corners { get; } = [];

    public List<int> Indices { get; } = [];

    public int Add(Vector3 position, Vector3 normal, Paint paint, Vector2? uv = null, LetterPart lettering = LetterPart.None)
    {
        Corners.Add(new Corner(position, normal, paint, uv, lettering));
        return Corners.Count - 1;
    }

    public void Clear()
    {
        Corners.Clear();
        Indices.Clear();
    }

    public void Triangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    public void Quad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);

    /// <summary>Joins two rings of <paramref name="count"/> corners into a band.</summary>
    public void Band(int first, int second, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            Quad(first + i, first + next, second + next, second + i);
        }
    }

    public void Move(int start, Vector3 offset)
    {
        foreach (ref var corner in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Corners)[start..])
        {
            corner.Position += offset;
        }
    }

    public void Transform(int start, int end, in Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var corner in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Corners)[start..end])
        {
            corner.Position = Vector3.Transform(corner.Position, matrix);
            corner.Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals));
        }
    }

    /// <summary>Appends a transformed copy of a stretch of <paramref name="source"/>, which may be this geometry.</summary>
    public void Append(Geometry source, Mark from, Mark to, in Matrix4x4 matrix)
    {
        var start = Corners.Count;
        for (var i = from.Corner; i < to.Corner; i++)
        {
            Corners.Add(source.Corners[i]);
        }

        for (var i = from.Index; i < to.Index; i++)
        {
            Indices.Add(source.Indices[i] - from.Corner + start);
        }

        Transform(start, Corners.Count, matrix);
    }

    public Mark End => new(Corners.Count, Indices.Count);

    /// <summary>How far the geometry had got at some moment.</summary>
    public readonly record struct Mark(int Corner, int Index);
}
