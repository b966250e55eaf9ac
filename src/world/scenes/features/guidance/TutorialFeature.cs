/*
 * Builds the tutorial's chapters and joins them to the panel, the waypoint, the saver and the
 * rooms of the street. Add prepares the panel, then creates one instance whose methods assemble
 * chapters out of parts, scripts and triggers, and hands the list to a TutorialManager. A part can
 * learn of progress from countDone, which reads saved or owned state, or from a script, trigger or
 * reporter that reacts to an event. A chapter names its successor, which is how the first gym
 * leads on to equipment and then to members. The screens, the objective manager and the inventory
 * panel must exist before Add runs.
 */
using BarbellStreet.Game.Activities.Boxing;
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Gym.Sign;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Interface.Tutorial.Scripts;
using BarbellStreet.World.Places;
using BarbellStreet.World.Places.Gym;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Guidance;
using BarbellStreet.World.Screens.Management;
using static BarbellStreet.Game.Interface.Objectives.ObjectiveType;

namespace BarbellStreet.World.Scenes.Features.Guidance;

/// <summary>The nine chapters of the tutorial with their scripts and triggers, its panel and its saver.</summary>
public sealed class TutorialFeature
{
    private readonly GameContext game;
    private readonly Street street;
    /// <summary>
    /// Chapters and reporters are components of this object and scripts are its children. Room
    /// triggers are not: they belong to the volume of their room.
    /// </summary>
    private readonly SceneObject holder;

    private TutorialFeature(GameContext game)
    {
        (this.game, street) = (game, game.Street);
        holder = game.AddManager(new PerTutorialActionManager()).Object;
    }

    public static void Add(GameContext game)
    {
        var screens = game.Need<GameScreens>();
        var panel = game.AddManager(TutorialScreens.Panel());
        screens.Root.AddChild(panel.canvas);
        panel.corner = screens.LeftColumn.Rect;
        screens.AddWindow(game.AddManager(TutorialScreens.Explanations()).explanationParent);
        game.Need<ComputerScreen>().LeaveRoomFor(panel.canvas, TutorialScreens.PanelWidth + TutorialScreens.PanelMargin);
        // The panel moves to the right while the inventory is shown and back to the left when it
        // closes. The inventory panel must already be set, as the exclamation mark only quiets the
        // compiler.
        game.Display.inventoryPanel!.With(
            new WhileShown(() => panel.SetTutorialSide(TutorialSide.Right), () => panel.SetTutorialSide(TutorialSide.Left)));
        // The marker is told to keep clear of the canvas's first child, so a new child put in
        // front of it would change which area is avoided.
        game.Systems._objectiveManager.indicator.keepClearOf = panel.canvas.Children[0].Rect;
        panel.waypoint = game.Systems._objectiveManager.indicator;
        var (boxing, club) = (game.Systems._boxingManager, game.Street.BoxingClub.Site.Bounds);
        // The player's height is replaced by that of the club's centre, so the test depends on X
        // and Z alone and a step up into the ring doesn't end it. The condition is evaluated on
        // each call, not now.
        panel.shows.Add(() => boxing.fightState != BoxingFightState.NotStarted
            && club.Contains(GameManager.playerController.Object.Position with { Y = club.Center.Y }));

        var feature = new TutorialFeature(game);
        // The chapters are built inside the initializer, before Systems._tutorialManager is
        // assigned, so the chapter methods must not read it. Their order here is the order of the
        // manager's list.
        var manager = game.Systems._tutorialManager = game.AddManager(new TutorialManager
        {
            panel = panel,
            tutorials = [feature.FirstGym(), feature.FirstEquipment(), feature.FirstMember(), .. feature.FirstNight(), .. feature.Venues()],
        });
        // Saver and manager refer to each other, so the manager has to be created first and given
        // its saver afterwards.
        manager.tutorialSaver = game.AddSaver(SaverSlot.Tutorial, new TutorialSaver { tutorialManager = manager });
        game.AddManager(new SystemLockManager { systems = [game.Display.toolWheel!] });
        game.AddManager(new BoxingTutorialStarter());
    }

