/*
 * Takes a student from arrival to departure through routines and the studio's signals. OnSpawn and
 * TeleportToYogaClass both join the class and end in OnReachedGeneral, which starts two routines:
 * Settle brings the student to a mat and SetReturnConditions counts down its patience. The
 * session's start stops the countdown, while its end or spent patience leads to OnEnd and the walk
 * out. OnStartedSaveWorks skips all of this and has no class, so code that can run for such a
 * student must allow for a null _yogaClass.
 */
using BarbellStreet.Game.Core.Clock;
using BarbellStreet.Game.Customers;

namespace BarbellStreet.Game.Activities.Classes.Students;

/// <summary>A student: comes to a studio, waits on a mat, takes part in the session and leaves.</summary>
public sealed class YogaNPC : AI
{
    private const float waitTimeToReturn = 70, _getUpDelay = 1.2f;
    private const float RestoredSeconds = 5, GivingUpStagger = 1.5f, StepPace = 2.1f;

    /// <summary>The students up to this place in the list hang back when leaving, the first the longest.</summary>
    private const int LastToLinger = 2;

    public required YogaNPCAnimController _animController;
    public required YogaPopUpController _popUpController;

    /// <summary>None for a student restored from a running session.</summary>
    private YogaClass? _yogaClass;
    private Routine? setReturnConditionsCoroutine;
    private int listIndex;

    public float remainingTimeToReturn { get; private set; } = waitTimeToReturn;

    public void OnSpawn(YogaClass yogaClass)
    {
        Join(yogaClass);
        GoDestination(yogaClass.Entrance.Position, OnReachedToYogaClass);
    }

    public void TeleportToYogaClass(YogaClass yogaClass, float time)
    {
        Join(yogaClass);
        OnReachedGeneral(time, onFoot: false);
    }

    public void OnStartedSaveWorks(SceneObject mat, int index)
    {
        Run(Settle(mat, onFoot: false));
        // Index 0 gets up after 5 s, index 1 after 4 s, so the restored students do not rise
        // together.
        CallAfter(RestoredSeconds - index, OnEnd);
    }

    public void MakeSubscribeAnimController()
    {
        _animController.SubscribeIt();
        _popUpController.SubscribeIt();
    }

    protected override void OnEnable() => DayTimeManager.SleepEvent += DestroyAtNight;

    protected override void OnDisable()
    {
        DayTimeManager.SleepEvent -= DestroyAtNight;
        StopListening();
    }

    private void Join(YogaClass yogaClass)
    {
        _yogaClass = yogaClass;
        // Read before AddNewNpc, so that the first student to join an empty class gets 0.
        listIndex = yogaClass._npcs.Count;
        yogaClass.AddNewNpc(this);
    }

    private void OnReachedToYogaClass() => OnReachedGeneral(waitTimeToReturn, onFoot: true);

    private void OnReachedEnd() => Object.Destroy();

    private void LeaveRoom()
    {
        _yogaClass?.RemoveNpc(this);
        _yogaClass?.ResetMats();
    }

    private void OnReachedGeneral(float seconds, bool onFoot)
    {
        _yogaClass!.OnStart += OnSessionStart;
        _yogaClass.OnEnd += OnEndInvoker;
        // Without a free mat there is no settling to wait for, and the patience starts at once.
        var settling = _yogaClass.GetAvaiableMatPos() is { } selectedMat ? Run(Settle(selectedMat, onFoot)) : null;
        setReturnConditionsCoroutine = Run(SetReturnConditions(seconds, settling));
    }

    private IEnumerable<Wait> Settle(SceneObject mat, bool onFoot)
    {
        StandStill();
        Anim.SetBool(MoveAnimIndex, onFoot);
        // Ends when the mat is less than one frame's step away, about 0.035 at 60 frames a second,
        // so a step cannot overshoot; SetPose covers the rest. A student not on foot skips the
        // loop and is placed directly.
        while (onFoot && Object.Position.DistanceTo(mat.Position) > StepPace * Time.Delta)
        {
            Face(mat.Position);
            Object.Position += Vector3.Normalize(mat.Position - Object.Position) * StepPace * Time.Delta;
            yield return Wait.NextFrame;
        }

        Anim.SetBool(MoveAnimIndex, false);
        Object.SetPose(mat.Position, mat.Rotation);
        _animController.OnReached();
    }

    /// <summary>The patience runs from the moment the student sits on its mat, not from the studio's door.</summary>
    private IEnumerable<Wait> SetReturnConditions(float defaultReturnTime, Routine? settling)
    {
        if (settling is { IsRunning: true })
        {
            yield return Wait.For(settling);
        }

        for (remainingTimeToReturn = defaultReturnTime; remainingTimeToReturn > 0; remainingTimeToReturn -= Time.Delta)
        {
            yield return Wait.NextFrame;
        }

        // The signals go first, so that a session starting or ending during the delay below cannot
        // call on a student who has given up.
        StopListening();
        LeaveRoom();
        // Index 0 waits 2 * 1.5 + 1 = 4 s, index 1 waits 2.5 s and index 2 waits 1 s.
        CallAfter(((LastToLinger - listIndex) * GivingUpStagger) + 1, OnEnd);
    }

    private void OnSessionStart()
    {
        _animController.OnSessionStart();
        // Only the patience stops here; Settle is a routine of its own and carries on.
        setReturnConditionsCoroutine?.Stop();
    }

    private void OnEndInvoker()
    {
        StopListening();
        // Index 0 lingers 2 s, index 1 lingers 1 s and index 2 does not linger.
        CallAfter(LastToLinger - listIndex, OnEnd);
    }

    private void OnEnd()
    {
        _animController.OnGameEnd();
        _popUpController.OnGameEnd();
        CallAfter(_getUpDelay, () => GoDestination(YogaSystemSpawnManager.Instance.GetEndPoint, OnReachedEnd));
    }

    private void StopListening()
    {
        _yogaClass?.OnStart -= OnSessionStart;
        _yogaClass?.OnEnd -= OnEndInvoker;
    }

    private void DestroyAtNight()
    {
        LeaveRoom();
        Object.Destroy();
    }
}
