/*
 * Follows the player through the club's opening, a dance, drinks, a night at home and a second
 * evening. Play runs the helpers in a fixed order: Opening starts on the pavement and ends inside,
 * Dance and Drink need the player there, and Home needs the partner that Drink has made follow.
 * Progress is judged by labels on the screen and by the state of NightClubManager and
 * RelationshipManager, which are looked up afresh at each use.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.Game.Venues.Club;

namespace BarbellStreet.Playtest.Journeys.Venues;

/// <summary>Two nights at the club: a dance that leads nowhere, a drink that leads home, and another partner the night after.</summary>
public sealed class ClubJourney : Journey
{
    /// <summary>
    /// The checks below take z = -15 as the line between the two: greater is the street, smaller is
    /// the club.
    /// </summary>
    internal static readonly Vector3 Pavement = new(37, 0, -11.6f), Inside = new(37, 0, -17.5f);

    public static StartingPoint AtTheClub => StartingPoints.EmptyGym.Called("night-club").At(23).Staged(() =>
    {
        NightClubManager.OpenEvent.Raise();
        GameManager.playerController.Object.Position = new(37, 0, -20);
    });

    public override string Name => "club";

    private static NightClubManager Club => Stage.FindAll<NightClubManager>()[0];
    internal static RelationshipManager Dating => SystemHolder.RelationshipManager!;

    public override IEnumerable<Sitting> Sittings(RunOptions options) => [new(Play)];

    private static void Play(ScriptedPlayer player)
    {
        // The clock starts at 20:30, so the club is still shut on arrival and opens after a short
        // wait.
        player.Begin(StartingPoints.FurnishedGym.Saved("isFirstDayEnd", true).Saved("timeOfDay", 20.5f));
        player.WalkTo(Pavement).Face(180, -10).Sees(Lettering("22:00")).Shot("shut").Hold(Key.W, 2);
        player.Check(player.Position.Z > -15, "the shut door to keep the player out").WalkTo(Pavement);
        Opening(player);
        player.Face(180).Shot("floor");
        // The same girl is used for the dance and the drinks, so a refusal after the dance must
        // not stop her from accepting a drink.
        Dance(player, Dating.flirtingGirls[0]);
        Drink(player, Dating.flirtingGirls[0]);
        Home(player);
        player.WaitForHour(9).WaitUntil("the club to close", () => !Club.spawned, within: 15);
        player.WaitUntil("the dancers to be gone", () => Stage.FindAll<ClubNPC>().Count == 0, within: 15);
        player.WalkTo(Pavement).WaitForHour(21);
        Opening(player);
        Drink(player, Dating.flirtingGirls[1]);
        player.Press(Key.Escape).Sees(FreeWalking).SeesNo(Text("n_endDate"));
    }

    private static void Opening(ScriptedPlayer player)
    {
        // Between 5 and 9 dancers pass, counted three seconds after the offers are closed.
        player.WaitForHour(22).CloseOffers().Face(180, -10).Wait(3).ExpectNear("the dancers so far", 7, Club.spawnedNpcs.Count, 2);
        player.Check(Club.lightsAndMusic.Require<SoundSource>().IsPlaying, "music").Wait(4).Shot("opening").Wait(15).WalkTo(Inside);
    }

    private static void Dance(ScriptedPlayer player, FlirtingGirl girl)
    {
        player.WalkUpTo(girl).Sees(Text("invite_dance")).Shot("invitation").Press(Key.F).Sees(Words(girl.girlName)).Click("n_danceYes");
        // The level must read %5 first and already show %25 when 4.2 seconds have passed, since
        // the second look allows no waiting.
        player.Sees(Text("n_danceYesReply")).Shot("talk").Sees(Lettering("%5")).Wait(4.2f).Sees(Lettering("%25"), within: 0).Shot("dance");
        player.Sees(Text("n_homeNo"), within: 17).Click("n_homeNo").Sees(FreeWalking).Wait(1);
    }

    /// <summary>Three drinks at the bar, after which she comes home with the player.</summary>
    internal static void Drink(ScriptedPlayer player, FlirtingGirl girl)
    {
        player.Use(girl).Click("n_drinkYes").Sees(HintAt(Dating.selfBottle.Position));
        player.WaitUntil("the bottles", () => Dating.selfBottle.IsShown, within: 15);
        player.WalkTo(Dating.selfBottle.Position + new Vector3(1, 0, -0.9f)).SeesNo(HintAt(Dating.selfBottle.Position));
        // Each use of the bottle must raise the level by a quarter. The fourth use, after the
        // loop, brings up the question of going home.
        foreach (var level in new[] { "%25", "%50", "%75" })
        {
            // Her face a little left of the middle, with the crosshair on the wall beside it rather than on her.
            player.Use(Dating.selfBottle).LookAt(() => girl.Object.Position + (Vector3.UnitY * 1.62f) + (Camera.Main.Object.Right * 0.32f))
                .Wait(0.4f).Shot("date");
            player.Sees(Lettering(level)).Wait(0.3f);
        }

        player.Use(Dating.selfBottle).Click("n_homeYes").WaitUntil("her to follow", () => girl.following, within: 10);
        player.Check(player.Position.Z > -15 && girl.Object.Position.Z > -15, "both to be outside").Shot("outside");
    }

    private static void Home(ScriptedPlayer player)
    {
        // Kept in a local so that the later check for her leaving still asks about this girl. It
        // is set only if a date is under way, so Drink has to come first.
        var girl = Dating.currentFlirtingGirl!;
        player.EnterHouse().WaitUntil("her to come in", () => Dating.isInHouse).Sees(FreeWalking);
        // The night must still hold the player after two waits of four seconds and let go within
        // one more, so it lasts roughly eight to nine seconds.
        player.WalkUpTo(Stage.FindAll<LoveTrigger>().Single()).Shot("home").Press(Key.E).Wait(4).Shot("night").Wait(4).SeesNo(FreeWalking);
        player.Sees(FreeWalking, within: 1).WaitUntil("the morning", () => Sky.Hour == 8)
            .WaitUntil("her to leave", () => !girl.Exists(), 15);
        player.Check(Stage.FindAll<LoveTrigger>().Count == 0, "the heart to be gone").LeaveHome();
    }
}
