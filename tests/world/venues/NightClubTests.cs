/*
 * Checks the night club from the layout of its floor to a date that ends in the player's house.
 * The helpers build on one another: OpenClub starts play and lets the club fill, AskForDance opens
 * a talk with the first girl and asks her, and Partner waits out the dance and accepts, until she
 * follows. Tests enter at the stage they need and then interfere with Escape, closing time or a
 * long wait. Escape is the way to cancel throughout, so several tests check that it frees the
 * player and leaves nothing of the date behind.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers.Desk;
using BarbellStreet.Game.Economy.Estates;
using BarbellStreet.Game.Interface.Levels;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Settings;
using BarbellStreet.Game.Player.Home;
using BarbellStreet.Game.Venues.Club;
using BarbellStreet.World.Places;

namespace BarbellStreet.Tests.World.Venues;

public sealed class NightClubTests() : GameTest(inPlay: false)
{
    private static NightClubManager Club => Stage.FindAll<NightClubManager>()[0];
    private static RelationshipManager Dating => SystemHolder.RelationshipManager!;
    private static FlirtingDialogueManager Talk => Dating.dialogueManager;

    [Fact]
    public void Dancers_stand_further_apart_than_two_flung_arms_reach()
    {
        const float Apart = 1.6f;
        Play();
        var points = Club.dancePoints.Select(point => point.Position.WithY(0)).ToList();
        // Pairs each point with later ones alone, since a point paired with itself would give a
        // distance of zero.
        var closest = points.SelectMany((point, i) => points.Skip(i + 1).Select(other => point.DistanceTo(other))).Min();

        Assert.True(closest >= Apart, $"Two dance points lie {closest:0.00} m apart.");
    }

    /// <summary>
    /// The player comes onto the floor from its ends; one who stops to talk to a dancer must not see another right behind her,
    /// whose arms would show on both sides of her.
    /// </summary>
    [Fact]
    public void Seen_from_either_end_of_the_floor_nobody_dances_straight_behind_another()
    {
        const float Behind = 3.5f, Clear = 0.6f;
        Play();
        var points = Club.dancePoints.Select(point => point.Position.WithY(0)).ToList();
        // From the middle of the first row to that of the third, which stands as far aside.
        var along = Vector3.Normalize(points.Skip(8).Take(4).Aggregate(Vector3.Zero, Vector3.Add) - points.Take(4).Aggregate(Vector3.Zero, Vector3.Add));
        // Visits each pair in both orders. The direction relies on the points being listed in rows
        // of four, and normalizing makes the difference of the two sums as good as that of the
        // averages.
        foreach (var (point, other) in points.SelectMany(point => points.Where(other => other != point).Select(other => (point, other))))
        {
            var apart = other - point;
            // With a unit direction the dot product is the distance along the floor and the length
            // of the cross product the distance aside. A pair 3 m apart in depth and 0.5 m aside
            // fails, while 0.7 m aside passes.
            var (depth, aside) = (Vector3.Dot(apart, along), Vector3.Cross(along, apart).Length());
            Assert.False(MathF.Abs(depth) < Behind && aside < Clear, $"A dancer stands {aside:0.00} m aside of the one {depth:0.00} m before her");
        }
    }

    [Fact]
    public void A_level_reached_while_dancing_does_not_let_the_player_walk_off()
    {
        AskForDance();
        Seconds(5);
        NewLevelFeatureWindow.ShowWindowEvent.Raise(2);
        Frames(2);
        // Escape would cancel the dance if no window were open. Here the dance must go on and the
        // player stay locked in it.
        Press(Key.Escape);
        Frames(2);
        Assert.Equal((true, false), (Player.drinkingArmManager.isDancing, Player.playerMovement.Enabled));
    }

    [Fact]
    public void A_waypoint_leads_home_for_as_long_as_the_date_lasts()
    {
        Partner();
        var waypoints = SystemHolder.ObjectiveManager;
        Assert.Equal((true, ObjectiveType.GoHomeForLove), (waypoints.canvas.Active, waypoints._currentObjective!.type));
        Press(Key.Escape);
        // Another objective may take over the waypoint, so a shown canvas is acceptable as long as
        // it no longer leads home for the date.
        Assert.False(waypoints.canvas.Active && waypoints._currentObjective.type == ObjectiveType.GoHomeForLove);
    }

    [Fact]
    public void Dancers_have_points_of_their_own_and_only_women_take_names()
    {
        OpenClub();
        Assert.Equal(14, Club.spawnedNpcs.DistinctBy(npc => npc.currentDancePoint).Count());
        // The girls must hold the first seven names in list order. A man who took a name from that
        // list would leave a gap.
        Assert.Equal(MemberManager.Instance.names.femaleNameList.Take(7), Dating.flirtingGirls.Select(girl => girl.girlName));
    }

    [Fact]
    public void Each_night_starts_with_the_first_track_at_the_volume_of_the_setting()
    {
        Play();
        TemporarySoundSettings._musicVolumeLevel = 0.5f;
        Club.lightsAndMusic.SetActive(true);
        var music = Club.lightsAndMusic.Require<NightClubMusicManager>();
        NightClubMusicManager.SetVolumeEvent.Raise();
        // Jumping to just before the end lets the half second below run into the second track.
        music.audioSource.Position = music.musics[0].Length - 0.1f;
        Seconds(0.5f);
        Assert.Equal((1, music.musics[1], 0.4f), (music.currentMusic, music.audioSource.Clip, music.audioSource.Volume));
        Club.lightsAndMusic.SetActive(false);
        TemporarySoundSettings._musicVolumeLevel = 0;
        // No volume event is raised this time, so the zero volume and the first track must come
        // from switching the club on again.
        Club.lightsAndMusic.SetActive(true);
        Assert.Equal((0, music.musics[0], 0), (music.currentMusic, music.audioSource.Clip, music.audioSource.Volume));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3.7f)]
    [InlineData(6)]
    public void Cancelling_at_any_moment_after_asking_for_a_dance_frees_both_and_does_not_pause(float after)
    {
        var girl = AskForDance();
        // The three delays interrupt the date at different moments between the question and the
        // dance.
        Seconds(after);
        Press(Key.Escape);
        Seconds(5);
        // Flow.IsPlaying shows that the Escape which cancelled the date did not open the pause as
        // well.
        Assert.True(Flow.IsPlaying && Player.playerMovement.Enabled && girl.ai.IsInteractable());
        Assert.False(Player.drinkingArmManager.isDancing || Talk.currentState || girl.flirtCanvas.Active);
    }

    [Fact]
    public void Closing_time_ends_a_dance_and_puts_the_player_outside()
    {
        AskForDance();
        Seconds(5);
        NightClubManager.CloseEvent.Raise();
        // Waits until the dancers are gone, then a few frames more before the player's place is
        // judged.
        Until(() => !Club.spawned, 15);
        Frames(3);
        Assert.True(Player.playerMovement.Enabled && Player.Object.Position.Z > StreetPlan.SouthFront);
    }

    [Fact]
    public void A_partner_kept_waiting_gets_bored_and_goes_back_to_dance()
    {
        var girl = Partner();
        // The player does nothing here, so her patience has to run out by itself within three
        // minutes.
        Until(() => Dating.girlBoredMessage.Active, 180);
        Until(() => girl.Object.Position.DistanceTo(girl.ai.currentDancePoint.Position) < 0.3f, 20);
        Assert.True(girl.ai.IsInteractable());
    }

    [Fact]
    public void A_partner_outlasts_closing_time_and_goes_home_when_she_is_let_go()
    {
        var girl = Partner();
        NightClubManager.CloseEvent.Raise();
        // Long enough for the other dancers to have left, so that she remains just because she
        // follows the player.
        Seconds(25);
        Assert.True(girl.Exists() && girl.following);
        Press(Key.Escape);
        Until(() => !girl.Exists(), 15);
    }

    [Fact]
    public void A_partner_home_with_the_player_waits_by_the_bed_in_sight_of_the_heart_and_turns_to_the_player()
    {
        var girl = Partner();
        // The filter picks an entrance by its place in the world, as the stage holds more than one
        // door.
        Stage.FindAll<DoorInteract>().First(door => !door.isExit && door.Object.Position.X > -5).Use();
        // Movement comes back when the entry is over. Moving the player earlier could be undone by
        // it.
        Until(() => Dating.isInHouse && Player.playerMovement.Enabled);
        var heart = Stage.FindAll<LoveTrigger>().Single();
        Player.Object.Position = heart.Object.Position.WithY(Player.Object.Position.Y) + Vector3.UnitX;
        Seconds(8);

        var at = girl.Object.Position;
        Assert.InRange(at.WithY(0).DistanceTo(heart.partnerPlace!.Position.WithY(0)), 0, 0.4f);
        var toPlayer = Vector3.Normalize((Player.Object.Position - at).WithY(0));
        // A dot product above 0.9 allows her to be turned about 25 degrees away from the player.
        Assert.True(Vector3.Dot(girl.Object.Forward.WithY(0), toPlayer) > 0.9f, "She does not face the player");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancelling_in_the_house_sends_her_away_and_leaves_nothing_of_the_date(bool duringLoveScene)
    {
        var girl = Partner();
        Stage.FindAll<DoorInteract>().First(door => !door.isExit && door.Object.Position.X > -5).Use();
        Until(() => Dating.isInHouse && Player.playerMovement.Enabled);
        if (duringLoveScene)
        {
            Stage.FindAll<LoveTrigger>().Single().Use();
            Seconds(3);
        }

        Press(Key.Escape);
        // The player must be visible and free right after the key press, whereas the girl gets
        // twelve seconds to leave.
        Assert.True(Player.playerMeshParent.Active && Player.playerMovement.Enabled);
        Seconds(12);
        Assert.False(girl.Exists() || Dating.isInHouse || Dating.isOnSex);
        Assert.Empty(Stage.FindAll<LoveTrigger>());
        Assert.Same(Player.playerMovement.playerCam, VirtualCamera.Live);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_once_said_is_not_offered_again_while_she_replies(bool isPositive)
    {
        OpenClub();
        Dating.currentInteractingGirl = Dating.flirtingGirls[0];
        Press(Key.F);
        (isPositive ? Talk.positiveAnswerButton : Talk.negativeAnswerButton).Clicked.Raise();
        Seconds(1.5f);
        // The positive line appears in the first answer box and the negative one in the second.
        // Neither button may show while she replies, not just the one that was clicked.
        Assert.True(Talk.otherSpeechText.Object.IsShown && (isPositive ? Talk.selfAnswerBox1 : Talk.selfAnswerBox2).Object.IsShown);
        Assert.False(Talk.positiveAnswerButton.Object.IsShown || Talk.negativeAnswerButton.Object.IsShown);
    }

    [Theory]
    [InlineData(true, 1, 50)]
    [InlineData(true, 5, 100)]
    [InlineData(false, 1, 0)]
    public void The_success_rate_stays_within_its_bounds(bool success, int times, int rate)
    {
        // Five successes must stop at 100, and a failure right at the start must not fall below 0.
        Play();
        for (var i = 0; i < times; i++)
        {
            RelationshipManager.FlirtProgressEvent.Raise(success);
        }

        Assert.Equal(rate, Dating.currentFlirtingSuccessRate);
    }

    private static void OpenClub()
    {
        Play();
        NightClubManager.OpenEvent.Raise();
        // Gives the dancers time to come in and take their points before the player is set down on
        // the floor.
        Seconds(22);
        Player.Object.Position = new(37, 0, -18);
    }

    private static FlirtingGirl AskForDance()
    {
        OpenClub();
        // The girl is set by hand because nothing here aims at her. F then opens the talk with
        // her, so this must come first.
        var girl = Dating.currentInteractingGirl = Dating.flirtingGirls[0];
        Press(Key.F);
        Talk.positiveAnswerButton.Clicked.Raise();
        return girl;
    }

    private static FlirtingGirl Partner()
    {
        var girl = AskForDance();
        Seconds(5);
        // The talk opens again when the dance is over, and her offer has to be accepted before she
        // follows.
        Until(() => Talk.currentState, 21);
        Talk.positiveAnswerButton.Clicked.Raise();
        Until(() => girl.following);
        return girl;
    }
}
