using BarbellStreet.Game.Activities.Classes.Rhythm;

namespace BarbellStreet.Game.Activities.Classes.Students;

/// <summary>A student's opinion of the player's lead, voiced in speech bubbles.</summary>
public sealed class YogaPopUpController : Component
{
    public required Template<YogaPopUp> _popUpPrefab;
    public required SceneObject _popUpParent;
    public required YogaNPCDatas data;

    /// <summary>How close two bubbles may stand on the screen, as shares of its width and height, before the second keeps quiet.</summary>
    private const float Apart = 0.17f, Above = 0.09f;

    private static readonly List<YogaPopUpController> Speaking = [];

    private int popUpPoint;
    private YogaPopUp? createdPopUp;

    private bool IsSpeaking => createdPopUp is { IsDestroyed: false };

    public void SubscribeIt()
    {
        popUpPoint = data._popUpPointStartAmount;
        YogaChallengeSystem.OnSuccessRateChangedForAnims += ControlPopUps;
        YogaChallengeSystem.OnFail += OnFail;
    }

    public void OnGameEnd()
    {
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
        if (IsDrownedOut())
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
}
