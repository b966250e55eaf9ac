namespace BarbellStreet.Engine.Timing;

/// <summary>The time of day. Only running time raises the callbacks; setting the time raises none. A new scene finds it held.</summary>
public static class Sky
{
    public static Signal HourPassed = new();

    /// <summary>Raised at midnight, before that hour's callback.</summary>
    public static Signal DayPassed = new();

    private static double hours;

    /// <summary>Hours since midnight, from 0 up to 24.</summary>
    public static float TimeOfDay
    {
        get => MathF.Min((float)hours, MathF.BitDecrement(Hour + 1));
        set => hours = float.IsFinite(value) ? Scalar.Repeat(value, 24) : 0;
    }

    public static int Hour => (int)hours;

    public static int Minute => (int)((hours - Hour) * 60);

    /// <summary>Minutes of game time in a whole day.</summary>
    public static float DayLengthMinutes { get; set; }

    public static bool Held { get; set; }

    internal static void Reset() => (hours, DayLengthMinutes, Held) = (12, 24, true);

    internal static void Step()
    {
        if (Held || !(DayLengthMinutes > 0))
        {
            return;
        }

        // Stop at each whole hour, so that listeners read exactly that hour and a long frame skips none.
        var left = Math.Min(Time.Delta * 24.0 / (DayLengthMinutes * 60.0), 24);
        while (!Held && hours + left >= Hour + 1)
        {
            left -= Hour + 1 - hours;
            hours = (Hour + 1) % 24;
            if (hours == 0)
            {
                DayPassed.Raise();
            }

            HourPassed.Raise();
        }

        hours += Held ? 0 : left;
    }
}
