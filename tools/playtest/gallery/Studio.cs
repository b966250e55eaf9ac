using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>A plain floor far from the street, with a camera that frames whatever is set out on it.</summary>
public sealed class Studio : IDisposable
{
    // Narrow, so that the front row of a sheet is pictured at nearly the scale of the back row.
    private const float FieldOfView = 10;

    /// <summary>How tall a name's letters stand, as a share of the picture's height.</summary>
    private const float LetterShare = 0.03f;

    /// <summary>The size at which a name's letters are set, in the units of its own canvas.</summary>
    private const float LetterUnits = 100;

    /// <summary>How far apart a name's lines stand, in letter sizes.</summary>
    private const float LineHeight = 1.25f;

    /// <summary>How much of its column a name may take across.</summary>
    private const float NameShare = 0.95f;

    private static readonly (float X, float Y)[] Corners = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    /// <summary>How much the picture takes in beyond the sheet, as a share of it.</summary>
    private const float Margin = 1.12f;
    private const float CameraPitch = 24;
    private const float ThreeQuarterYaw = 140;

    private readonly SceneObject floor = new("Studio", new(0, 0, -900));
    private readonly List<Canvas> hiddenCanvases = [.. Gui.ScreenCanvases];
    private readonly SceneObject camera, stands;
    private readonly float usualNear = Camera.Main.Near;

