namespace BarbellStreet.World.Models.Kit;

/// <summary>What was just added to a model. Chain calls on it to turn, squash or copy it, before adding the next part.</summary>
public sealed class Part
{
    private readonly Geometry geometry;
    private readonly Geometry.Mark start;
    private readonly Vector3 pivot;

    internal Part(Geometry geometry, Geometry.Mark start, Vector3 pivot)
    {
        this.geometry = geometry;
        this.start = start;
        this.pivot = pivot;
    }

    /// <summary>Turns it about the point it was put at. Degrees: pitch tips its front down, yaw turns it right.</summary>
    public Part Turn(double pitch = 0, double yaw = 0, double roll = 0) => AboutPivot(Xyz.Rotation(pitch, yaw, roll));

    public Part Scale(double x, double y, double z) => AboutPivot(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    public Part Scale(double factor) => Scale(factor, factor, factor);

    public Part Move(Xyz offset)
    {
        geometry.Move(start.Corner, offset);
        return new Part(geometry, start, pivot + offset.Vector);
    }

    /// <summary>Adds its mirror image on the model's other side, left and right.</summary>
    public Part MirrorX() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Adds its mirror image at the model's other end, front and back.</summary>
    public Part MirrorZ() => Copies(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes a row of <paramref name="count"/> in all.</summary>
    public Part Repeat(int count, Xyz step) => Copies(count, i => Matrix4x4.CreateTranslation(step.Vector * i));

    /// <summary>Makes <paramref name="count"/> in all, evenly round the model's upright axis.</summary>
    public Part Around(int count) => Copies(count, i => Xyz.Rotation(0, 360.0 * i / count, 0));

    /// <summary>Gives every triangle its own flat normal: leaves, rocks and gems.</summary>
    public Part Faceted()
    {
        var corners = geometry.Indices.Skip(start.Index).Select(index => geometry.Corners[index]).ToArray();
        geometry.Corners.RemoveRange(start.Corner, geometry.Corners.Count - start.Corner);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var smooth = corners[i].Normal + corners[i + 1].Normal + corners[i + 2].Normal;
            var flat = Vector3.Cross(corners[i + 1].Position - corners[i].Position, corners[i + 2].Position - corners[i].Position);
            var normal = Vector3.Normalize(flat == Vector3.Zero ? corners[i].Normal : flat * MathF.CopySign(1, Vector3.Dot(flat, smooth)));
            for (var j = i; j < i + 3; j++)
            {
                var corner = corners[j];
                geometry.Indices[start.Index + j] = geometry.Add(corner.Position, normal, corner.Paint, corner.Uv, corner.Lettering);
            }
        }

        return this;
    }

    /// <summary>Multiplies the colour of each corner by what <paramref name="brightness"/> gives for its position.</summary>
    public Part Shade(Func<Vector3, float> brightness)
    {
        for (var i = start.Corner; i < geometry.Corners.Count; i++)
        {
            var corner = geometry.Corners[i];
            geometry.Corners[i] = corner with { Paint = corner.Paint.Shade(brightness(corner.Position)) };
        }

        return this;
    }

    private Part AboutPivot(Matrix4x4 matrix)
    {
        var about = Matrix4x4.CreateTranslation(-pivot) * matrix * Matrix4x4.CreateTranslation(pivot);
        geometry.Transform(start.Corner, geometry.End.Corner, about);
        return this;
    }

    private Part Copies(int count, Func<int, Matrix4x4> placement)
    {
        var end = geometry.End;
        for (var i = 1; i < count; i++)
        {
            geometry.Append(geometry, start, end, placement(i));
        }

        return this;
    }
}