    /// <summary>
    /// The texts follow from the objective's name: OpenGymDoors reads tut_OpenGymDoors and
    /// tut_OpenGymDoors_how. GiveName is done in a dialog and has no place in the street, so it is
    /// the one objective without an indicator.
    /// </summary>
    private static TutorialPart Part(ObjectiveType objective, int count = 1, Func<int>? countDone = null, SceneObject? special = null) =>
        new()
        {
            objectiveType = objective,
            description = $"tut_{objective}",
            instruction = $"tut_{objective}_how",
            requiredCount = count,
            countDone = countDone,
            hasObjectiveIndicator = objective != GiveName,
            objectiveSpecialObjects = special is null ? [] : [special],
        };

    /// <summary>
    /// The target is the number of save ids and the progress is how many of them are cleared. With
    /// five ids of which two are cleared, the part stands at 2 of 5, also after loading a save.
    /// </summary>
    private static TutorialPart Clearing(ObjectiveType objective, List<string> saveIds, SceneObject? special = null) =>
        Part(objective, saveIds.Count, () => MessProgress.CountCleared(saveIds), special);

    private Tutorial FirstGym()
    {
        // Made ahead of the chapter because the cleaning part takes it as its special object.
        var mopHint = Trigger(street.FirstGym, new TutorialTrigger { objectiveType = CleanFloor });
        return Chapter(TutorialType.BuyFirstGym, TutorialType.BuyFirstEquipments, [],
            Buying(BuyFirstGym, EstateIds.FirstGym),
            Part(GiveName, countDone: () => CustomSaveSystem.HasKey(GymNameEditing.GymNameSaveKey) ? 1 : 0,
                special: Script(new FirstNaming())),
            Clearing(ClearGlassPapers, FirstGymMess.PaperIds),
            Clearing(CollectTrashes, FirstGymMess.TrashIds),
            Clearing(CleanFloor, FirstGymMess.FootprintIds, mopHint));
    }

    /// <summary>
    /// The chapter's script is a start object and so belongs to the chapter as a whole, while the
    /// placement script belongs to a single part. Two parts ask for two pieces, so one purchase or
    /// placement leaves them open.
    /// </summary>
    private Tutorial FirstEquipment() =>
        Chapter(TutorialType.BuyFirstEquipments, TutorialType.RegisterFirstMembers, [Script(new EquipmentBuyTutorial())],
        Part(UseComputer),
        Part(BuyAtLeastTwoEquipments, 2),
        Part(BuyLockerRoomItems, 2),
        Part(BuyTrashCan),
        Part(PlaceEquipmentsOnGym, 2, special: Script(new FirstPlacementCustom())),
        Part(PlaceSeatToManLockerRoom),
        Part(PlaceSeatToWomanLockerRoom),
        Part(PlaceTrashCanToManLockerRoom));

    private Tutorial FirstMember()
    {
        // The chapter's script and the detector at the entrance must share this instance; with
        // two, the detector would report an arriving customer to a script that isn't running the
        // chapter.
        var script = new RegisterMemberTutorial();
        var entrance = Trigger(street.FirstGym, new CustomerEnterDetector { registerTutorial = script });
        var chapter = Chapter(TutorialType.RegisterFirstMembers, TutorialType.None,
            [Script(new GoodMorningTutorialManager()), Script(script), entrance],
            Part(OpenGymDoors),
            Part(WaitCustomers),
            Part(GoComputer),
            Part(RegisterCustomer));
        // The successor is None, so no further chapter follows by itself and a notification takes
        // its place.
        chapter.completeEvents += static () => GameEvents.SendNotification(Texts.Get("tut_runTheGym"));
        return chapter;
    }

