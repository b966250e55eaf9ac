namespace BarbellStreet.Game.Services.Config;

/// <summary>Anonymous sign-in. The player is known by an id that the service makes up.</summary>
public interface ISignInService
{
    bool HasStoredSession { get; }

    /// <summary>What later requests show as proof, once signed in. It is kept in memory only.</summary>
    string? Token { get; }

    /// <summary>Signs in unless that is done, then answers with nothing or with what went wrong.</summary>
    void SignIn(Action<string?> finished);
}

/// <summary>Without a server there is nobody to sign in to, and that always works.</summary>
public sealed class LocalSignIn : ISignInService
{
    public bool HasStoredSession => true;
    public string? Token => null;

    public void SignIn(Action<string?> finished) => finished(null);
}
