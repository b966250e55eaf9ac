/*
 * Sends the dog to a filled bowl and feeds it there. EatAndDrinkRoutine searches at each interval,
 * and a search that finds a bowl puts the dog into OnTheWayToBowl. Dog.SetState then runs GoToBowl
 * and, on arrival, HaveMeal, both of which work on the bowl kept in _currentDogBowl. If the search
 * finds only empty bowls, _lookingForFood stays set, and the next bowl to be filled starts a new
 * search at once.
 */
namespace BarbellStreet.Game.Venues.Dogs;

/// <summary>The owned dog's meals: it looks for a bowl every so often, and takes food and water in turn.</summary>
public sealed class DogAppetite : Component
{
    private const float TurnSeconds = 0.3f;

    public float eatOrDrinkInterval = 120;
    public float totalEatingTime = 5;

    private Dog dog = null!;
    private DogBowl? _previouslyConsumedDogBowl, _currentDogBowl;
    private bool _lookingForFood;

    public IEnumerable<Wait> EatAndDrinkRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(eatOrDrinkInterval);
            FindABowlToEatFrom();
        }
    }

    public void NewFoodOrWaterAddedToTheBowl()
    {
        if (_lookingForFood)
        {
            FindABowlToEatFrom();
        }
    }

    public IEnumerable<Wait> GoToBowl()
    {
        _lookingForFood = false;
        // Without a bowl, or a place at it for this breed, the routine ends here and the dog stays
        // in its state until Dog's unlock timer makes it follow again.
        if (_currentDogBowl?.GetConsumingPointByDogType(dog.dogType) is { } point)
        {
            yield return Wait.For(dog.legs.WalkTo(point.Position));
            Object.TweenRotate(Rotations.Yaw((_currentDogBowl.Object.Position - Object.Position).Yaw()), TurnSeconds);
            yield return Wait.NextFrame;
            dog.SetState(Dog.State.EatingOrDrinking);
        }
    }

    public IEnumerable<Wait> HaveMeal()
    {
        dog.animation.SetAnimator(_currentDogBowl?.type == DogBowl.Type.Water ? DogAnimation.Drink : DogAnimation.Eat);
        yield return Wait.Seconds(totalEatingTime);
        _currentDogBowl?.Consume();
        // Must come before Follow, which after a meal waits for this flag.
        dog.BeReadyToWalk();
        dog.SetState(Dog.State.Follow);
    }

    /// <summary>
    /// OnEnable and OnDisable use this reference, so it has to be set before them.
    /// </summary>
    protected override void OnCreate() => dog = Object.Require<Dog>();

    protected override void OnEnable() => dog.dogManager.GetDogBowls().ForEach(bowl => bowl.bowlIsFilled += NewFoodOrWaterAddedToTheBowl);

    protected override void OnDisable() => dog.dogManager.GetDogBowls().ForEach(bowl => bowl.bowlIsFilled -= NewFoodOrWaterAddedToTheBowl);

    private void FindABowlToEatFrom()
    {
        // A dog that rests, eats or is being petted is not disturbed. Returning here leaves
        // _lookingForFood as it was.
        if (dog.CurrentState != Dog.State.Follow || !dog.dogManager.inFoodZone)
        {
            return;
        }

        var filled = dog.dogManager.GetDogBowls().FindAll(bowl => bowl.currentFilling > 0);
        // Prefers a filled bowl other than the last one. After food, with both filled, it takes
        // water; with only the food bowl filled, it takes food again; with none filled, the result
        // is null.
        _currentDogBowl = filled.Find(bowl => bowl != _previouslyConsumedDogBowl) ?? filled.FirstOrDefault();
        _lookingForFood = true;
        if (_currentDogBowl is not null)
        {
            _previouslyConsumedDogBowl = _currentDogBowl;
            dog.SetState(Dog.State.OnTheWayToBowl);
        }
    }
}
