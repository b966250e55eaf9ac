namespace BarbellStreet.Playtest.Gallery;

/// <summary>Something to picture. It is built detached, standing on the ground and facing forward.</summary>
/// <param name="Then">Called once it is in the scene, to set it moving.</param>
/// <param name="IsMeasured">Whether its name gives its size too, for a thing far smaller or larger than the rest of its sheet.</param>
/// <param name="Turn">How far it is turned from the sheet's three-quarter view, for a thing that reads only from another side.</param>
public sealed record Exhibit(string Name, Func<SceneObject> Build, Action<SceneObject>? Then = null, bool IsMeasured = false, float Turn = 0);

/// <summary>One feature's share of the gallery. Things of like size should follow each other, since a sheet has one scale.</summary>
public abstract class Collection
{
    public abstract string Name { get; }

    public virtual int PerSheet => 6;

    public abstract IEnumerable<Exhibit> Exhibits();

    /// <summary>The exhibits a sheet at a time. A last sheet with only a thing or two left over joins the sheet before it.</summary>
    public IEnumerable<Exhibit[]> Sheets()
    {
        var sheets = Exhibits().Chunk(PerSheet).ToList();
        if (sheets.Count > 1 && sheets[^1].Length * 4 <= PerSheet)
        {
            sheets[^2] = [.. sheets[^2], .. sheets[^1]];
            sheets.RemoveAt(sheets.Count - 1);
        }

        return sheets;
    }
}

/// <summary>Builds every template inside a running game and pictures it, a sheet at a time.</summary>
public sealed class GalleryJourney : Journey
{
    public override string Name => "gallery";

    public override IEnumerable<Sitting> Sittings(RunOptions options) =>
        Discover<Collection>().Select(collection => new Sitting(player => Show(player, collection), collection.Name));

    private static void Show(ScriptedPlayer player, Collection collection)
    {
        // Near the hour when the sun stands highest, so that the shadows fall under the things.
        player.Begin(StartingPoints.EmptyGym.At(12.75f));
        using var studio = new Studio();
        foreach (var (index, sheet) in collection.Sheets().Index())
        {
            studio.Arrange(sheet);
            player.Wait(1.3f).Shot($"{collection.Name}-{index + 1}");
        }
    }
}
