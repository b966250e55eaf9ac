/*
 * Plays out the player's hammer modes to see when a swing reaches a plank. A spawned zone with one
 * plank stands in front of the camera, and the ids its event reports are the result of each test.
 * The plank is placed by the view of that moment, so the player must be posed before it is made
 * and turned only afterwards.
 */
using BarbellStreet.Game.Player.Tools;
using BarbellStreet.Game.Venues.Barricades;
using BarbellStreet.World.Places;

namespace BarbellStreet.Tests.World.Outdoors;

public sealed class PlankModeTests() : GameTest(inPlay: false)
{
    private static WoodBreakSystem Hammer => Player.woodBreakingSystem;

    [Fact]
    public void A_wall_hammer_put_away_in_mid_swing_does_not_swing_again_at_a_plank()
    {
        Play();
        Player.Object.SetPose(StreetPlan.PartyWallGap.Sill - (Vector3.UnitX * 1.5f), Rotations.Yaw(90));
        Player.wallBreakingSystem.Enable();
        Frames(2);
        InputFeed.Press(Key.Mouse0);
        Frames(2);
        // The mode is left while the button is still down, and the release comes only after it.
        Press(Key.Escape);
        InputFeed.Release(Key.Mouse0);
        Frames(2);

        var ids = AimedPlank();
        Hammer.Enable();
        Seconds(2);
        Assert.Empty(ids);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_press_breaks_the_plank_that_is_still_aimed_at_when_the_blow_lands(bool turnsAway, bool putsAway, int broken)
    {
        Play();
        var ids = AimedPlank();
        Hammer.Enable();
        Frames(2);
        Press(Key.Mouse0);
        Player.Object.Rotate(0, turnsAway ? 90 : 0, 0);
        if (putsAway)
        {
            Press(Key.Escape);
        }

        Seconds(2);
        // Turning or leaving after the press must cancel the blow, so the expected list is then
        // empty; otherwise it is a single 4.
        Assert.Equal(Enumerable.Repeat(4, broken), ids);
    }

    /// <summary>A plank of the pool's just before the view, as the hammer's only zone. It lists the ids of the planks broken.</summary>
    private static List<int> AimedPlank()
    {
        var (zone, ids) = (Spawn(new WoodBreakManager { zoneType = WoodBreakZoneType.Pool }), new List<int>());
        // The caller holds the same list that the event fills, so it can be read after the blow.
        zone.BrakePlank += ids.Add;
        var ahead = Camera.Main.Object.ToWorld(Vector3.UnitZ);
        Spawn(new BreakableWoodPlank { zoneType = WoodBreakZoneType.Pool, id = 4 }, ahead).Object.Add(new BoxCollider { Size = new(0.3f) });
        (Hammer.breakZones, Hammer.currentWoodBreakZoneType) = ([zone], WoodBreakZoneType.Pool);
        return ids;
    }
}
