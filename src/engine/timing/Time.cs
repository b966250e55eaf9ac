namespace BarbellStreet.Engine.Timing;

/// <summary>Game time, real time and the calendar.</summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    private const float LongestFrame = 1f / 3;

    private static double physicsTime;

    /// <summary>How fast game time runs: 1 in play, 0 in a pause. A change takes effect in the next frame.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game seconds of this frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>The real seconds of this frame, never capped or scaled.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the engine started.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    /// <summary>Frames since the engine started. A new start counts from 0 again.</summary>
    public static long Frame { get; private set; }

    /// <summary>
    /// Names this frame among all frames of every start of the engine in this process. What a static keeps must name a frame by
    /// this: a frame number kept from an earlier start would come round again and be taken for the present frame.
    /// </summary>
    public static long FrameStamp { get; private set; }

    public static TimeProvider Calendar { get; private set; } = TimeProvider.System;

    internal static long PhysicsStep { get; private set; }

    internal static void Reset(TimeProvider calendar)
    {
        Calendar = calendar;
        Scale = 1;
        Delta = RealDelta = 0;
        Now = RealNow = physicsTime = 0;
        Frame = PhysicsStep = 0;
    }

    internal static void BeginFrame(float realSeconds)
    {
        RealDelta = realSeconds;
        Delta = MathF.Min(realSeconds * Scale, LongestFrame);
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
        FrameStamp++;
    }

    internal static bool BeginPhysicsStep()
    {
        if (physicsTime + PhysicsDelta > Now)
        {
            return false;
        }

        physicsTime += PhysicsDelta;
        PhysicsStep++;
        return true;
    }
}
