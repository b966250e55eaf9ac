using BarbellStreet.Game.Activities.Classes.Rhythm;

namespace BarbellStreet.Game.Activities.Classes.Students;

/// <summary>A student's opinion of the player's lead, voiced in speech bubbles.</summary>
public sealed class YogaPopUpController : Component
{
    public required Template<YogaPopUp> _popUpPrefab;
    public required SceneObject _popUpParent;
    public required YogaNPCDatas data;

    private int popUpPoint;
    private YogaPopUp? createdPopUp;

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
        createdPopUp = _popUpPrefab.Spawn(_popUpParent);
        createdPopUp.ShowPopUp(state);
    }
}
