using BarbellStreet.Game.Services.Clock;

namespace BarbellStreet.Game.Services.Config;

/// <summary>Signs a new player in at launch, and starts the network clock whether or not that works.</summary>
public sealed class AuthController : Component
{
    public required ISignInService signIn;
    public Signal OnCachedUserFound = new();
    public Signal OnCachedUserNotFound = new();

    protected override void OnStart() => Initialize();

    public void Initialize()
    {
        if (signIn.HasStoredSession)
        {
            OnCachedUserFound.Raise();
        }
        else
        {
            signIn.SignIn(OnSignedIn);
        }

        TimerCore.Instance.Init();
    }

    private void OnSignedIn(string? problem)
    {
        if (problem is null)
        {
            OnCachedUserNotFound.Raise();
        }
        else
        {
            Log.Warning("Anonim giriş başarısız: " + problem);
        }
    }
}
