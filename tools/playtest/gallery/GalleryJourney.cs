namespace BarbellStreet.Playtest.Gallery;

/// <summary>Something to picture. It is built detached, standing on the ground and facing forward.</summary>
/// <param name="Then">Called once it is in the scene, to set it moving.</param>
public sealed record Exhibit(string Name, Func<SceneObject> Build, Action<SceneObject>? Then = null);

/// <summary>One feature's share of the gallery. Things of like size should follow each other, since a sheet has one scale.</summary>
public abstract class Collection
{
    public abstract string Name { get; }

    public virtual int PerSheet => 6;

    public abstract IEnumerable<Exhibit> Exhibits();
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
        foreach (var (index, sheet) in collection.Exhibits().Chunk(collection.PerSheet).Index())
        {
            studio.Arrange(sheet);
            player.Wait(1.3f).Shot($"{collection.Name}-{index + 1}");
        }
    }
}
