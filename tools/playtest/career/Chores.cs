using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Player.Keys;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Career;

/// <summary>A thing that wants seeing to, and the seeing to it.</summary>
public sealed record Chore(Component Thing, Action Do);

/// <summary>The work that comes round every day: the desk, the machines and the floor.</summary>
public static class Chores
{
    /// <summary>The condition at which a machine is worth taking the wrench to.</summary>
    private const float Worn = 0.3f;

    /// <summary>A walk to the other floor is worth this many metres for each metre of height.</summary>
    private const float Climb = 5;

    private static GymManager Gym => GymManager.Instance;

    /// <summary>Closes every window and empties the hands.</summary>
    public static ScriptedPlayer PutEverythingAway(this ScriptedPlayer player)
    {
        bool IsFree() => !ModalWindow.AnyOpen && FreeWalking.IsThere() && GameManager.playerController.HasEmptyHands;
        for (var presses = 0; !IsFree(); presses++)
        {
            player.Check(presses < 6, "Escape to lead back to free walking").Press(Key.Escape).Happens(IsFree, within: 2);
        }

        return player;
    }

    /// <summary>Registers everyone who is waiting, and leaves the computer.</summary>
    public static ScriptedPlayer ServeTheQueue(this ScriptedPlayer player)
    {
        var desk = MemberManager.Instance;
        player.WalkUpTo(SystemHolder.Computer);
        if (desk.Applicant is null)
        {
            return player;
        }

        player.Press(Key.E).Register(out _);
        while (desk.isAnybodyAtSequence && player.Happens(() => desk.Applicant is not null, within: 8))
        {
            player.Register(out _);
        }

        return player.PutEverythingAway();
    }

    /// <summary>The nearest machine that is out of use or, failing that, the nearest other work that no worker has set out for.</summary>
    public static Chore? NextChore(this ScriptedPlayer player)
    {
        var dirt = Gym.dirtCreator;
        var machines = Gym.equipments.FindAll(machine => machine is { IsBusy: false, isStaffTarget: false });
        IEnumerable<Chore> urgent =
        [
            .. machines.Where(machine => !machine.TransformFixed).Select(machine => new Chore(machine, () => player.PutInOrder(machine))),
            .. machines.Where(machine => machine.IsBroken()).Select(machine => new Chore(machine, () => player.Repair(machine))),
        ];
        IEnumerable<Chore> others =
        [
            .. machines.Where(machine => machine.durabilityRatio <= Worn)
                .Select(machine => new Chore(machine, () => player.Repair(machine))),
            .. dirt.cleanableObjects.Where(stain => !stain.isStaffTarget).Select(stain => new Chore(stain, () => player.Wipe(stain))),
            .. dirt.miniTrashes.Concat(dirt.bigTrashes).Where(trash => !trash.isStaffTarget)
                .Select(trash => new Chore(trash, () => player.Clear(trash))),
        ];
        return urgent.MinBy(Distance) ?? others.MinBy(Distance);

        float Distance(Chore chore) => ((chore.Thing.Object.Position - player.Position) * new Vector3(1, Climb, 1)).Length();
    }

    /// <summary>Nothing can be put down on dirt.</summary>
    public static ScriptedPlayer ClearAround(this ScriptedPlayer player, Vector3 place)
    {
        var dirt = Gym.dirtCreator;
        bool IsInTheWay(Component piece) => piece.Object.Position.DistanceTo(place) < 2;
        dirt.miniTrashes.Concat(dirt.bigTrashes).Where(IsInTheWay).ToList().ForEach(player.Clear);
        foreach (var stain in dirt.cleanableObjects.FindAll(IsInTheWay))
        {
            player.Wipe(stain);
            player.PutEverythingAway();
        }

        return player;
    }

    private static void PutInOrder(this ScriptedPlayer player, Equipment machine) =>
        player.WalkUpTo(machine).HoldUntil(Key.E, "the machine to be in order", () => machine.TransformFixed, within: 4);

    private static void Repair(this ScriptedPlayer player, Equipment machine) => player
        .TakeTool("item_wrench").WalkUpTo(machine).Press(Key.Mouse0)
        .WaitUntil("the repair", () => machine.durabilityRatio > Worn || machine.IsBusy, within: 3);

    private static void Wipe(this ScriptedPlayer player, CleanableObject stain) =>
        UnlessGone(stain, () => player.TakeTool("item_mop").Mop(stain));

    private static void Clear(this ScriptedPlayer player, TrashableObject trash) =>
        UnlessGone(trash, () => _ = trash.holdNDestroy ? player.HoldAway(trash) : player.Use(trash, FloorReach).ThrowAway());

    /// <summary>A cleaner may get there first, and that is as good.</summary>
    private static void UnlessGone(Component dirt, Action removal)
    {
        try
        {
            removal();
        }
        catch (JourneyFailure) when (!dirt.Exists())
        {
        }
    }
}
