using BarbellStreet.Game.Core;
using BarbellStreet.Game.Core.Flow;

namespace BarbellStreet.Game.Venues.Club;

/// <summary>A dancer's side of a date: her flirt level, her drink, and following the player home.</summary>
public sealed class FlirtingGirl : Component
{
    public const string DrinkTrigger = "drink";

    private const int FullLevel = 100, LevelPerSecond = 5, LevelPerDrink = 25;
    private const float StoppingDistance = 2, FollowBeyond = 2.2f;

    /// <summary>How far the player may move before the way to them is searched again.</summary>
    private const float TrailSlack = 0.3f;

    public required string id;
    public string girlName = "";
    public bool following;

    /// <summary>Where she waits by the bed once home with the player, in sight of the heart, rather than at the player's back.</summary>
    private SceneObject? waitingPlace;

    /// <summary>She keeps facing the player.</summary>
    public bool look;
    public required FemaleClubNPC ai;
    public required SceneObject beerHandPoint, flirtCanvas;
    public required Label flirtLevel;
    public int currentFlirtLevel;

    /// <summary>Where she leaves the house.</summary>
    public Vector3 exitPos;

    private Routine? flirtLevelCor;
    private float usualSpeed;

    private static SceneObject playerTransform => GameManager.playerController.Object;
    private static RelationshipManager Dating => SystemHolder.RelationshipManager!;

    public void SetPlayerLookLock(bool state) => look = state;

    public void SetFlirtLevel(int level) => flirtLevel.Text = $"%{currentFlirtLevel = level}";

    public void ShowFlirtLevel(bool state)
    {
        flirtLevelCor?.Stop();
        SetFlirtLevel(state ? 0 : currentFlirtLevel);
        flirtCanvas.SetActive(state);
    }

    public void StartFlirtLevelCor()
    {
        ShowFlirtLevel(true);
        flirtLevelCor = Run(WarmUp());
    }

    public void StopFlirtLevelCor() => ShowFlirtLevel(false);

    public void IncreaseFlirtLevel(int amount)
    {
        SetFlirtLevel(Math.Clamp(currentFlirtLevel + amount, 0, FullLevel));
        if (currentFlirtLevel == FullLevel)
        {
            FlirtingDialogueManager.HomeAskingEvent.Raise();
            StopFlirtLevelCor();
        }
    }

    public void Drink(SceneObject bottle)
    {
        RelationshipManager.Mount(bottle, beerHandPoint);
        ai.Anim.ResetTrigger(ClubNPC.DanceHash);
        ai.Anim.SetTrigger(DrinkTrigger);
    }

    /// <summary>A drink that she finishes after the date has moved on does not count.</summary>
    public void DropDrink()
    {
        if (flirtCanvas.Active)
        {
            RelationshipManager.Mount(Dating.girlBottle, Dating.girlBottleParent);
            IncreaseFlirtLevel(LevelPerDrink);
        }
    }

    public void StartFollowing()
    {
        ai.StopArrivalChecks();
        ai.StopDancing();
        (following, ai.agent.Speed, ai.agent.StoppingDistance) = (true, usualSpeed * 2, StoppingDistance);
    }

    public void StopFollowing() =>
        (following, look, ai.agent.Speed, ai.agent.StoppingDistance, waitingPlace) = (false, false, usualSpeed, 0, null);

    /// <summary>Once home, she goes to wait there and turns to the player, who finds her by the bed with the heart.</summary>
    public void WaitBy(SceneObject place) => waitingPlace = place;

    public void EnterHome(Vector3 enterPos, Vector3 girlExitPos, bool isEnter)
    {
        exitPos = girlExitPos;
        Run(Teleport(enterPos, isEnter));
    }

    public void SetMeshVisibility(bool state) => Object.GetAllInChildren<SkinnedRenderer>().ForEach(mesh => mesh.Enabled = state);

    protected override void OnCreate()
    {
        usualSpeed = Object.Require<NavAgent>().Speed;
        var animator = Object.Require<Animator>();
        animator.On(nameof(DropDrink), DropDrink);
        animator.On(nameof(SetPlayerLookLock), state => SetPlayerLookLock(state != 0 && flirtCanvas.Active));
    }

    protected override void OnLateFrame()
    {
        var player = playerTransform.Position;
        var waits = following && Dating.isInHouse && waitingPlace is not null;
        var (goal, near) = waits ? (waitingPlace!.Position, TrailSlack) : (player, FollowBeyond);
        var isBehind = following && Object.Position.DistanceTo(goal) > near;
        if (!isBehind && (look || following))
        {
            ai.Face(player);
        }

        if (following)
        {
            ai.ShowWalking(isBehind);
            ai.agent.StoppingDistance = waits ? 0 : StoppingDistance;
        }

        if (isBehind && !(ai.agent.HasPath && ai.agent.Destination.DistanceTo(goal) < TrailSlack))
        {
            ai.agent.SetDestination(goal);
        }
    }

    private IEnumerable<Wait> WarmUp()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            IncreaseFlirtLevel(LevelPerSecond);
        }
    }

    private IEnumerable<Wait> Teleport(Vector3 enterPos, bool isEnter)
    {
        following = false;
        yield return Wait.EndOfFrame;
        ai.agent.Warp(enterPos);
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        if (Dating.currentFlirtingGirl == this)
        {
            (following, Dating.isInHouse) = (true, isEnter);
        }
    }
}
