using BarbellStreet.World.Models.Kit;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>A plain floor far from the street, with a camera that frames whatever is set out on it.</summary>
public sealed class Studio : IDisposable
{
    // Narrow, so that the front row of a sheet is pictured at nearly the scale of the back row.
    private const float FieldOfView = 10;

    /// <summary>How tall a name's letters stand, as a share of the picture's height.</summary>
    private const float LetterShare = 0.03f;
    private const float CameraPitch = 24;
    private const float ThreeQuarterYaw = 140;

    private readonly SceneObject floor = new("Studio", new(0, 0, -900));
    private readonly List<Canvas> hiddenCanvases = [.. Gui.ScreenCanvases];
    private readonly SceneObject camera, stands;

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
        var names = new List<Label>();

        // A short last row stands in the middle, under the row above it.
        float InRow(int index) => Math.Min(columns, sheet.Length - (index / columns * columns));
        var places = things.Select((_, index) =>
            new Vector3((index % columns - (InRow(index) - 1) / 2f) * width, 0, ((rows - 1) / 2f - index / columns) * rowGap)).ToList();
        foreach (var (index, thing) in things.Index())
        {
            thing.LocalRotation = Rotations.Yaw(ThreeQuarterYaw);
            thing.LocalPosition = places[index] - thing.LocalRotation.Turn(sizes[index].Center.WithY(MathF.Min(sizes[index].Min.Y, 0)));
            stands.AddChild(thing);
        }

        var (sin, tan) = (MathF.Sin(float.DegreesToRadians(CameraPitch)), MathF.Tan(float.DegreesToRadians(CameraPitch)));
        // A name of two parts, "who, what", always takes two lines, so that every name of a sheet reads alike.
        var lines = sheet.Max(exhibit => exhibit.Name.Contains(", ", StringComparison.Ordinal) ? 2 : 1);
        // Letters of one size on the picture whatever the sheet holds, and never wider than a thing's own column.
        var across = columns * width * Display.Size.Y / Display.Size.X;
        var letters = MathF.Max(width * 0.07f, MathF.Max(across, ((rows - 1) * rowGap * sin) + height) * LetterShare);
        // In front of whatever reaches furthest towards the camera once turned. Seen from above, the top of a name stands over the
        // ground behind it, so the name keeps as far ahead again as its whole height looks from the camera.
        var (lift, top) = (width * 0.06f, (width * 0.06f) + (letters * 1.25f * lines));
        var reach = things.Select((thing, index) => places[index].Z - Measure(thing, stands).Min.Z).Max();
        float Ahead(float scale) => MathF.Max(width * 0.6f, reach + (top * scale / tan) + (letters * 0.2f * scale));
        foreach (var (index, thing) in things.Index())
        {
            var place = places[index];
            var text = sheet[index].Name.Replace(", ", "\n", StringComparison.Ordinal);
            var name = WorldText.Add(stands, text, letters, Palette.Charcoal, place + new Vector3(0, lift, -Ahead(1)), maxWidth: width * 0.95f);

            // Square to the camera, so that the names at the sides do not lean like italics. Raised by half the lines past the first,
            // so that the last stays above the floor.
            name.Object.LocalRotation = Rotations.Euler(-CameraPitch, 180, 0);
            name.Object.LocalPosition += name.Object.LocalRotation.Turn(Vector3.UnitY) * (letters * 0.7f * (lines - 1));
            names.Add(name);
            sheet[index].Then?.Invoke(thing);
        }

        // The studio's camera stands farther off than a player ever would; the signs and marks on the things still show from it.
        stands.GetAllInChildren<Canvas>(shownOnly: false).ForEach(canvas => canvas.MaxDistance = float.PositiveInfinity);

        // From the top and the far edge of the back row to the foot of the front row's names, with the middle of that in the middle
        // of the picture.
        // The names stand square to the camera, so their foot lies below their point by as much as it looks.
        var cos = MathF.Cos(float.DegreesToRadians(CameraPitch));
        var back = things.Max(thing => Measure(thing, stands).Max.Z);
        var (front, below) = (places.Min(place => place.Z) - Ahead(1), letters * 0.8f);
        var seenHeight = ((back - front) * sin) + (height * cos) + below;
        var extent = MathF.Max(seenHeight, across) * 1.12f;
        camera.LocalRotation = Rotations.Euler(CameraPitch, 0, 0);
        var middle = new Vector3(0, (height - (below / cos)) / 2, (back + front) / 2);
        camera.LocalPosition = middle - (camera.Forward * (extent / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2))));

        // The back row's names grow with their distance, so that every name reads at the size of the front row's, and each still
        // keeps within what its column looks from the camera. Grown, they stand as much farther ahead, clear of the feet behind them.
        var nearest = names.Min(name => Vector3.Distance(name.Object.LocalPosition, camera.LocalPosition));
        foreach (var (index, name) in names.Index())
        {
            var scale = Vector3.Distance(name.Object.LocalPosition, camera.LocalPosition) / nearest;
            name.Object.LocalScale = new(scale);
            name.Rect.Width /= scale;
            name.Object.LocalPosition += new Vector3(0, 0, Ahead(1) - Ahead(scale))
                + (name.Object.LocalRotation.Turn(Vector3.UnitY) * (letters * (scale - 1) * 0.6f * lines));
        }
    }

    public void Dispose()
    {
        floor.Destroy();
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