    public Studio()
    {
        floor.AddChild(Model.Make("Studio floor", model => model.Box((0, -0.5, 0), (200, 1, 200), Color.Hex(0xC9CDD3))));
        floor.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(60, 1, 60) });
        stands = floor.AddChild("Stands");
        camera = floor.AddChild("Camera");
        camera.Add(new VirtualCamera { Priority = 1000, FieldOfView = FieldOfView, BlendSeconds = 0 });
        Stage.Add(floor);
        hiddenCanvases.ForEach(canvas => canvas.Enabled = false);
        ShowArms(false);
    }

    public void Arrange(Exhibit[] sheet)
    {
        stands.DestroyChildren();
        var things = sheet.Select(exhibit => exhibit.Build()).ToList();
        var sizes = things.Select(Measure).ToList();
        var width = sizes.Max(bounds => MathF.Max(bounds.Size.Flat().Length(), bounds.Size.Y * 0.6f)) * 1.05f;
        var height = sizes.Max(bounds => bounds.Size.Y);
        // Far enough apart that the tallest thing in front stays below the names of the row behind.
        var rowGap = width * 1.25f + height * 2.3f;
        var rows = sheet.Length > 5 ? 2 : 1;
        var columns = (sheet.Length + rows - 1) / rows;

        // A short last row stands in the middle, under the row above it.
        float InRow(int index) => Math.Min(columns, sheet.Length - (index / columns * columns));
        var places = things.Select((_, index) =>
            new Vector3((index % columns - (InRow(index) - 1) / 2f) * width, 0, ((rows - 1) / 2f - index / columns) * rowGap)).ToList();
        foreach (var (index, thing) in things.Index())
        {
            thing.LocalRotation = Rotations.Yaw(ThreeQuarterYaw + sheet[index].Turn);
            thing.LocalPosition = places[index] - thing.LocalRotation.Turn(sizes[index].Center.WithY(MathF.Min(sizes[index].Min.Y, 0)));
            stands.AddChild(thing);
        }

        var tan = MathF.Tan(float.DegreesToRadians(CameraPitch));
        // Letters of one size on the picture whatever the sheet holds, and never wider than a thing's own column.
        var across = columns * width * Display.Size.Y / Display.Size.X;
        var deep = ((rows - 1) * rowGap * MathF.Sin(float.DegreesToRadians(CameraPitch))) + height;
        var letters = MathF.Max(width * 0.07f, MathF.Max(across, deep) * LetterShare);
        foreach (var (index, thing) in things.Index())
        {
            sheet[index].Then?.Invoke(thing);
        }

        // A name of two parts, "who, what", takes two lines, and so does one too long for its column: it wraps and keeps the size of
        // the others. The back row's names grow with their distance, so their room for letters is known only once the camera stands;
        // if that breaks a name anew, the names are set again.
        var grown = new float[sheet.Length];
        Array.Fill(grown, 1);
        var (texts, names) = (new List<string>(), new List<Label>());
        for (var setting = 0; setting < 2; setting++)
        {
            string Named(Exhibit exhibit, int index) => exhibit.IsMeasured ? $"{exhibit.Name}, {SizeOf(sizes[index])}" : exhibit.Name;
            var wanted = sheet.Select((exhibit, index) => Wrapped(Named(exhibit, index), letters, width * NameShare / grown[index]))
                .ToList();
            if (wanted.SequenceEqual(texts))
            {
                break;
            }

            texts = wanted;
            names.ForEach(name => name.Object.Destroy());
            names = SetNames(texts);
            grown = [.. names.Select(name => name.Object.LocalScale.X)];
        }

        List<Label> SetNames(List<string> texts)
        {
            // Every name of a sheet stands as if it had as many lines as the longest, so that they read alike.
            var lines = texts.Max(text => text.Count(letter => letter == '\n') + 1);
            // In front of whatever reaches furthest towards the camera once turned. Seen from above, the top of a name stands over the
            // ground behind it, so the name keeps as far ahead again as its whole height looks from the camera.
            var (lift, top) = (width * 0.06f, (width * 0.06f) + (letters * LineHeight * lines));
            var reach = things.Select((thing, index) => places[index].Z - Measure(thing, stands).Min.Z).Max();
            float Ahead(float scale) => MathF.Max(width * 0.6f, reach + (top * scale / tan) + (letters * 0.2f * scale));
            var names = new List<Label>();
            foreach (var (index, text) in texts.Index())
            {
                var name = WorldText.Add(stands, text, letters, Palette.Charcoal, places[index] + new Vector3(0, lift, -Ahead(1)),
                    maxWidth: width * NameShare);

                // Square to the camera, so that the names at the sides do not lean like italics. Raised by half the lines past the
                // first, so that the last stays above the floor.
                name.Object.LocalRotation = Rotations.Euler(-CameraPitch, 180, 0);
                name.Object.LocalPosition += name.Object.LocalRotation.Turn(Vector3.UnitY) * (letters * 0.7f * (lines - 1));
                names.Add(name);
            }

            // The studio's camera stands farther off than a player ever would; the signs and marks on the things still show from it.
            stands.GetAllInChildren<Canvas>(shownOnly: false).ForEach(canvas => canvas.MaxDistance = float.PositiveInfinity);
            Frame(things, names, letters, lines, Ahead);
            return names;
        }
    }

    /// <summary>
    /// Aims the camera at the middle of what the sheet shows, things and names alike, and stands it off until all of it fills the
    /// picture but for a margin all round. The back row's names grow with their distance meanwhile, so a few rounds settle it.
    /// </summary>
    private void Frame(List<SceneObject> things, List<Label> names, float letters, int lines, Func<float, float> ahead)
    {
        var (aspect, halfHeight) = (Display.Size.X / Display.Size.Y, MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
        var laid = names.Select(name => (name.Object.LocalPosition, name.Rect.Width)).ToList();
        var bounds = things.Select(thing => Measure(thing, stands)).Aggregate((all, one) => all.Including(one));
        camera.LocalRotation = Rotations.Euler(CameraPitch, 0, 0);
        var (middle, distance) = (bounds.Center, bounds.Size.Length() / halfHeight);
        for (var round = 0; round < 5; round++)
        {
            camera.LocalPosition = middle - (camera.LocalRotation.Turn(Vector3.UnitZ) * distance);
            Grow(names, laid, letters, lines, ahead);
            var view = new Viewpoint(camera.Position, camera.Rotation, FieldOfView, aspect);
            var seen = Outline(things, names, letters).Select(point => view.Project(point)).ToList();
            var (low, high) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
            var off = (((low + high) / 2) - new Vector3(0.5f)) * 2 * halfHeight * distance;
            middle += camera.LocalRotation.Turn(new Vector3(off.X * aspect, -off.Y, 0));
            distance *= MathF.Max(high.X - low.X, high.Y - low.Y) * Margin;
        }

        // The camera stands far off, so the nearest that it draws moves out with it: a layer a millimetre over another, as a mirror's
        // glass over its backing or a card's face over its edge, would otherwise flicker through it for want of depth.
        Camera.Main.Near = Math.Max(usualNear, distance / 4);
    }

    /// <summary>
    /// The back row's names grow with their distance, so that every name reads at the size of the front row's, and each still keeps
    /// within what its column looks from the camera. Grown, they stand as much farther ahead, clear of the feet behind them.
    /// </summary>
    private void Grow(List<Label> names, List<(Vector3 Place, float? Width)> laid, float letters, int lines, Func<float, float> ahead)
    {
        var nearest = laid.Min(name => Vector3.Distance(name.Place, camera.LocalPosition));
        foreach (var (index, name) in names.Index())
        {
            var scale = Vector3.Distance(laid[index].Place, camera.LocalPosition) / nearest;
            name.Object.LocalScale = new(scale);
            name.Rect.Width = laid[index].Width / scale;
            name.Object.LocalPosition = laid[index].Place + new Vector3(0, 0, ahead(1) - ahead(scale))
                + (name.Object.LocalRotation.Turn(Vector3.UnitY) * (letters * (scale - 1) * 0.6f * lines));
        }
    }

    /// <summary>The corners of the boxes round the things and round the names' lettering, in the world.</summary>
    private static IEnumerable<Vector3> Outline(List<SceneObject> things, List<Label> names, float letters)
    {
        foreach (var box in things.Select(thing => Measure(thing, null)))
        {
            for (var corner = 0; corner < 8; corner++)
            {
                yield return new((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            }
        }

        // Marks over a thing, as a mood over a head, are lettering of their own; about a name's height round each keeps it in.
        foreach (var mark in things.SelectMany(thing => thing.GetAllInChildren<Canvas>(shownOnly: true)))
        {
            yield return mark.Object.Position + (Vector3.UnitY * letters * 2);
            yield return mark.Object.Position - (Vector3.UnitY * letters);
        }

        foreach (var name in names)
        {
            var split = name.Text.Split('\n');
            var (wide, high) = (split.Max(line => name.PreferredWidth(line)) * letters / LetterUnits, split.Length * letters * LineHeight);
            var (right, up) = (name.Object.Rotation.Turn(Vector3.UnitX), name.Object.Rotation.Turn(Vector3.UnitY));
            var scale = name.Object.LocalScale.X;
            foreach (var (x, y) in Corners)
            {
                yield return name.Object.Position + (((right * (x * wide / 2)) + (up * (y * high / 2))) * scale);
            }
        }
    }

    /// <summary>The greatest of a thing's height, width and depth, in the unit that reads best.</summary>
    private static string SizeOf(Bounds bounds)
    {
        var most = MathF.Max(bounds.Size.Y, MathF.Max(bounds.Size.X, bounds.Size.Z));
        var across = bounds.Size.Y >= MathF.Max(bounds.Size.X, bounds.Size.Z) ? "high" : "across";
        return most < 1 ? $"{most * 100:0} cm {across}" : $"{most:0.0} m {across}";
    }

    /// <summary>Breaks a name into lines: at its comma, or else at the space nearest the middle if it is too wide for its column.</summary>
    private string Wrapped(string name, float letters, float room)
    {
        var ruler = WorldText.Add(stands, "", letters, Palette.Charcoal);
        float Wide(string line) => ruler.PreferredWidth(line) * letters / LetterUnits;
        var parts = name.Split(", ");
        var lines = parts.Select(line =>
        {
            var spaces = line.Select((letter, at) => (letter, at)).Where(pair => pair.letter == ' ').Select(pair => pair.at).ToList();
            // Never past two lines, for which the rows leave room: a name of two parts shrinks instead.
            if (Wide(line) <= room || spaces.Count == 0 || parts.Length > 1)
            {
                return line;
            }

            var split = spaces.MinBy(at => MathF.Abs(Wide(line[..at]) - Wide(line[(at + 1)..])));
            return $"{line[..split]}\n{line[(split + 1)..]}";
        });
        ruler.Object.Destroy();
        return string.Join("\n", lines);
    }

    public void Dispose()
    {
        floor.Destroy();
        Camera.Main.Near = usualNear;
        hiddenCanvases.ForEach(canvas => canvas.Enabled = true);
        ShowArms(true);
    }

    private static void ShowArms(bool shown) => Stage.FindAll<Foreground>(shownOnly: false).ForEach(arms => arms.Enabled = shown);

    private static Bounds Measure(SceneObject thing)
    {
        thing.SetPose(Vector3.Zero, Quaternion.Identity);
        return Measure(thing, null);
    }

    /// <summary>The bounds of what a thing draws, measured in the space of the given parent, or of the world.</summary>
    private static Bounds Measure(SceneObject thing, SceneObject? space)
    {
        var toSpace = space is null ? Matrix4x4.Identity : Matrix4x4.Invert(space.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;
        var parts = thing.GetAllInChildren<Renderer>()
            .Where(part => part.Enabled && IsSwitchedOn(part.Object))
            .Select(part => part.Mesh.Bounds.Transformed(part.Object.WorldMatrix * toSpace))
            .ToList();
        return parts.Count > 0 ? parts.Aggregate((all, one) => all.Including(one)) : throw new JourneyFailure($"expected {thing.Name} to draw something");
    }

    private static bool IsSwitchedOn(SceneObject? part) => part is null || (part.Active && IsSwitchedOn(part.Parent));
}
