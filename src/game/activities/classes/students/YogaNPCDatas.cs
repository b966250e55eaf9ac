namespace BarbellStreet.Game.Activities.Classes.Students;

/// <summary>How students answer the key game. Every amount is added as it stands, so the decreases are negative.</summary>
public sealed record YogaNPCDatas(
    int _popUpPointStartAmount,
    int _desiredPopUpPoint,
    int _undesiredPopUpPoint,
    int _popUpPointIncreaseAmount,
    int _popUpPointDecreaseAmount,
    int _animPointStartAmount,
    int _undesiredAnimPoint,
    int _maxAnimPoint,
    int _animPointIncreaseAmount,
    int _animPointDecreaseAmount)
{
    public const string animKey_OnReached = "OnReached", animKey_OnStart = "OnSessionStart", animKey_OnSessionEnd = "OnSessionEnd";
    public const string animKey_Fail = "Fail", animKey_Continue = "Continue";
}
