/*
 * Checks how the dog follows, eats, is petted and gets its name. Most tests begin with Owned,
 * which starts play, loads the pug as the player's dog and waits until it has come within two
 * metres. GoToBowls then moves player and dog close to the first bowl for the feeding tests.
 * Speeds and intervals are changed on the dog itself to bring on hunger or a failed walk quickly.
 */
using BarbellStreet.Game.Core;
using BarbellStreet.Game.Venues.Dogs;

namespace BarbellStreet.Tests.World.Venues;

public sealed class DogTests() : GameTest(inPlay: false)
{
    private static DogManager Dogs => SystemHolder.DogManager!;

    [Fact]
    public void The_dog_runs_then_walks_then_stands_as_it_closes_in()
    {
        var dog = Owned();
        Player.Object.Position += Vector3.UnitX * 12;
        foreach (var (gait, distance) in new[] { (DogLegs.FollowState.Walk, 5), (DogLegs.FollowState.Idle, 2) })
        {
            // Needs the gaits to be ordered from idle up to running. Waiting first for a faster
            // gait makes sure that the next wait catches the slowing down and not an earlier
            // state.
            Until(() => dog.legs.Gait > gait);
            // Stepping frame by frame measures the distance right at the change: walking must
            // start between 4.8 and 5 m, standing between 1.8 and 2 m.
            Until(() => dog.legs.Gait == gait, step: FrameSeconds);
            Assert.InRange(dog.GetDistanceToPlayer(), distance - 0.2f, distance);
        }
    }

    [Fact]
    public void A_dog_that_cannot_move_reappears_beside_the_player()
    {
        var dog = Owned();
        dog.legs.runSpeed = 0;
        Player.Object.Position += Vector3.UnitX * 20;
        Seconds(4.2f);
        Assert.InRange(dog.GetDistanceToPlayer(), 0, 3.1f);
    }

    [Fact]
    public void Meals_alternate_between_the_bowls_and_a_hungry_dog_comes_when_one_is_filled()
    {
        var dog = Owned(beforeLoading: pug => pug.appetite.eatOrDrinkInterval = 12);
        GoToBowls(dog);
        Seconds(12);
        // The dog is hungry by now, but with empty bowls it keeps following. Filling them must
        // send it off at once, without a frame in between.
        Assert.Equal(Dog.State.Follow, dog.CurrentState);
        Dogs.dogBowls.ForEach(bowl => bowl.Fill());
        Assert.Equal(Dog.State.OnTheWayToBowl, dog.CurrentState);
        // Each bowl starts with three portions. The first meal comes from the first bowl, the
        // second from the other, the third from the first again.
        foreach (var portions in new[] { (2, 3), (2, 2), (1, 2) })
        {
            Until(() => (Dogs.dogBowls[0].currentFilling, Dogs.dogBowls[1].currentFilling) == portions, 25);
        }
    }

    [Fact]
    public void A_walk_to_the_bowl_that_is_given_up_does_not_end_in_a_meal()
    {
        var dog = Owned(beforeLoading: pug => pug.appetite.eatOrDrinkInterval = 40);
        GoToBowls(dog);
        Dogs.dogBowls[0].Fill();
        // With no walking speed the dog sets out but cannot arrive, which forces it to give up.
        dog.legs.walkSpeed = 0;
        Until(() => dog.CurrentState == Dog.State.OnTheWayToBowl, 40);
        Seconds(20.1f);
        dog.legs.walkSpeed = 1.5f;
        Player.Object.Position -= Vector3.UnitX * 2;
        Seconds(12);
        // Three portions left show that the abandoned walk took nothing from the bowl.
        Assert.Equal((Dog.State.Follow, 3), (dog.CurrentState, Dogs.dogBowls[0].currentFilling));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(2)]
    public void A_whistle_ends_the_petting_and_gives_the_controls_back_and_the_name_tag(float after)
    {
        var dog = Owned();
        dog.GetPet();
        Seconds(after);
        Assert.False(dog.nicknameCanvas.Active);
        Press(Key.K);
        Seconds(1);
        Assert.True(Player.playerMovement.Enabled && dog.nicknameCanvas.Active);
        // Petting stays blocked a second after the whistle and must be possible again 3.1 seconds
        // after it.
        Assert.False(dog.hands.Active || dog.dogVirtualCam.Active || dog.CanGetPet());
        Seconds(2.1f);
        Assert.True(dog.CanGetPet());
    }

    [Theory]
    [InlineData("Łatka")]
    [InlineData("Бублик")]
    [InlineData("Μέλι")]
    [InlineData("モコ")]
    [InlineData("小黑")]
    [InlineData("보리")]
    public void A_dog_can_be_named_in_any_script_that_the_game_letters_and_nothing_else_is_typed(string name)
    {
        Play();
        var pug = Dogs.dogs.Single(dog => dog.dogType == DogType.Pug);
        pug.Use();
        Until(() => Dogs.adoptionCanvas.Object.Active, 2);
        // The name is typed between an emoji, which takes two UTF-16 units, and a Devanagari
        // letter. Both have to be dropped.
        InputFeed.Type("\U0001F415" + name + "क");
        Frames(2);
        Assert.Equal(name, Dogs.adoptionCanvas.nameInputField.Text);

        Dogs.adoptionCanvas.applyButton.Clicked.Raise();
        Assert.Equal((name, name), (pug.GetNickname(), pug.nicknameText.Text));
    }

    [Fact]
    public void The_developer_key_does_nothing_in_the_game()
    {
        Play();
        Press(Key.O);
        Assert.All(Dogs.dogs, dog => Assert.Equal(Dog.State.Sit, dog.CurrentState));
    }

    private static Dog Owned(Action<Dog>? beforeLoading = null)
    {
        Play();
        // Runs before the dog is loaded, so that a changed interval is already in force when its
        // appetite starts.
        beforeLoading?.Invoke(Dogs.dogs.Single(dog => dog.dogType == DogType.Pug));
        Dogs.LoadDog(new() { ownedDogType = DogType.Pug, nickname = "Moko" });
        Until(() => Dogs.ownedDog!.GetDistanceToPlayer() < 2);
        Frames(2);
        return Dogs.ownedDog!;
    }

    private static void GoToBowls(Dog dog)
    {
        Player.Object.Position = Dogs.dogBowls[0].Object.Position - Vector3.UnitX * 3;
        dog.legs.agent.Warp(Player.Object.Position + Vector3.UnitZ);
    }
}
