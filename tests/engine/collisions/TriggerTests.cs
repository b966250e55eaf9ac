/*
 * Checks that trigger zones report entering and leaving in matched pairs, whatever causes the
 * change. The constructor spawns a zone 4 m wide at the origin with a Listener on it, which notes
 * "+name" and "-name" in order of arrival. Tests then move, hide, destroy or switch off one of the
 * two sides, run frames and compare the notes. The notes use the object's name, which for spawned
 * colliders is that of their type.
 */
namespace BarbellStreet.Tests.Engine.Collisions;

public sealed class TriggerTests : EngineTest
{
    private static readonly Vector3 Outside = new(20, 0, 0);

    private readonly BoxCollider zone = new() { Size = new(4), IsTrigger = true };
    private readonly Listener heard;

    public TriggerTests() => heard = Spawn(zone).Object.Add(new Listener());

    [Theory]
    [InlineData("teleport")]
    [InlineData("destroy")]
    [InlineData("hide")]
    [InlineData("switch off")]
    [InlineData("move the zone")]
    [InlineData("shrink the zone")]
    public void One_who_is_spawned_inside_enters_once_and_leaves_once(string way)
    {
        var visitor = Spawn(new CapsuleCollider(), Vector3.UnitX);
        Frames(10);
        // Still within the zone, whose half size is 2, so this must not count as a new entry.
        visitor.Object.Position += Vector3.UnitY;
        Frames(10);
        Action leave = way switch
        {
            "teleport" => () => visitor.Object.Position = Outside,
            "destroy" => visitor.Object.Destroy,
            "hide" => () => visitor.Object.SetActive(false),
            "switch off" => () => visitor.Enabled = false,
            "move the zone" => () => zone.Object.Position = Outside,
            _ => () => zone.Size = new(0.1f),
        };
        // Compared before leaving, to show that twenty frames inside gave one entry and no exit.
        Assert.Equal(["+CapsuleCollider"], heard.Calls);
        leave();
        Frames(10);
        Assert.Equal(["+CapsuleCollider", "-CapsuleCollider"], heard.Calls);
    }

    [Fact]
    public void A_zone_shown_round_someone_is_entered_and_anew_after_a_blink()
    {
        zone.Object.SetActive(false);
        var visitor = Spawn(new SphereCollider()).Object.Add(new Listener());
        Frames(3);
        zone.Object.SetActive(true);
        Frames(3);
        zone.Enabled = false;
        // No frame runs between off and on, and still both sides hear an exit and a new entry.
        zone.Enabled = true;
        Frames(3);
        Assert.Equal(["+SphereCollider", "-SphereCollider", "+SphereCollider"], heard.Calls);
        Assert.Equal(["+BoxCollider", "-BoxCollider", "+BoxCollider"], visitor.Calls);
    }

    [Fact]
    public void A_walker_is_noticed_unless_its_layer_is_ignored()
    {
        Physics.IgnoreLayerCollision(4, 5);
        // The zone reaches 2 m below the floor, so without this it would note the ground block as
        // well.
        Physics.IgnoreLayerCollision(4, 0);
        zone.Object.Layer = 4;
        Yard.Ground();
        // Layer 5 is ignored by the zone's layer 4 and layer 6 is not; both walkers cross from x =
        // -4 to 4.
        foreach (var layer in (int[])[5, 6])
        {
            var walker = Spawn(new NavAgent { Speed = 4 }, new(-4, 0, 0));
            (walker.Object.Name, walker.Object.Layer) = ($"Walker {layer}", layer);
            walker.Object.Add(new CapsuleCollider());
            walker.SetDestination(new(4, 0, 0));
        }

        Seconds(4);
        Assert.Equal(["+Walker 6", "-Walker 6"], heard.Calls);
    }

    [Fact]
    public void A_listener_that_destroys_and_throws_does_not_silence_the_others()
    {
        // Runs for each visitor. The second is still announced after the first throw, and the
        // exits of the destroyed ones come after both entries.
        heard.Entered = other =>
        {
            other.Object.Destroy();
            throw new InvalidOperationException("clumsy");
        };
        Spawn(new SphereCollider());
        Spawn(new CapsuleCollider());
        Frames(5);
        TakeError("clumsy");
        Assert.Equal(["+SphereCollider", "+CapsuleCollider", "-SphereCollider", "-CapsuleCollider"], heard.Calls);
    }

    private sealed class Listener : Component
    {
        public List<string> Calls { get; } = [];

        public Action<Collider>? Entered { get; set; }

        protected override void OnTriggerEnter(Collider other)
        {
            // Noted before the handler runs, so that an exception from it cannot lose the entry.
            Calls.Add($"+{other.Object.Name}");
            Entered?.Invoke(other);
        }

        protected override void OnTriggerExit(Collider other) => Calls.Add($"-{other.Object.Name}");
    }
}
