using BarbellStreet.Game.Venues.Pub;

namespace BarbellStreet.Playtest.Soak;

/// <summary>Each crowd in the pub replaces the one before.</summary>
public sealed class PubWatch : Watch
{
    private PubManager pub = null!;

    public override void Begin() => pub = Stage.FindAll<PubManager>()[0];

    public override void Look(ScriptedPlayer player) =>
        player.Expect("the visitors in the pub", pub._spawnedAIs.Count, pub.pubTransform.Children.Count(visitor => visitor.IsShown));
}
