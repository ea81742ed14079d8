namespace Fireteam.Engine;

/// <summary>Game time, which the time scale stretches, and real time, which counts frames whatever the scale.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const int PhysicsStepsPerSecond = 50;

    /// <summary>The real seconds of every frame.</summary>
    public const float RealFrameTime = 1f / FramesPerSecond;

    /// <summary>The game seconds of this frame; inside a physics step, of that step.</summary>
    public static float FrameTime => World.Current.InPhysicsStep ? PhysicsStep : World.Current.FrameTime;

    /// <summary>The game seconds of a physics step. It follows the time scale by itself.</summary>
    public static float PhysicsStep => Scale / PhysicsStepsPerSecond;

    /// <summary>Game seconds since the program started.</summary>
    public static float Time => (float)World.Current.Time;

    /// <summary>Real seconds since the program started.</summary>
    public static float RealTime => (float)World.Current.RealTime;

    /// <summary>Game seconds since the scene was loaded.</summary>
    public static float SceneTime => (float)(World.Current.Time - World.Current.Scenes.LoadedAt);

    public static int Frame => World.Current.Frame;

    /// <summary>0 stops game time and the physics; it survives scene loads.</summary>
    public static float Scale
    {
        get => World.Current.TimeScale;
        set => World.Current.TimeScale = MathF.Max(0, value);
    }
}
