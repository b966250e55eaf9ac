namespace BarbellStreet.Engine.Scenes;

/// <summary>The span of a scene, or of the engine, which its listeners do not outlive.</summary>
internal sealed class Lifetime
{
    public bool HasEnded { get; private set; }

    public void End() => HasEnded = true;
}

/// <summary>
/// The listeners of a signal. They run in the order they subscribed, and one added during a raise is not called that time.
/// A listener ends with its component and with the scene that subscribed it, unless it is a lasting component's.
/// </summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    // Replaced, never changed in place, so that a raise in progress keeps its own snapshot.
    private Entry[] entries = [];

    public int Count => entries.Count(entry => entry.IsLive);

    public void Add(TListener listener) => Add(listener, Stage.Subscribing);

    /// <summary>Removes the latest subscription of that listener, if there is one.</summary>
    public void Remove(TListener listener)
    {
        var index = Array.FindLastIndex(entries, entry => entry.IsLive && entry.Listener.Equals(listener));
        if (index >= 0)
        {
            entries[index].IsRemoved = true;
            entries = [.. entries.AsSpan(0, index), .. entries.AsSpan(index + 1)];
        }
    }

    private protected void CallEach<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        foreach (var entry in entries)
        {
            try
            {
                if (entry.IsLive)
                {
                    call(entry.Listener, arguments);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, entry.Listener.Target);
            }
        }
    }

    private void Add(TListener listener, Lifetime lifetime) =>
        entries = [.. Array.FindAll(entries, static entry => entry.IsLive), new Entry(listener, lifetime)];

    private sealed class Entry(TListener listener, Lifetime lifetime)
    {
        private readonly ISceneMember? owner = listener.Target as ISceneMember;

        public TListener Listener => listener;

        public bool IsRemoved { get; set; }

        public bool IsLive => !IsRemoved && owner?.IsDestroyed != true && (!lifetime.HasEnded || owner?.Object?.IsLasting == true);
    }
}
