namespace BarbellStreet.Game.Services.Analytics;

/// <summary>Posts each event as JSON. Events that a slow server cannot keep up with are dropped.</summary>
public sealed class HttpAnalytics(string address) : IAnalyticsService
{
    private const int MostUnderWay = 32;

    private int underWay;

    public void Initialize(Action<string?> finished) => WebRequest.Head(address).Send(answer => finished(answer.Error));

    public void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters)
    {
        if (underWay < MostUnderWay)
        {
            underWay++;
            WebRequest.PostJson(address, FileAnalytics.ToJson(eventName, parameters)).Send(_ => underWay--);
        }
    }
}
