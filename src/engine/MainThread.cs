using System.Collections.Concurrent;

namespace BarbellStreet.Engine;

/// <summary>How background work hands its result back: posted calls run at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Reset() => Posted.Clear();

    internal static void RunPosted()
    {
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }
    }
}
