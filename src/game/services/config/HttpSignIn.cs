/*
 * Gets a session token from a server and shares one request among callers that ask meanwhile. The
 * id is stored in Preferences, but the token is not, so HasStoredSession can be true while Token
 * is still null.
 */
namespace BarbellStreet.Game.Services.Config;

/// <summary>Posts the player's id, empty at first, and gets back the id and a token for this run.</summary>
public sealed class HttpSignIn(string address) : ISignInService
{
    private const string PlayerIdKey = "playerId";

    private Action<string?>? waiting;

    public bool HasStoredSession => Preferences.Has(PlayerIdKey);
    public string? Token { get; private set; }

    public void SignIn(Action<string?> finished)
    {
        if (Token is not null)
        {
            finished(null);
            return;
        }

        if (waiting is null)
        {
            WebRequest.PostForm(address, (PlayerIdKey, Preferences.GetString(PlayerIdKey))).Send(OnAnswer);
        }

        waiting += finished;
    }

    private void OnAnswer(WebAnswer answer)
    {
        // Both parts must be non-empty, or neither is kept.
        if (OutsideJson.Read<Session>(answer) is { playerId.Length: > 0, token.Length: > 0 } session)
        {
            Token = session.token;
            Preferences.SetString(PlayerIdKey, session.playerId);
        }

        // Cleared before the callbacks run, so one that calls SignIn again after a failure starts
        // a new request.
        var callers = waiting;
        waiting = null;
        callers?.Invoke(Token is null ? answer.Error ?? "The answer holds no session." : null);
    }

    private sealed record Session(string? playerId, string? token);
}