    /// <summary>
    /// Two linked chapters: going home leads to opening the gym the next morning. The evening
    /// script is held in a variable because the trigger in the house calls its GoToHouse, and it
    /// has to be the instance that the chapter starts.
    /// </summary>
    private Tutorial[] FirstNight()
    {
        var script = new GoodNightTutorialManager();
        List<SceneObject> evening = [Script(script), OnEntering(street.House, script.GoToHouse)];
        var night = Chapter(TutorialType.GoHouse, TutorialType.GoGymAndOpen, evening, Part(CloseGymDoors), Part(GoHome), Part(Sleep));
        var morning = Chapter(TutorialType.GoGymAndOpen, TutorialType.None, [Script(new GoodMorningTutorialManager())], Part(OpenGymDoors));
        // Of the chapters built here, this is the one that asks for a save when it completes.
        morning.isSaveAfterComplete = true;
        morning.completeEvents += static () => GameEvents.SendNotification(Texts.Get("tut_finished"));
        return [night, morning];
    }

    /// <summary>
    /// The three boxing chapters form a chain from buying the club through the first fight to the
    /// pub. The vitamin bar stands apart, with no successor and no predecessor here.
    /// </summary>
    private Tutorial[] Venues() =>
    [
        Chapter(TutorialType.BoxingBuy, TutorialType.BoxingFirstFight, [], Buying(BoxingBuy, EstateIds.Boxing)),
        Chapter(TutorialType.BoxingFirstFight, TutorialType.BoxingAfterFirstFight, [OnEntering(street.BoxingClub, Reporter(GoBoxingClub))],
            Part(GoBoxingClub),
            Part(CollectBets),
            Part(BoxingEndFirstFight)),
        Chapter(TutorialType.BoxingAfterFirstFight, TutorialType.None, [OnEntering(street.Pub, Reporter(GoPub))], Part(GoPub)),
        Chapter(TutorialType.VitaminBar, TutorialType.None, [Script(new VitaminBarTutorialManager())],
            Part(GoAndBuyToasts),
            Part(PlaceToastsToFridge),
            Part(PlaceAToastToMachine)),
    ];

    /// <summary>
    /// Whether another chapter follows is derived from next, so the flag and the type can't
    /// disagree: None gives false, any other type gives true. The title key of GoHouse is
    /// tut_GoHouse_title.
    /// </summary>
    private Tutorial Chapter(TutorialType type, TutorialType next, List<SceneObject> startObjects, params List<TutorialPart> parts) =>
        holder.Add(new Tutorial
        {
            tutorialType = type,
            description = $"tut_{type}_title",
            tutorialParts = parts,
            startObjects = startObjects,
            triggerAfterComplete = next != TutorialType.None,
            afterCompleteTutorialType = next,
        });

    /// <summary>
    /// Progress comes by two routes. The purchase itself reports the objective at once, and
    /// countDone gives 1 for an estate that is already owned, which covers a purchase made before
    /// the part began.
    /// </summary>
    private TutorialPart Buying(ObjectiveType objective, string estate)
    {
        game.Need<EstateManager>()[estate].buyMomentActions += Reporter(objective);
        return Part(objective, countDone: () => EstateManager.CheckOwnership(estate) ? 1 : 0);
    }

    /// <summary>
    /// Each call adds another reporter component to the holder and returns its method, ready to be
    /// subscribed to an event or given to a trigger.
    /// </summary>
    private Action Reporter(ObjectiveType objective) =>
        holder.Add(new TutorialPartEvent { targetObjective = objective }).CompleteTutorialType;

    /// <summary>
    /// Gives a script a hidden child of its own, named after its class, and returns that child,
    /// since chapters and parts hold scene objects and not components.
    /// </summary>
    private SceneObject Script(Component script) => holder.AddChild(script.GetType().Name).Hidden().Add(script).Object;

    /// <summary>
    /// The listener sits on a hidden volume in the IgnoreRaycast layer, so that the volume doesn't
    /// catch rays meant for things in the room.
    /// </summary>
    private static SceneObject Trigger(Room room, Component listener) =>
        room.Volume(listener.GetType().Name, Layers.IgnoreRaycast, margin: -0.6f).Hidden().Add(listener).Object;

    /// <summary>
    /// The action is subscribed before the component joins the scene, so no entry can be missed in
    /// between.
    /// </summary>
    private static SceneObject OnEntering(Room room, Action entered)
    {
        var trigger = new TutorialEventTrigger();
        trigger.triggerEvent += entered;
        return Trigger(room, trigger);
    }
}
