/*
 * Takes one dog from adoption to feeding, resting and following, over three sittings. FirstDay
 * adopts the pug, feeds it, tries the commands and saves; ComeBack continues that save and expects
 * the same name and portions. Indoors adopts nothing, so a dog must already be owned when it
 * starts. The sittings read the dog and its bowls from DogManager, and mostly judge following by a
 * distance of at most 2.5 from the player.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Catalogue;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Venues.Dogs;
using BarbellStreet.World.Places;

namespace BarbellStreet.Playtest.Journeys.Venues;

/// <summary>Adopts the pug, feeds it, trains it and pets it, and finds it again after a restart.</summary>
public sealed class DogJourney : Journey
{
    public static StartingPoint AtTheDogPark => StartingPoints.EmptyGym.Called("dog-park").At(11)
        .Staged(() => GameManager.playerController.Object.Position = new(57, 0, -20));

    /// <summary>
    /// Writes the owned dog straight into the save, so a journey can start with one without going
    /// through the adoption.
    /// </summary>
    public static StartingPoint DogOwner => StartingPoints.EmptyGym.Called("dog-owner").At(11)
        .Saved(DogSaver.DogSaveKey, new DogSaveStruct { ownedDogType = DogType.Shepherd, nickname = "Rex" });

    public override string Name => "dog";

    private static DogManager Dogs => SystemHolder.DogManager!;
    private static Dog Moko => Dogs.ownedDog!;
    /// <summary>
    /// Fillings in the order of the bowls, parted by a space: "2 3" means that the first bowl has
    /// lost one of three portions.
    /// </summary>
    private static string Portions => string.Join(" ", Dogs.dogBowls.Select(bowl => bowl.currentFilling));

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(FirstDay), new(ComeBack), new(Indoors)];

    private static void FirstDay(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.EmptyGym.At(11));
        Adopt(player);
        Feed(player);
        player.Use(Moko).Expect("the dog", Dog.State.Sit, Moko.CurrentState).WalkTo(new Vector3(57, 0, -18)).Wait(1);
        // The distance is checked before the whistle, which proves that the dog stayed and that K
        // is what brings it.
        player.Check(Moko.GetDistanceToPlayer() > 5, "the sitting dog to stay behind").Press(Key.K);
        player.WaitUntil("the dog to come", () => Moko.GetDistanceToPlayer() <= 2.5f, within: 8)
            .WalkUpTo(Moko).Sees(Text("dg_pet")).Shot("prompts");
        // The whistle must free the player within 0.8 seconds. The four seconds after it give the
        // petting time to run out, so hands or a camera left behind would show in the next check.
        player.Press(Key.F).Wait(1.5f).SeesNo(FreeWalking).Press(Key.K).Sees(FreeWalking, within: 0.8f).Wait(4);
        player.Check(!Moko.hands.Active && !Moko.dogVirtualCam.Active, "the whistle to end the petting").Sees(FreeWalking).Save();
    }

    private static void Adopt(ScriptedPlayer player)
    {
        var pug = Dogs.dogs.Single(dog => dog.dogType == DogType.Pug);
        player.Sees(HintAt(pug.Object.Position)).WalkTo(new Vector3(57, 0, -18.6f)).Face(180, 6).Shot("park")
            .WalkUpTo(pug).Sees(Text("dg_adopt")).Shot("chosen").Press(Key.E);
        // Escape at the name prompt must not adopt the dog: using the pug again has to bring the
        // same prompt back.
        player.Sees(Text("dg_nameTitle")).Press(Key.Escape).Sees(FreeWalking).Wait(1).Use(pug).Sees(Text("dg_nameTitle"));
        // The first click on apply comes before a name is typed, and the prompt must stay open.
        player.Click("dg_apply").Sees(Text("dg_nameTitle")).Fill(Dogs.adoptionCanvas.nameInputField, "Moko")
            .Shot("naming").Click("dg_apply");
        player.Wait(2.3f).Shot("petting").Sees(FreeWalking).Sees(Lettering("Moko")).Check(Dogs.bowls.IsShown, "the bowls to appear");
        player.WaitUntil("the other dogs to run away", () => Stage.FindAll<Dog>().Count == 1, within: 10);
    }

    private static void Feed(ScriptedPlayer player)
    {
        // Built while the bowls' position is at hand and used twice: the hint must move here from
        // the market door once both foods are bought, and vanish once the bowls are filled.
        var atTheBowls = HintAt(Dogs.dogBowls[0].Object.Position);
        player.Sees(HintAt(StreetPlan.MarketDoor.Centre));
        foreach (var food in new[] { FoodType.DogFood, FoodType.BottledWater })
        {
            player.Use(Shopping.OnTheShelf(food));
        }

        player.WaitUntil("the dog to follow into the market", () => Moko.GetDistanceToPlayer() <= 2.5f, within: 20);
        player.Sees(atTheBowls).WalkTo(Dogs.dogBowls[0].Object.Position - Vector3.UnitX * 3).LookAt(Dogs.dogBowls[0]).Shot("empty-bowls");
        Dogs.dogBowls.ForEach(bowl => player.Use(bowl));
        player.SeesNo(atTheBowls).Expect("the portions", "3 3", Portions)
            .Expect("the food left", 0, SystemHolder.InventoryManager.HasConsumable(FoodType.DogFood));
        player.WalkTo(Dogs.dogBowls[1].Object.Position - new Vector3(0.3f, 0, 1));
        player.WaitUntil("a meal", () => Moko.CurrentState == Dog.State.EatingOrDrinking, within: 130).LookAt(Moko.Object.Position).Wait(1);
        // The whistle comes in the middle of the meal and must not cancel it. The portions are
        // unchanged at that moment, and 4.1 seconds later the first bowl is down from 3 to 2.
        player.Shot("eating").Press(Key.K).Expect("the portions", "3 3", Portions).Wait(4.1f).Expect("the portions", "2 3", Portions);
    }

    private static void ComeBack(ScriptedPlayer player)
    {
        player.Continue().Expect("the dogs", "Moko", string.Join(" ", Stage.FindAll<Dog>().Select(dog => dog.GetNickname())));
        player.Check(!SystemHolder.ObjectiveManager.otherCanvas.Active, "no waypoint");
        player.Expect("the portions", "2 3", Portions).WalkTo(new Vector3(-7, 0, -2));
        // Using the dog makes it sit. It must be lying after 122 seconds and asleep 45 seconds
        // later, 167 in all.
        player.WaitUntil("the dog to follow", () => Moko.GetDistanceToPlayer() <= 2.5f, within: 10).Use(Moko).Wait(122);
        player.Expect("the dog", Dog.State.Lie, Moko.CurrentState).Shot("lying")
            .Wait(45).Expect("the dog", Dog.State.Sleep, Moko.CurrentState);
        // Walking ten units away makes the next check mean something, as the sleeping dog would
        // otherwise already be near enough to pass.
        player.Shot("asleep").Press(Key.K).WalkTo(new Vector3(-17, 0, -2));
        player.WaitUntil("the dog to wake and follow", () => Moko.GetDistanceToPlayer() <= 2.5f, within: 8);
    }

    private static void Indoors(ScriptedPlayer player)
    {
        player.Begin(StartingPoints.FurnishedGym.FullyBuilt());
        player.EnterHouse().Expect("the dog at home", Dog.State.Sit, Moko.CurrentState);
        player.Check(Moko.GetDistanceToPlayer() <= 2.5f, "the dog to have come in").LeaveHome().Press(Key.K);
        player.WalkTo(new Vector3(-7, 0, 5)).WalkTo(StreetPlan.UpperHall.Centre);
        player.WaitUntil("the dog to come upstairs", () => Moko.GetDistanceToPlayer() <= 2.5f, within: 30);
        player.LookAt(Moko.Object.Position + Vector3.UnitY).Wait(1).Shot("upstairs");
    }
}
