using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Data;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Playtest.Gallery;

/// <summary>The boxers, a trainer at work in the cage, and a customer at the bag.</summary>
public sealed class BoxingCollection : Collection
{
    public override string Name => "boxing";

    public override int PerSheet => 2;

    public override IEnumerable<Exhibit> Exhibits() =>
    [
        .. BoxingTemplates.Boxers.Select((boxer, corner) => new Exhibit($"Fighter {corner + 1}", () => boxer.Build().Object, SquareUp)),
        Turned(Machine("item_boxingCage", Hired), Aslant),
        Turned(Machine("item_punchingBag", Drill), SideOn),
    ];

    /// <summary>
    /// Turned so that the bag and its user are seen from the side: from the usual three-quarter view she stands with her back to the
    /// camera, the bag off to one side of her, and reads as punching the air.
    /// </summary>
    private const float SideOn = -45;

    /// <summary>A little off the three-quarter view, in which the trainer at work stood right behind the near corner post.</summary>
    private const float Aslant = 25;

    private static Exhibit Turned(Exhibit exhibit, float yaw) => exhibit with
    {
        Build = () =>
        {
            var stand = new SceneObject(exhibit.Name);
            stand.AddChild(exhibit.Build()).LocalRotation = Rotations.Yaw(yaw);
            return stand;
        },
    };

    private static Exhibit Machine(string nameKey, Action<SceneObject> then)
    {
        var item = GameData.Items.FindByName(nameKey)!;
        return new(item.ItemName, item.template!.Build, then);
    }

    /// <summary>With its trainer at work, as once he is hired: the boards that offer him are gone.</summary>
    private static void Hired(SceneObject shown)
    {
        var cage = shown.GetInChildren<BoxingCage>()!;
        cage.trainer.Object.SetActive(true);
        cage.boxingTrainerHireObject.SetActive(false);
    }

    private static void SquareUp(SceneObject boxer) => boxer.Require<Animator>().SetBool(BoxingFighter.FightingFlag, true);

    private static void Drill(SceneObject bag)
    {
        var machine = bag.GetInChildren<Equipment>()!;
        var user = Figure.Build(Looks.Woman(2, Wardrobe.Gym(isWoman: true, 1)));
        machine.workPos.AddChild(user.Object);
        user.Animator.ReplaceClip("Empty", machine.humanoidAnimations[0]);
        user.Animator.Play("CustomAnimation");
        machine.NotifyAreaState(true);
        machine.Motion.PlayWorkout(1);
    }
}
