using BarbellStreet.Game.Core;
using BarbellStreet.Game.Venues.Dogs;

namespace BarbellStreet.Playtest.Soak;

/// <summary>The player's dog comes back with each restart, and while it follows, it is never left behind for long.</summary>
public sealed class DogWatch : Watch
{
    private const float CloseBy = 8, LongestLag = 60;

    private double lastClose;

    public override StartingPoint Arrange(StartingPoint start) =>
        start.Saved(DogSaver.DogSaveKey, new DogSaveStruct { ownedDogType = DogType.Pug, nickname = "Moko" });

    public override void Begin() => lastClose = Time.Now;

    public override void Look(ScriptedPlayer player)
    {
        var dog = SystemHolder.DogManager!.ownedDog;
        player.Check(dog.Exists(), "the player's dog to be there");
        if (dog!.CurrentState != Dog.State.Follow || dog.GetDistanceToPlayer() < CloseBy)
        {
            lastClose = Time.Now;
        }

        player.Check(Time.Now - lastClose < LongestLag, "the dog to catch up");
    }
}
