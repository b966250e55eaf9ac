using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.Machines;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>Every workout machine of the catalogue in use, then the outdoor colours, then those that can be left in disorder.</summary>
public sealed class MachineCollection : Collection
{
    public override string Name => "machines";

    public override int PerSheet => 4;

    /// <summary>
    /// A leg press is seen from beside the rider: from before the sled, as the other machines are, its footplate stands between the
    /// viewer and the shins, and the rider seems to hug her knees with her feet nowhere.
    /// </summary>
    private const float SideOn = -50;

    public override IEnumerable<Exhibit> Exhibits()
    {
        var items = GameData.Items.itemDatas.Where(item => WorkoutMachines.ExerciseOf(item.itemName) is not null).ToList();
        foreach (var (number, item) in items.Index())
        {
            yield return new Exhibit(item.ItemName, () => WithUser(item.template!.Build().Require<Equipment>(), number), SetGoing,
                Turn: WorkoutMachines.ExerciseOf(item.itemName) == Exercises.LegPress ? SideOn : 0);
        }

        yield return new Exhibit($"{NameOf(items, Exercises.BenchPress)}, outdoors", () => WithUser(WorkoutMachines.Outdoor(Exercises.BenchPress), 3), SetGoing);
        foreach (var exercise in Exercises.All.Where(exercise => exercise.Has(Traits.GetsKnocked)))
        {
            yield return new Exhibit($"{NameOf(items, exercise)}, left in disorder", () => WorkoutMachines.Indoor(exercise, 2).Object, Knock);
        }
    }

    /// <summary>The name that the shop gives the machine for the exercise.</summary>
    private static string NameOf(List<ItemData> items, Exercise exercise) =>
        items.Find(item => WorkoutMachines.ExerciseOf(item.itemName) == exercise)?.ItemName
        ?? throw new JourneyFailure($"expected the catalogue to sell a machine for {exercise.Name}");

    private static SceneObject WithUser(Equipment machine, int number)
    {
        var isWoman = number % 2 == 1;
        machine.workPos.AddChild(Figure.Build(Looks.Of(isWoman, number, Wardrobe.Gym(isWoman, number / 2))).Object);
        return machine.Object;
    }

    private static void SetGoing(SceneObject shown)
    {
        var machine = shown.Require<Equipment>();
        var user = machine.workPos.GetInChildren<Animator>()!;
        user.ReplaceClip("Empty", machine.humanoidAnimations[0]);
        user.ApplyRootMotion = machine.rootPosedAnim;
        user.Play("CustomAnimation");
        machine.NotifyAreaState(true);
        machine.Motion.Begin(user);
        machine.Motion.PlayWorkout(1);
    }

    private static void Knock(SceneObject shown) => shown.Require<Equipment>().Motion.ShowPose(MachineMotion.KnockedPose);
}
