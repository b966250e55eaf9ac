using BarbellStreet.Game.Core;

namespace BarbellStreet.Game.Services.Connection;

/// <summary>Covers whatever scene is playing while the computer has no network. It looks about once a second of game time.</summary>
public sealed class NetworkConnectionChecker : SingletonBehaviour<NetworkConnectionChecker>
{
    public required SceneObject panel;
    public required Func<bool> isReachable;
    public float _checkTime = 1;

    private float _checkTimer;

    protected override void OnFrame()
    {
        _checkTimer += Time.Delta;
        if (_checkTimer > _checkTime)
        {
            _checkTimer = 0;
            panel.SetActive(!isReachable());
        }
    }
}
