/*
 * Tests how dirt is removed, carried, dropped, saved and restored, by the player and by cleaners.
 * Player actions go through Aim and key presses where the hold or the crosshair ring matters, and
 * through Use or Clean where the result alone does; cleaners act through DestroyByAI and
 * CleanByAI. Several tests let a cleaner take the dirt while the player is still busy with it, and
 * then check that the player can move again and has earned nothing.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Gym.Dirt;
using BarbellStreet.Game.Interface.Hud;
using BarbellStreet.Game.Interface.Objectives;
using BarbellStreet.Game.Interface.Tutorial;
using BarbellStreet.World.Models.Kit;
using BarbellStreet.World.Models.People;

namespace BarbellStreet.Tests.World.Gym;

/// <summary>
/// The base class lays out the mess from which the figures below are counted: 6 small pieces, 4 big
/// ones and 5 stains, 15 in all.
/// </summary>
public sealed class DirtTests() : GymTest(withMess: true)
{
    /// <summary>
    /// The ring is shown and hidden by its scale, so a threshold just under full size tells the two
    /// apart once it has had time to grow or shrink.
    /// </summary>
    private static bool RingShows => UIManager.Instance.fillCrosshair.LocalScale.X > 0.9f;

    [Fact]
    public void What_a_cleaner_removes_of_the_mess_stays_away_and_earns_nothing()
    {
        Dirt.miniTrashes[0].DestroyByAI();
        Dirt.bigTrashes[0].DestroyByAI();
        Dirt.cleanableObjects[0].CleanByAI();
        Seconds(0.3f);

        Restart();

        // One of each kind is gone, so 6, 4 and 5 become 5, 3 and 4, and the total falls from 15
        // to 12. Xp stays 0 because cleaners did the work.
        Assert.Equal(
            (5, 3, 4, 12, 0), (Dirt.miniTrashes.Count, Dirt.bigTrashes.Count, Dirt.cleanableObjects.Count, Dirt.TotalDirtCount, Xp));
    }

    [Fact]
    public void Someone_who_steps_into_the_view_does_not_spoil_a_hold()
    {
        var trash = Dirt.miniTrashes[0];
        Aim(trash.Object.Require<Collider>().Bounds.Center, from: 1.2f);
        InputFeed.Press(Key.E);
        Frames(2);

        // The visitor is put 0.4 from the trash while the key is down. The hold must run on to its
        // end and remove the trash.
        Visitor().agent.Warp(trash.Object.Position - (Vector3.UnitZ * 0.4f));
        Seconds(1);

        Assert.False(trash.Exists());
    }

    [Fact]
    public void Small_trash_shows_the_ring_that_its_hold_fills_and_keeps_it_after_an_early_release_while_a_bag_shows_none()
    {
        var (bag, trash) = (Dirt.bigTrashes[0], Dirt.miniTrashes[0]);
        Aim(bag.Object.Require<Collider>().Bounds.Center, from: 1.2f);
        Seconds(0.3f);
        Assert.Equal((bag, false), (Player.interactionSystem.interactableObject, RingShows));

        Aim(trash.Object.Require<Collider>().Bounds.Center, from: 1.2f);
        Seconds(0.3f);
        Assert.Equal((trash, true), (Player.interactionSystem.interactableObject, RingShows));

        InputFeed.Press(Key.E);
        // Two tenths of a second are too short to finish the hold, so the trash must survive and
        // the ring stay.
        Seconds(0.2f);
        InputFeed.Release(Key.E);
        Seconds(0.3f);
        Assert.Equal((true, true), (trash.Exists(), RingShows));

        // Looks up into empty air, which must clear both the target and the ring.
        Look(Camera.Main.Object.Position + new Vector3(0, 5, 5));
        Seconds(0.3f);
        Assert.Equal((null, false), (Player.interactionSystem.interactableObject, RingShows));
    }

    [Fact]
    public void Later_dirt_is_restored_where_it_lay_and_carried_trash_on_the_floor()
    {
        Dirt.GetTemplateByName("Sweat")!.Spawn(new Vector3(-2, 0, 14), Rotations.Yaw(-90));
        Aim(new(-9, 0, 15));
        // The boxes are in the player's hands at the restart, so they have no resting place of
        // their own to be restored to.
        Dirt.GetTemplateByName("Pizza boxes")!.Spawn().Require<TrashableObject>().Use();
        Frames(3);

        Restart();

        var sweat = Assert.Single(Dirt.cleanableObjects, stain => stain is not TutorialCleanableObject).Object;
        // A yaw of -90 reads back as 270. The total is the 15 of the mess plus the sweat and the
        // pizza boxes.
        Assert.Equal((new Vector3(-2, 0, 14), 270, 17), (sweat.Position, MathF.Round(sweat.Euler.Y), Dirt.TotalDirtCount));
        Assert.InRange(Assert.Single(Dirt.bigTrashes, trash => trash.saveID == "").Object.Position.Y, 0, 0.01f);
    }

    [Fact]
    public void A_stain_that_is_wiped_twice_counts_once()
    {
        var stain = Dirt.cleanableObjects[0];

        // The player's wipe comes first and earns the 8 xp. The cleaner's and the second wipe come
        // before any frame has passed and must change neither the total nor the xp.
        stain.Clean();
        stain.CleanByAI();
        stain.Clean();
        Seconds(0.3f);

        Assert.Equal((14, 8), (Dirt.TotalDirtCount, Xp));
    }

    [Fact]
    public void Trash_that_is_dropped_over_nothing_goes_to_the_fallback_point_and_can_be_used_again()
    {
        var trash = Dirt.bigTrashes[0];
        trash.Use();
        // Far outside the gym and 5 above zero, so there is no floor below on which the trash
        // could land.
        Player.Object.Position = new(500, 5, 500);
        Frames(2);

        Player.trashCollectionSystem.DropOutTrash();
        Seconds(0.3f);

        Assert.Equal(Player.trashCollectionSystem.buggyTrashSpawnPoint.Position, trash.Object.Position);
        // Carrying changes the layer and scale as well as the state, and all of them must be back
        // or the trash could not be used again.
        Assert.Equal((true, false, Layers.Default, Vector3.One),
            (trash.IsInteractable(), trash.IsOnPlayerHands, trash.Object.Layer, trash.Object.Scale));
    }

    [Fact]
    public void A_cleaner_who_takes_trash_from_under_the_held_button_leaves_the_player_free()
    {
        var trash = Dirt.miniTrashes[0];
        Aim(trash.Object.Position, from: 1);
        InputFeed.Press(Key.E);
        Frames(5);
        // Confirms that the hold has begun and locked the player, without which the release
        // checked below would mean nothing.
        Assert.False(Player.playerMovement.Enabled);

        trash.DestroyByAI();
        Seconds(0.6f);

        // The key is still down here, so it is the loss of the trash, not a release, that must
        // free the player and hide the ring.
        Assert.Equal((true, true, 0), (Player.playerMovement.Enabled, Player.inventorySystem.Enabled, Xp));
        Assert.Equal(Vector3.Zero, UIManager.Instance.fillCrosshair.LocalScale);
    }

    /// <summary>
    /// Seen from the eyes (right, up, ahead): a bag hangs from the fist, and a box rests on the hand by its near corner, to the right
    /// of the middle of the view or below it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bag_hangs_from_the_fist_and_a_box_rests_on_the_hand(bool isBox)
    {
        // Boxes and bags are both in bigTrashes; a box is told by its MiniTrash tag.
        var trash = Dirt.bigTrashes.First(big => (big.Object.Tag == Tags.MiniTrash) == isBox);
        trash.Use();
        Seconds(0.5f);

        var eyes = Camera.Main.Object;
        // Turns a world point into the camera's view, with the eyes at zero: a positive X is right
        // of the middle and a negative Y is below it.
        Vector3 Seen(Vector3 point) => Quaternion.Inverse(eyes.Rotation).Turn(point - eyes.Position);
        var (hand, bottom, size) = (Seen(Player.playerMeshParent.Require<PlayerBody>().Arms.RightHand.Position), Seen(trash.Object.Position),
            trash.Object.ModelBounds().Transformed(Matrix4x4.CreateScale(trash.Object.Scale)));
        // Adds the scaled size to the trash's origin. With the origin at Y -0.6 and a height of
        // 0.4, the middle is -0.4 and the top -0.2.
        var (left, middle, top) = (bottom.X + size.Min.X, bottom.Y + (size.Max.Y / 2), bottom.Y + size.Max.Y);
        var shown = $"hand {hand}, from {bottom} to {top}";
        // A box needs the hand below its middle and right of its origin, and must itself lie
        // wholly right of the view's middle or wholly below it. A bag needs the hand above its
        // middle.
        Assert.True(isBox ? hand.Y < middle && hand.X > bottom.X && (left > 0 || top < 0) : hand.Y > middle, shown);
    }

    [Fact]
    public void Pausing_drops_the_trash_in_hand_for_good()
    {
        var trash = Dirt.bigTrashes[0];
        Aim(trash.Object.Position, from: 1);
        Press(Key.E);

        Press(Key.Escape);
        Seconds(0.3f);

        // The collection system must be off as well, and the trash must lie on the floor instead
        // of staying in mid-air while the game is paused.
        Assert.Equal((false, false), (trash.IsOnPlayerHands, Player.trashCollectionSystem.Enabled));
        Assert.InRange(trash.Object.Position.Y, 0, 0.01f);
    }

    [Fact]
    public void A_stroke_of_the_mop_on_a_stain_that_has_gone_only_ends()
    {
        var stain = Dirt.cleanableObjects[0];
        TakeTool("item_mop");
        Aim(stain.Object.Position, from: 1);
        Press(Key.Mouse0);
        // The stroke has locked the player by now, so the stain vanishes in the middle of it.
        Assert.False(Player.playerMovement.Enabled);

        stain.CleanByAI();
        Seconds(1);

        // Movement comes back although there is nothing left to clean, and no xp is given for the
        // stain that the cleaner took.
        Assert.Equal((true, 0), (Player.playerMovement.Enabled, Xp));
    }

    [Fact]
    public void The_tutorial_has_the_papers_pointed_out_also_in_a_continued_game()
    {
        // The restart comes before the objective, so the papers to be outlined are those of a
        // loaded game.
        Restart();

        TutorialManager.OnObjectiveChangedEvent.Raise(ObjectiveType.ClearGlassPapers);
        Seconds(1.7f);

        Assert.Equal(6, Stage.FindAll<GlassPaperController>().Count(paper => paper.Object.Require<Outline>().Enabled));
    }
}
