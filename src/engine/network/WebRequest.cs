using System.Text;

namespace BarbellStreet.Engine.Network;

/// <summary>How a request ended. <see cref="Error"/> is null when the server answered with a success.</summary>
public sealed record WebAnswer(string? Error, string Text = "", IReadOnlyDictionary<string, string>? Headers = null)
{
    public bool Succeeded => Error is null;

    public string Header(string name) => Headers?.GetValueOrDefault(name) ?? "";
}

/// <summary>An HTTP request that never holds up a frame. Its answer arrives on the main thread, exactly once.</summary>
public sealed record WebRequest(HttpMethod Method, string Address)
{
    private const int LargestAnswer = 1 << 20;

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestAnswer });

    private static readonly List<(double Due, CancellationTokenSource Source)> Deadlines = [];

    private static int underWay;

    /// <summary>How many answers are still to come. A script whose time is simulated waits for them.</summary>
    public static int UnderWay => Volatile.Read(ref underWay);

    /// <summary>How long the whole exchange may take, by the engine's real time: a script that steps no frame runs no time out.</summary>
    public float Timeout { get; init; } = 10;

    public string? BearerToken { get; init; }

    private HttpContent? Content { get; init; }

    public static WebRequest Head(string address) => new(HttpMethod.Head, address);

    public static WebRequest Get(string address) => new(HttpMethod.Get, address);

    public static WebRequest PostForm(string address, params IEnumerable<(string Name, string Value)> fields) =>
        new(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Name, f.Value))) };

    public static WebRequest PostJson(string address, string json) =>
        new(HttpMethod.Post, address) { Content = new StringContent(json, Encoding.UTF8, "application/json") };

    public void Send(Action<WebAnswer> answered)
    {
        var engine = Stage.EngineLifetime;
        var deadline = new CancellationTokenSource();
        Deadlines.Add((Time.RealNow + Timeout, deadline));
        Interlocked.Increment(ref underWay);
        Task.Run(async () =>
        {
            var answer = await Exchange(deadline.Token);
            MainThread.Post(() =>
            {
                if (!engine.HasEnded)
                {
                    answered(answer);
                }
            });
            Interlocked.Decrement(ref underWay);
        });
    }

    /// <summary>Gives up on the requests whose time is over. One that has been answered takes no notice.</summary>
    internal static void ExpireUpTo(double now)
    {
        for (var i = Deadlines.Count - 1; i >= 0; i--)
        {
            if (Deadlines[i].Due <= now)
            {
                Deadlines[i].Source.Cancel();
                Deadlines.RemoveAt(i);
            }
        }
    }

    private async Task<WebAnswer> Exchange(CancellationToken deadline)
    {
        try
        {
            using var request = new HttpRequestMessage(Method, Address) { Content = Content };
            request.Headers.Authorization = BearerToken is null ? null : new("Bearer", BearerToken);
            using var response = await Client.Value.SendAsync(request, deadline);
            var text = Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(deadline)).TrimStart('\uFEFF');
            var headers = response.Headers.NonValidated.ToDictionary(
                header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);
            return new(response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}", text, headers);
        }
        catch (Exception failure)
        {
            // Whatever a server or an address does wrong, the caller is owed its one answer.
            return new(deadline.IsCancellationRequested ? $"No answer within {Timeout} s" : failure.Message);
        }
    }
}
