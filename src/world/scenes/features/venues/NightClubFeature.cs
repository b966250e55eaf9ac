/*
 * Assembles the night club, its crowd and the dates that start there. Add fills the room and
 * creates NightClubManager, then Dating builds the bottles, places and questions around a
 * RelationshipManager. What depends on other features, the objective hints and the ways home,
 * waits in a WhenAllBuilt callback. The exit point is shared: it serves both the stuck trigger and
 * the player's way out of a date.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.World.Characters;
using BarbellStreet.World.Models.Furniture;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.Tools;
using BarbellStreet.World.Places.Club;
using BarbellStreet.World.Places.Homes;
using BarbellStreet.World.Places.Plan;
using BarbellStreet.World.Screens;
using BarbellStreet.World.Screens.Venues;
using BarbellStreet.World.Sounds;
using static BarbellStreet.World.Screens.Widgets;

namespace BarbellStreet.World.Scenes.Features.Venues;

/// <summary>The night club with its crowd and its music, and the dates that begin there.</summary>
public static class NightClubFeature
{
    private const int Dancers = 14;

    public static void Add(GameContext game)
    {
        var room = game.Street.NightClub;
        var club = new ClubInterior(room);
        // The source sits on LightsAndMusic, the same object that NightClubManager is given, so
        // the sound belongs with the lights and not with the room.
        var speakers = club.LightsAndMusic.Add(new SoundSource { Positional = true, Volume = 0.8f, NearDistance = 8, FarDistance = 26 });
        club.LightsAndMusic.Add(new NightClubMusicManager { musics = Music.Club, audioSource = speakers });

        // The crowd comes and goes through the alleys on either side.
        List<SceneObject> alleys = [room.Point("West alley", room.At(-2, 13)), room.Point("East alley", room.At(20, 13))];
        var exit = room.Point("Exit", club.Outside.Ahead(2.6).Turned(-90));
        // The alleys serve as both spawn and close points. The opening hour is read from the day
        // time manager here, so that manager must already be set, and the sign keeps the hour it
        // was built with.
        game.AddManager(new NightClubManager
        {
            doorAnim = club.Door,
            npcPrefabs = DancerTemplates.Crowd(Dancers),
            dancePoints = club.DancePoints(),
            spawnPoints = alleys,
            closePoints = alleys,
            lightsAndMusic = club.LightsAndMusic,
            stuckTrigger = room.Volume("Stuck", Layers.IgnoreRaycast, -0.2f).Add(new NightClubStuckTrigger { exitPoint = exit }).Object,
            openingTimeCanvas = room.Put(OpeningTime(game.Systems._dayTimeManager.nightClubOpenTime), club.Outside.Ahead(0.12).Up(1.7)),
        });
        var dating = Dating(game, club, exit);
        // Homes are shared by another feature, so asking for them here and not straight away frees
        // this one from the order in which features are added.
        game.WhenAllBuilt(() =>
        {
            var hints = game.Need<ObjectiveManager>();
            hints.barDrinkingObjectiveIndicator.Position = club.Counter.Up(1.5).Position;
            hints.barDrinkingTrigger = room.Root.Trigger("At the bar", club.Counter.Ahead(1), 2.4f).Hidden();
            hints.barDrinkingTrigger.Add(new DrinkingObjectiveTrigger());

            // Each home is registered as a pair, its entrance teleporter with its own bed; mixing
            // them would match one home's door with the other's bed.
            var (wayHome, homes) = (new WayHome(dating, game.Systems._tutorialManager), game.Need<Homes>());
            wayHome.AddHome(homes.House.Door.Entrance.teleporter, homes.House.Bed);
            wayHome.AddHome(homes.SecondHome.Door.Entrance.teleporter, homes.SecondHome.Bed);
        });
    }

    /// <summary>
    /// Expects a whole hour, since the minutes are fixed text: 9 gives 09:00 and 22 gives 22:00.
    /// </summary>
    private static SceneObject OpeningTime(float hour) => InWorld(
        Card(
            Icon("weather-night", 56).Tinted(Palette.Pink).At(Anchor.Center),
            Text("n_opensAt").Centered(),
            Value($"{hour:00}:00").Title().Centered()).Backed(Palette.Black).Bordered(Palette.Pink, 4),
        unitsPerMetre: 220);

    private static RelationshipManager Dating(GameContext game, ClubInterior club, SceneObject exit)
    {
        var (room, screens, arm) = (game.Street.NightClub, game.Need<GameScreens>(), game.Player.drinkingArmManager);
        // Common base for everything on the bar: 0.18 ahead of the counter's spot and 0.07 above
        // its top. The bottles differ only in how far they go to the right.
        var bottles = club.Counter.Ahead(0.18).Up(Tables.CounterHeight + 0.07);
        var herPlace = room.Point("Her bottle's place", bottles.Right(-0.35));
        var dialogue = DatingScreens.Dialogue(screens, out var successRate);
        // Both bottles of the date start hidden. Hers is a plain model, while the player's comes
        // from Beer and so can be interacted with.
        var dating = game.Systems._relationshipManager = game.AddManager(new RelationshipManager
        {
            dialogueManager = dialogue,
            successRateText = successRate,
            cancelCanvas = DatingScreens.CancelHint(screens),
            girlBoredMessage = DatingScreens.BoredMessage(screens),
            playerExitPoint = exit,
            girlExitPoint = room.Point("Her exit", Spot.Of(exit).Ahead(2).Right(-0.5)),
            girlDrinkPoint = room.Point("Her place at the bar", club.Counter.Right(-0.6).Ahead(0.75)),
            girlBottleParent = herPlace,
            girlBottle = herPlace.AddChild(HandTools.BeerBottle()).Hidden(),
            selfBottle = room.Put(Beer(), bottles.Right(0.1)).Hidden(),
        });
        // Unlike the date's bottles, this one is in view from the start.
        room.Put(Beer(), bottles.Right(1.8));

        // Each bottle on the bar stands on a mat, which shows where it meets the dark top.
        foreach (var along in (float[])[0.1f, 1.8f])
        {
            // Going down 0.07 cancels the rise in bottles, so the mats lie on the counter's top.
            // The offsets repeat those of the bottles at 0.1 and 1.8 and must move with them.
            room.Put(BeerMat(), bottles.Right(along).Up(-0.07));
        }

        // Joined delegates run in order, so the progress event is raised before the outcome takes
        // effect.
        static Action Scored(bool isYes, Action outcome) => (() => RelationshipManager.FlirtProgressEvent.Raise(isYes)) + outcome;
        // Text keys are built from the topic: "drink" gives n_drinkYes, n_drinkYesReply, n_drinkNo
        // and n_drinkNoReply, so a new topic needs all four texts. A no always ends in FailFlirt.
        FlirtDialoguePart Question(string topic, Action yes) => new(
            $"n_{topic}Yes", $"n_{topic}YesReply", Scored(true, yes),
            $"n_{topic}No", $"n_{topic}NoReply", Scored(false, dating.FailFlirt));
        // The questions are set only now because their outcomes call dating, which itself had to
        // be given the dialogue first.
        dialogue.drinkAskingDialogue = Question("drink", dating.GoDrinking);
        dialogue.danceAskingDialogue = Question("dance", () => arm.SetDanceState(true));
        dialogue.homeAskingDialogue = Question("home", dating.FlirtDialogueEnd);
        return dating;
    }

    private static SceneObject BeerMat() => Model.Make("Beer mat", m =>
    {
        m.Box((0, .002, 0), (.11, .004, .11), Palette.OffWhite, bevel: 0);
        // Lies at .0045, just over the mat's top at .004, so that the pink is not lost in the
        // white.
        m.Disc((0, .0045, 0), .038, .001, Palette.Pink, 16);
    });

    private static SceneObject Beer()
    {
        var beer = HandTools.BeerBottle();
        // The box is grown by 0.08 beyond the slim model to make the bottle easier to point at,
        // and navigation ignores it so that it does not block a path.
        beer.AddBox(beer.ModelBounds().Grown(0.08f)).Navigation = NavRole.Ignored;
        return beer.Add(new BeerBottleInteract { outline = beer.Add(new Outline()) }).Object;
    }
}
