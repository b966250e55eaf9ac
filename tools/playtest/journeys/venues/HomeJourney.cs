/*
 * Plays a day and a night at home in two sittings. AtNoon talks to the neighbour, tries the bed
 * too early, and looks in the mirror before and after one workout, then saves. AtNight continues
 * that save, so it relies on the muscle value and the daily workout mark that AtNoon left. It then
 * sleeps, which must clear the mark, and tries the map.
 */
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Core.Saving;
using BarbellStreet.Game.Gym;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.World.Models.People;
using static BarbellStreet.Playtest.Playing.Handiwork;

namespace BarbellStreet.Playtest.Journeys.Venues;

/// <summary>A day at home: the neighbour, the bed by day and night, the body in the mirror, and the map.</summary>
public sealed class HomeJourney : Journey
{
    private static readonly Vector3 BeforeTheMirror = new(-0.1f, 0, -21.2f);

    public override string Name => "home";

    private static BodyTransformationManager Shape => GameManager.playerController.bodyTransformationManager;

    /// <summary>
    /// Read from the save, where a missing entry counts as no workout today.
    /// </summary>
    private static bool HasWorkedOut => CustomSaveSystem.Load(BodyTransformationManager.DailyKey, false);

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(AtNoon), new(AtNight)];

    private static void AtNoon(ScriptedPlayer player)
    {
        var trained = StartingPoints.EmptyGym.Saved(BodyTransformationManager.MuscleKey, 70).Placed("item_dumbbells1", new(new(-7, 0, 8)));
        Chat(player.Begin(trained.Saved("timeOfDay", 12f)));
        player.EnterHouse().WalkUpTo(player.NearestBed(), FloorReach).Sees(Text("bed_notNow")).Shot("too-early").Press(Key.E).Wait(2);
        // Sleeping would set the clock to 08:00, so an hour of 12 or later shows that the bed was
        // refused.
        player.Check(Sky.Hour >= 12, "the bed to do nothing").Sees(FreeWalking, within: 0);

        player.WalkTo(BeforeTheMirror).Face(180, pitch: 10).Wait(4.1f).Shot("mirror-before").WaitForHour(17);
        player.LeaveHome().WorkOut(GymManager.Instance.equipments[0]).EnterHouse().WalkTo(BeforeTheMirror).Face(180, pitch: 10);
        // One workout must raise the saved muscle from 70 to 80. AtNight expects the same 80 on
        // the body's mesh.
        player.Wait(4.1f).Shot("mirror-after").Expect("muscleS", 80, CustomSaveSystem.Load(BodyTransformationManager.MuscleKey, 0));
        player.Check(HasWorkedOut, "the workout to count for today").Save();
    }

    private static void Chat(ScriptedPlayer player)
    {
        var reply = Text("txt_neighbour");
        player.WalkUpTo(Stage.FindAll<Neighbour>()[0]).Sees(Text("int_talk")).Press(Key.E)
            .SeesNo(reply, within: 0).Wait(0.3f).Shot("greeting");
        // The reply must still be missing after 1.2 seconds and appear within the next 0.4.
        player.Click("Positive answer").Shot("own-line").Wait(1.2f).SeesNo(reply, within: 0).Sees(reply, within: 0.4f).Shot("reply");
        // Escape follows the answer at once. Two seconds is longer than a reply takes, so one
        // still pending after the chat was closed would show up here.
        player.Click("Negative answer").Press(Key.Escape).Sees(FreeWalking, within: 0.1f).Wait(2).SeesNo(reply, within: 0);
    }

    private static void AtNight(ScriptedPlayer player)
    {
        player.Continue().Wait(1).Expect("the body's muscle", 80f, Shape.bodyMesh.GetShapeWeight(Figure.MuscleShape));
        player.Check(HasWorkedOut, "the workout still to count").EnterHouse().WaitForHour(21).DeclineOffer();
        player.WalkUpTo(player.NearestBed(), FloorReach).Sees(Text("bed_sleep")).Shot("bedtime")
            .Press(Key.E).Sees(Words("08:00")).Sees(FreeWalking);
        player.Check(!HasWorkedOut, "a night's sleep to allow another workout");

        player.Press(Key.M).Sees(Text("map_title")).Wait(0.3f).Shot("map").Expect("the time scale", 0f, Time.Scale);
        var marker = Stage.FindAll<MinimapManager>()[0].indicator.ScreenRect.Center;
        // The marker has no name of its own to read, so the label closest to it on the screen
        // tells which place it points at.
        var nearest = Gui.Shown<Label>().MinBy(label => Vector2.Distance(label.ScreenRect.Center, marker))!;
        player.Expect("the place at the marker", Texts.Get("map_house"), nearest.PlainText);
        // A second M must leave the map open; Escape is what closes it.
        player.Press(Key.M).Sees(Text("map_title")).Press(Key.Escape).Sees(FreeWalking, within: 0.1f).LeaveHome();
    }
}
