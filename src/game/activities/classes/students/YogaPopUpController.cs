using BarbellStreet.Game.Activities.Classes.Rhythm;

namespace BarbellStreet.Game.Activities.Classes.Students;

/// <summary>A student's opinion of the player's lead, voiced in speech bubbles.</summary>
public sealed class YogaPopUpController : Component
{
    public required Template<YogaPopUp> _popUpPrefab;
    public required SceneObject _popUpParent;
    public required YogaNPCDatas data;

    /// <summary>The middle of the student's head, which no other student's bubble may hide.</summary>
    public required SceneObject _head;

    /// <summary>How close two bubbles may stand on the screen, as shares of its width and height, before the second keeps quiet.</summary>
    private const float Apart = 0.17f, Above = 0.09f;

    // Metres round a bubble's point that its longest words take, and round a head's middle that the head fills as it works out.
    private const float HalfWidth = 0.62f, HalfHeight = 0.18f, HeadRoom = 0.18f;

    private static readonly List<YogaPopUpController> Speaking = [], Listening = [];

    private int popUpPoint;
    private YogaPopUp? createdPopUp;

    private bool IsSpeaking => createdPopUp is { IsDestroyed: false };

    public void SubscribeIt()
    {
        popUpPoint = data._popUpPointStartAmount;
        Listening.Add(this);
        YogaChallengeSystem.OnSuccessRateChangedForAnims += ControlPopUps;
        YogaChallengeSystem.OnFail += OnFail;
    }

    public void OnGameEnd()
    {
        Listening.Remove(this);
        YogaChallengeSystem.OnSuccessRateChangedForAnims -= ControlPopUps;
        YogaChallengeSystem.OnFail -= OnFail;
    }

    protected override void OnDisable() => OnGameEnd();

    private void ControlPopUps(KeyPressAreaDegrees degree)
    {
        popUpPoint += degree == KeyPressAreaDegrees.Pressed ? data._popUpPointIncreaseAmount : data._popUpPointDecreaseAmount;
        popUpPoint = Math.Clamp(popUpPoint, data._undesiredPopUpPoint, data._desiredPopUpPoint + 1);
        if (popUpPoint >= data._desiredPopUpPoint)
        {
            CreatePopUps(YogaPopUpStates.Good);
        }
        else if (popUpPoint <= data._undesiredPopUpPoint)
        {
            CreatePopUps(YogaPopUpStates.Bad);
        }
    }

    private void OnFail() => CreatePopUps(YogaPopUpStates.Fail);

    private void CreatePopUps(YogaPopUpStates state)
    {
        // Keys come faster than bubbles go, and two in one place could not be read.
        createdPopUp?.Object.Destroy();
        Speaking.RemoveAll(static student => student.IsDestroyed || !student.IsSpeaking);
        if (IsDrownedOut() || HidesAFace())
        {
            return;
        }

        createdPopUp = _popUpPrefab.Spawn(_popUpParent);
        createdPopUp.ShowPopUp(state);
        Speaking.Add(this);
    }

    /// <summary>The whole class answers the same key, so a student whose bubble would lie on another's leaves it unsaid.</summary>
    private bool IsDrownedOut()
    {
        var eye = Camera.Main;
        var mine = eye.WorldToViewport(_popUpParent.Position);
        return Speaking.Exists(other => other != this && eye.WorldToViewport(other._popUpParent.Position) is var theirs
            && MathF.Abs(theirs.X - mine.X) < Apart && MathF.Abs(theirs.Y - mine.Y) < Above);
    }

    /// <summary>The rows of mats lie one behind another, so that a bubble over the front row can lie on a head in the next.</summary>
    private bool HidesAFace()
    {
        var eye = Camera.Main;
        var (right, up) = (eye.Object.Rotation.Turn(Vector3.UnitX), eye.Object.Rotation.Turn(Vector3.UnitY));
        Vector2 Seen(Vector3 point) => eye.WorldToScreen(point) is var seen ? new(seen.X, seen.Y) : default;
        var (middle, across) = (_popUpParent.Position, (right * HalfWidth) - (up * HalfHeight));
        var (corner, other) = (Seen(middle - across), Seen(middle + across));
        var (min, max) = (Vector2.Min(corner, other), Vector2.Max(corner, other));
        return Listening.Exists(student => student != this && student._head.Position is var face && Seen(face) is var head
            && Vector2.Distance(Vector2.Clamp(head, min, max), head) < Vector2.Distance(head, Seen(face + (up * HeadRoom))));
    }
}
