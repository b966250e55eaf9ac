/*
 * Provides events of zero to four arguments as objects that hold their own listeners. The
 * operators change the signal they are given and return that same instance, so += stores back the
 * object already there, which a readonly field would not allow. Raise hands its arguments to the
 * inherited CallEach as one state value, with a lambda that unpacks them for a listener. A signal
 * must exist before use, since subscribing to or raising a null one throws.
 */
namespace BarbellStreet.Engine.Scenes;

/// <summary>An event: declare <c>public static Signal SleepEvent = new();</c>, listen with += and -=, and raise it from anywhere.</summary>
public sealed class Signal : ListenerList<Action>
{
    /// <summary>
    /// The listener is added in place, so it is subscribed even if the result is not stored.
    /// </summary>
    public static Signal operator +(Signal signal, Action listener)
    {
        signal.Add(listener);
        return signal;
    }

    public static Signal operator -(Signal signal, Action listener)
    {
        signal.Remove(listener);
        return signal;
    }

    /// <summary>
    /// There is nothing to pass on, so 0 fills the state argument and the lambda ignores it.
    /// </summary>
    public void Raise() => CallEach(0, static (listener, _) => listener());
}

/// <summary>An event with one argument.</summary>
public sealed class Signal<T> : ListenerList<Action<T>>
{
    public static Signal<T> operator +(Signal<T> signal, Action<T> listener)
    {
        signal.Add(listener);
        return signal;
    }

    public static Signal<T> operator -(Signal<T> signal, Action<T> listener)
    {
        signal.Remove(listener);
        return signal;
    }

    public void Raise(T value) => CallEach(value, static (listener, value) => listener(value));
}

/// <summary>An event with two arguments.</summary>
public sealed class Signal<T1, T2> : ListenerList<Action<T1, T2>>
{
    public static Signal<T1, T2> operator +(Signal<T1, T2> signal, Action<T1, T2> listener)
    {
        signal.Add(listener);
        return signal;
    }

    public static Signal<T1, T2> operator -(Signal<T1, T2> signal, Action<T1, T2> listener)
    {
        signal.Remove(listener);
        return signal;
    }

    /// <summary>
    /// Both arguments travel as one tuple, because CallEach takes a single state value. The static
    /// lambda captures nothing, so raising needs no closure.
    /// </summary>
    public void Raise(T1 a, T2 b) => CallEach((a, b), static (listener, all) => listener(all.a, all.b));
}

/// <summary>An event with three arguments.</summary>
public sealed class Signal<T1, T2, T3> : ListenerList<Action<T1, T2, T3>>
{
    public static Signal<T1, T2, T3> operator +(Signal<T1, T2, T3> signal, Action<T1, T2, T3> listener)
    {
        signal.Add(listener);
        return signal;
    }

    public static Signal<T1, T2, T3> operator -(Signal<T1, T2, T3> signal, Action<T1, T2, T3> listener)
    {
        signal.Remove(listener);
        return signal;
    }

    public void Raise(T1 a, T2 b, T3 c) => CallEach((a, b, c), static (listener, all) => listener(all.a, all.b, all.c));
}

/// <summary>An event with four arguments.</summary>
public sealed class Signal<T1, T2, T3, T4> : ListenerList<Action<T1, T2, T3, T4>>
{
    public static Signal<T1, T2, T3, T4> operator +(Signal<T1, T2, T3, T4> signal, Action<T1, T2, T3, T4> listener)
    {
        signal.Add(listener);
        return signal;
    }

    public static Signal<T1, T2, T3, T4> operator -(Signal<T1, T2, T3, T4> signal, Action<T1, T2, T3, T4> listener)
    {
        signal.Remove(listener);
        return signal;
    }

    /// <summary>
    /// Raise(1, 2, 3, 4) packs one tuple, from which a listener gets a = 1 through d = 4.
    /// </summary>
    public void Raise(T1 a, T2 b, T3 c, T4 d) => CallEach((a, b, c, d), static (listener, all) => listener(all.a, all.b, all.c, all.d));
}
