namespace Broodkeeper.Engine;

/// <summary>The running frame's time, in seconds. Game time follows <see cref="Scale"/>; real time never stops.</summary>
public static class Time
{
    /// <summary>Game seconds between physics steps.</summary>
    public const float PhysicsDelta = 0.02f;

    private static float _frameDelta;

    /// <summary>Game seconds for each real second, from the next frame on. 0 is the pause.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds in this frame, or <see cref="PhysicsDelta"/> inside a physics step.</summary>
    public static float DeltaTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    /// <summary>Game seconds since the host began.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since the host began.</summary>
    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    internal static long PhysicsSteps { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, 0 to 1.</summary>
    internal static float PhysicsFraction { get; set; }

    internal static void Reset()
    {
        Scale = 1;
        Now = RealNow = DeltaTime = RealDeltaTime = Frame = PhysicsSteps = 0;
    }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDeltaTime = realSeconds;
        DeltaTime = _frameDelta = realSeconds * Scale;
        RealNow += RealDeltaTime;
        Now += DeltaTime;
    }

    internal static void BeginPhysicsStep()
    {
        PhysicsSteps++;
        DeltaTime = PhysicsDelta;
    }

    internal static void EndPhysicsStep() => DeltaTime = _frameDelta;
}
