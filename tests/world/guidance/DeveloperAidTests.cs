/*
 * Tests the aids for developers: components that start a customer's pose or use when Return is
 * pressed, the panel that attaches one of them, the chase view and the smoothly following camera.
 * The tests place machines and cabins in the gym, bring in customers and then press the key or
 * call the panel. Results are read from the customer's state, the live camera or the camera's
 * position.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Customers;
using BarbellStreet.Game.Gym.Changing;
using BarbellStreet.Game.Gym.Machines;
using BarbellStreet.Game.Interface.Developer;
using BarbellStreet.Tests.World.Gym;

namespace BarbellStreet.Tests.World.Guidance;

public sealed class DeveloperAidTests : GymTest
{
    [Fact]
    public void Return_poses_only_one_customer_on_a_machine()
    {
        var (machine, first, second) = (Place<Equipment>(Treadmill, -6, 8), Visitor(), Visitor());
        first.Object.Add(new PoseTest { equipment = machine });
        Press(Key.Return);
        // The second pose is attached only after the first customer has the machine. The next
        // press must then neither seat the second nor drive the first away.
        second.Object.Add(new PoseTest { equipment = machine });
        Press(Key.Return);
        Assert.Equal((true, false), (first.IsWorking, second.IsWorking));
    }

    [Theory]
    [InlineData(AnimationTestType.Equipment, CustomerState.Equipment)]
    [InlineData(AnimationTestType.LockerCabin, CustomerState.LockerCabinEnter)]
    public void Return_starts_the_chosen_use(AnimationTestType type, CustomerState state)
    {
        var customer = Visitor();
        // Both a machine and a cabin are given in each case, so only the chosen type can decide
        // which is used.
        customer.Object.Add(new CustomerAnimationTest
        {
            animationTestType = type,
            equipment = Place<Equipment>(Treadmill, -6, 8),
            lockerCabin = Place<LockerCabin>(Locker, -9, 8),
        });
        Press(Key.Return);
        Assert.Equal((true, state), (customer.IsWorking, customer.currentCustomerState));
    }

    [Fact]
    public void The_panel_tries_the_thing_nearest_the_player_on_the_nearest_customer_and_shows_the_player_from_behind()
    {
        // One field serves for all the panel's inputs, as nothing is typed into them here.
        var field = new TextField { Label = new() };
        var panel = Stage.Add(new SceneObject("Developer")).Add(new DevPanel
        {
            window = new("Window"),
            moneyInputField = field,
            qcInputField = field,
            xpInputField = field,
            setTimeInputField = field,
            bronzeCaseInputField = field,
            silverCaseInputField = field,
            goldCaseInputField = field,
            tutorialManager = SystemHolder.TutorialManager,
            aiParentTransform = new("Customers"),
            sectionPanels = [],
        });
        Place<Equipment>(Treadmill, -6, 8);
        Place<LockerCabin>(Locker, -9, 8);
        var customer = Visitor();
        // The cabin is 1.5 from here and the treadmill about 3.35, so the cabin is the one to be
        // tried. The player has to stand here before the test is attached, because that call picks
        // the nearest thing.
        Player.Object.Position = new(-9, 0, 6.5f);
        Frames(2);
        panel.AttachAnimationTest();
        Press(Key.Return);
        Assert.Equal(CustomerState.LockerCabinEnter, customer.currentCustomerState);

        // Kept so that the second toggle can be shown to bring back the very same camera.
        var firstPerson = VirtualCamera.Live;
        panel.ToggleChaseView();
        Frames(2);
        Assert.Equal("Chase view", VirtualCamera.Live?.Object.Name);
        panel.ToggleChaseView();
        Frames(2);
        Assert.Same(firstPerson, VirtualCamera.Live);
    }

    [Fact]
    public void The_following_camera_lags_and_then_settles_at_its_first_offset()
    {
        var (target, camera) = (Stage.Add(new SceneObject("Target")), Stage.Add(new SceneObject("Camera") { Position = new(0, 2, -3) }));
        camera.Add(new SmoothCameraFollow { target = target });
        // Lets the camera take its offset of (0, 2, -3) while the target is still in its first
        // place; moved earlier, the target would give another offset.
        Frames(1);
        target.Position = new(10, 0, 0);
        Seconds(0.3f);
        // A camera fixed to the target would be at 10 by now and one that did not follow at 0, so
        // a value from 5 to 7 shows the lag.
        Assert.InRange(camera.Position.X, 5, 7);
        Seconds(3);
        // The resting place is the target plus the first offset: (10, 0, 0) + (0, 2, -3).
        Assert.True(camera.Position.DistanceTo(new(10, 2, -3)) < 0.01f);
    }
}
