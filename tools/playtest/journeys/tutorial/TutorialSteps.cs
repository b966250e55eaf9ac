/*
 * Plays the tutorial's first day as a list of steps, each of which waits for the panel's request,
 * does what it asks and leaves the player walking freely. PlayTheTutorial runs the list in order,
 * and TutorialJourney also runs the steps singly with restarts between them. The steps keep no
 * state of their own: they read the manager, the dirt and the waypoint from the running game.
 * IsAskedTo ties each action to the tutorial's progress, and AtWaypoint picks the target from the
 * waypoint, so a waypoint in the wrong place fails the run.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Playtest.Tour;
using BarbellStreet.World.Places;
using static BarbellStreet.Game.Interface.Objectives.ObjectiveType;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Journeys.Tutorial;

/// <summary>
/// The first day as the tutorial leads it, with no cheats. Every step starts and ends in free walking, so a restart may come between.
/// </summary>
public static class TutorialSteps
{
    private const string FirstMachine = "item_treadmill1", SecondMachine = "item_benchPress1", Cubicle = "item_qubicle",
        Can = "int_trashCan";

    /// <summary>
    /// The order is that of the tutorial, and each step relies on what earlier ones bought, cleared
    /// or placed. The first needs a new game; the others must also work straight after a restart.
    /// </summary>
    public static IReadOnlyList<Action<ScriptedPlayer>> All { get; } =
    [
        BuyAndNameTheGym, TearOnePaper, TearThePapers, ClearTheTrash, MopTheFloor, BuyTheMachines, BuyTheRest, PlaceTheMachines,
        FurnishTheMensRoom, FurnishTheWomensRoom, PlaceTheCan, OpenUp, RegisterTheFirstCustomer, CloseUp, WalkHome, GoToBed, OpenAgain,
    ];

    public static TutorialManager Manager => SystemHolder.TutorialManager;

    private static DirtCreator Dirt => GymManager.Instance.dirtCreator;

    private static WaypointIndicator Waypoint => SystemHolder.ObjectiveManager.indicator;

    /// <summary>From the start of a new game to the second morning, with the doors open and the player beside them.</summary>
    public static ScriptedPlayer PlayTheTutorial(this ScriptedPlayer player)
    {
        // Every later Continue finds the last chapter complete, and logs that.
        player.ExpectsError("tuto yok");
        foreach (var step in All)
        {
            step(player);
        }

        return player;
    }

    /// <summary>Waits until the panel asks for that, with the waypoint showing, and pictures what the player then sees.</summary>
    public static ScriptedPlayer IsAskedTo(this ScriptedPlayer player, ObjectiveType objective, float within = 5) => player
        .WaitUntil($"the tutorial to ask for {objective}",
            () => Manager._currentTutorialPart is { completeStatus: false } part && part.objectiveType == objective, within)
        .Sees(Text($"tut_{objective}"))
        .Check(objective == GiveName || (Waypoint.Object.Active && SystemHolder.ObjectiveManager.canvas.Active),
            $"a waypoint for {objective}")
        .Wait(0.3f).Shot($"{Manager._currentTutorial!.tutorialType:D}{Manager._currentTutorialPart!.id}-{objective}");

    /// <summary>
    /// The gym is bought at its sign board, and naming it follows at once in the same step, as the
    /// name is asked for in an open form.
    /// </summary>
    public static void BuyAndNameTheGym(ScriptedPlayer player)
    {
        player.IsAskedTo(BuyFirstGym).Use(Stage.FindAll<EstateManager>()[0][EstateIds.FirstGym].signBoard);
        player.Sees(Text("btn_done")).Wait(1).IsAskedTo(GiveName).Fill(GymNameEditing.Instance.inputField, "Iron Nest")
            .Click("btn_done").Wait(1);
    }

    public static void TearOnePaper(ScriptedPlayer player)
    {
        // The computer must refuse to work this early. The half second gives it time to open
        // wrongly before the check.
        player.IsAskedTo(ClearGlassPapers).Use(SystemHolder.Computer).Sees(Text("not_computerDead"))
            .Wait(0.5f).Check(!SystemHolder.Computer.computerUsing, "a dead computer");
        player.Shot("dead-computer").Use(AtWaypoint<GlassPaperRemover>()).Sees(Words("1/6"));
    }

    public static void TearThePapers(ScriptedPlayer player)
    {
        // Each turn tears the paper under the waypoint, so the waypoint has to move on to a
        // remaining paper every time.
        while (Stage.FindAll<GlassPaperRemover>().Count > 0)
        {
            player.Use(AtWaypoint<GlassPaperRemover>());
        }
    }

    public static void ClearTheTrash(ScriptedPlayer player)
    {
        player.IsAskedTo(CollectTrashes);
        while (Dirt.miniTrashes.Count + Dirt.bigTrashes.Count > 0)
        {
            var trash = AtWaypoint<TutorialTrashableObject>();
            // Some trash vanishes when the key is held; the rest is picked up, shows the way to
            // the can and is thrown away there.
            _ = trash.holdNDestroy
                ? player.HoldAway(trash)
                : player.Use(trash, FloorReach).Sees(WayTo("int_trashCan")).Wait(0.2f).Shot("carrying").ThrowAway();
            // Gives the game two frames to catch up before the counts and the waypoint are read
            // again.
            player.Frames(2);
        }

        player.Sees(Text("tut_howTo")).Wait(0.3f).Shot("mop-explained").Click("btn_gotIt");
    }

    public static void MopTheFloor(ScriptedPlayer player)
    {
        // The explanation was dismissed at the end of the step before, but may be open again after
        // a restart. The wrench is tried first because the wheel must not hand it out yet.
        player.Wait(0.2f).CloseExplanation().IsAskedTo(CleanFloor).TakeTool("item_wrench");
        player.Check(!GameManager.playerController.repairSystem.IsInHand, "the wheel to keep the wrench back").TakeTool("item_mop");
        while (Dirt.cleanableObjects.Count > 0)
        {
            player.Mop(AtWaypoint<TutorialCleanableObject>());
        }

        player.Press(Key.Q);
    }

    public static void BuyTheMachines(ScriptedPlayer player)
    {
        player.IsAskedTo(UseComputer).Use(SystemHolder.Computer).Wait(0.6f).IsAskedTo(BuyAtLeastTwoEquipments).Shot("computer");
        player.Click("pc_shop").DeclineOffer().Buy(FirstMachine).Shot("shop");
        // The computer keeps to the left beside the tutorial's panel, and the purchase's toast must leave its clock and balances in sight.
        Clearance.Check(player, "shop");
        // The second machine meets the request for two, so the panel moves on to the locker room
        // while the shop is still open.
        player.Buy(SecondMachine).IsAskedTo(BuyLockerRoomItems).Press(Key.Escape);
    }

    public static void BuyTheRest(ScriptedPlayer player)
    {
        // Two cubicles are needed, one for each locker room, and only then is the can asked for.
        player.OpenShop().Buy(Cubicle).Buy(Cubicle).IsAskedTo(BuyTrashCan).Buy(Can);
        // The first Escape closes the explanation and the second leaves the computer, so that the
        // step ends in free walking.
        player.Sees(Text("tut_howTo")).Wait(0.3f).Shot("placing-explained").Press(Key.Escape).Press(Key.Escape);
    }

    public static void PlaceTheMachines(ScriptedPlayer player)
    {
        player.Wait(0.2f).CloseExplanation().IsAskedTo(PlaceEquipmentsOnGym).WalkTo(new Vector3(-7, 0, 6));
        // The first machine is taken and placed by hand instead of through Place, to picture the
        // inventory and the preview on the way.
        player.TakeTool("item_buildTool").Shot("inventory").TakeFromStock(FirstMachine).LookAt(new Vector3(-9, 0, 10)).Shot("preview");
        player.PlaceAt(new(-9, 0, 10), out _).Place(SecondMachine, new(-5, 0, 10));
    }

    public static void FurnishTheMensRoom(ScriptedPlayer player) =>
        player.IsAskedTo(PlaceSeatToManLockerRoom).WalkTo(new Vector3(-10.5f, 0, 17)).Place(Cubicle, new(-12.6f, 0, 19.5f));

    public static void FurnishTheWomensRoom(ScriptedPlayer player) =>
        player.IsAskedTo(PlaceSeatToWomanLockerRoom).WalkTo(new Vector3(-3.5f, 0, 17)).Place(Cubicle, new(-5.6f, 0, 19.5f));

    public static void PlaceTheCan(ScriptedPlayer player) =>
        player.IsAskedTo(PlaceTrashCanToManLockerRoom).WalkTo(new Vector3(-10.5f, 0, 17)).Place(Can, new(-8, 0, 18.5f));

    /// <summary>
    /// The clock stands at 08:00 until the doors open, then must move on within two seconds.
    /// </summary>
    public static void OpenUp(ScriptedPlayer player) =>
        player.IsAskedTo(OpenGymDoors).Sees(Words("08:00")).OpenDoors().IsAskedTo(WaitCustomers).SeesNo(Words("08:00"), within: 2);

    public static void RegisterTheFirstCustomer(ScriptedPlayer player)
    {
        // A newcomer can take longer than the usual five seconds to arrive, hence the longer
        // limit.
        player.WalkUpTo(SystemHolder.Computer).IsAskedTo(GoComputer, Reception.NextNewcomerSeconds)
            .AttendDesk().Wait(3).IsAskedTo(RegisterCustomer);
        player.Register(out _).Sees(Text("tut_runTheGym")).Press(Key.Escape);
    }

    /// <summary>
    /// No offer may show at 20, but one comes up at 21 and has to be declined before the doors can
    /// be dealt with.
    /// </summary>
    public static void CloseUp(ScriptedPlayer player) =>
        player.WaitForHour(20).SeesNoOffer().WaitForHour(21).DeclineOffer().IsAskedTo(CloseGymDoors).CloseDoors();

    public static void WalkHome(ScriptedPlayer player) => player.IsAskedTo(GoHome).EnterHouse();

    /// <summary>
    /// In a straight run the player is already indoors from WalkHome. After a restart the game
    /// begins on the street, so the house is entered again.
    /// </summary>
    public static void GoToBed(ScriptedPlayer player) => (IsAtHome(player) ? player : player.EnterHouse()).IsAskedTo(Sleep).SleepAtHome();

    public static void OpenAgain(ScriptedPlayer player)
    {
        // The same list is checked twice: none of its elements may be active before the doors
        // open, and all must be once the tutorial has finished.
        var hidden = UIManager.Instance.hideOnTutorial;
        player.IsAskedTo(OpenGymDoors).Check(!hidden.Exists(element => element.Active), "the tutorial still to hide its elements");
        (IsAtHome(player) ? player.LeaveHome() : player).OpenDoors()
            .Expect("tutoFinish", 1, CustomSaveSystem.Load(TutorialManager.FinishKey, 0));
        player.Check(hidden.TrueForAll(element => element.Active), "the hidden elements to appear").Face(0, pitch: 10).Shot("finished");
    }

    /// <summary>
    /// Escape is pressed only if the explanation is there, because in free walking the same key
    /// opens the menu.
    /// </summary>
    public static ScriptedPlayer CloseExplanation(this ScriptedPlayer player) =>
        Text("tut_howTo").IsThere() ? player.Press(Key.Escape) : player;

    /// <summary>Places one, and puts away the next of its kind if that comes into the hand.</summary>
    public static ScriptedPlayer Place(this ScriptedPlayer player, string nameKey, Vector3 point)
    {
        player.TakeTool("item_buildTool").TakeFromStock(nameKey).PlaceAt(point, out _);
        // With two cubicles in stock, placing one brings the other into the hand, and Q puts it
        // away. After the only can the hand is empty, and no key is pressed.
        return PlacingMode.CurrentPlaceableObject is null ? player : player.Press(Key.Q);
    }

    /// <summary>A continued game starts on the street.</summary>
    private static bool IsAtHome(ScriptedPlayer player) => player.Position.Z < StreetPlan.SouthFront;

    /// <summary>
    /// Compares positions without their height, since the waypoint floats above its target. A thing
    /// 0.05 away matches and one 0.15 away does not; with no match the journey fails and names the
    /// place and the type.
    /// </summary>
    private static T AtWaypoint<T>() where T : Component =>
        Stage.FindAll<T>().Find(thing => (thing.Object.Position - Waypoint.Target).Flat().Length() < 0.1f)
        ?? throw new JourneyFailure($"expected the waypoint at {Waypoint.Target:0.0} to stand over a {typeof(T).Name}");
}
