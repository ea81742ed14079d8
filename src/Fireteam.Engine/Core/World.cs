namespace Fireteam.Engine;

/// <summary>One run of a game: its objects, its clocks and the order of a frame. A process has one world at a time.</summary>
public sealed class World : IDisposable
{
    /// <summary>Absorbs the rounding of summed frame times, so that a wait of one second is sixty frames.</summary>
    internal const double TimeTolerance = 1e-5;

    private static World? current;

    private readonly Dictionary<Type, WorldSystem> systemsByType = [];
    private readonly List<WorldSystem> systems = [];

    /// <summary>In units of 1 / (frames a second x steps a second), so that it is exact.</summary>
    private int timeSincePhysicsStep;

    /// <summary>Starts a world with an empty scene and makes it the current one.</summary>
    public World(WorldSetup setup)
    {
        current?.Dispose();
        current = this;
        Setup = setup;
        ScreenAspect = setup.Aspect;
        Random = new Random(setup.Seed);
        Routines = new RoutineRunner(this);
        Graveyard = new Graveyard(this);
        Scenes = new SceneLoader(this);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public WorldSetup Setup { get; }

    /// <summary>The window's width over its height, as the rules last heard of it.</summary>
    public float ScreenAspect { get; private set; }

    /// <summary>Where the host posts what the player does.</summary>
    public InputState Input { get; } = new();

    /// <summary>Whether the game has asked to end.</summary>
    public bool WantsToQuit { get; internal set; }

    /// <summary>Whether the next frame would stall on a scene that is still being built. A window keeps drawing instead.</summary>
    public bool IsWaitingForScene => Scenes.WouldBlock;

    /// <summary>
    /// Whether the scene came in at the end of the last frame and has not had a frame of its own: its objects stand as they
    /// were built, before their start steps have set them up. A window keeps the picture it has.
    /// </summary>
    public bool IsSceneSettingUp => Scenes.CameAtFrame == Frame;

    /// <summary>How far time has gone from the last physics step to the next, 0..1.</summary>
    public float PhysicsStepProgress => (float)timeSincePhysicsStep / Clock.FramesPerSecond;

    internal Random Random { get; }
    internal ObjectIndex Objects { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; }
    internal Graveyard Graveyard { get; }
    internal SceneLoader Scenes { get; }

    internal int Frame { get; private set; }
    internal double Time { get; private set; }
    internal double RealTime => (double)Frame / Clock.FramesPerSecond;
    internal float FrameTime { get; private set; } = Clock.RealFrameTime;
    internal float TimeScale { get; set; } = 1;
    internal bool InPhysicsStep { get; private set; }
    internal long PhysicsStepCount { get; private set; }

    /// <summary>The current world's instance of an engine service.</summary>
    public static T Use<T>() where T : WorldSystem, new()
    {
        var world = Current;
        if (world.systemsByType.TryGetValue(typeof(T), out var known))
            return (T)known;

        var system = new T();
        world.systemsByType.Add(typeof(T), system);
        world.systems.Add(system);
        return system;
    }

    /// <summary>Runs one frame: a sixtieth of a real second.</summary>
    public void Step()
    {
        Frame++;
        FrameTime = TimeScale * Clock.RealFrameTime;
        Time += (double)TimeScale / Clock.FramesPerSecond;

        ReadInput();
        TellSystems(static system => system.OnFrameBegin());
        Scheduler.StartPending();
        StepPhysics();
        TellSystems(static system => system.OnBeforeFrameSteps());
        Scheduler.Run(Callback.Frame);
        Routines.ResumeDue();
        TellSystems(static system => system.OnAfterRoutines());
        Scheduler.StartPending();
        TellSystems(static system => system.OnAnimate());
        Scheduler.Run(Callback.LateFrame);
        TellSystems(static system => system.OnAfterLateFrame());
        Graveyard.DestroyDue();
        DropDestroyed();
        TellSystems(static system => system.OnFrameEnd());
        Scenes.SwapIfDue();
    }

    /// <summary>Tells the components that the program ends, and destroys everything.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        foreach (var component in Scheduler.All.ToList())
            component.Call(Callback.Quit);
        Scenes.DestroyAll(keepSurvivors: false);
        TellSystems(static system => system.OnShutDown());
        current = null;
    }

    internal void TellSystems(Action<WorldSystem> hook)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                hook(systems[i]);
            }
            catch (Exception exception)
            {
                Log.Error(systems[i].GetType().Name, exception);
            }
        }
    }

    internal void DropDestroyed()
    {
        Objects.DropGone();
        Scheduler.DropFinished();
    }

    private void ReadInput()
    {
        var hadFocus = Input.HasFocus;
        Input.BeginFrame();
        if (Input.NewAspect is { } aspect && Screen.WidthFor(aspect) != Screen.Width)
        {
            ScreenAspect = aspect;
            foreach (var component in Scheduler.All.ToList())
                component.TellScreenReshaped();
        }

        if (Input.HasFocus == hadFocus)
            return;

        foreach (var component in Scheduler.All.ToList())
            component.TellBackground(!Input.HasFocus);
    }

    private void StepPhysics()
    {
        if (TimeScale == 0)
            return;

        timeSincePhysicsStep += Clock.PhysicsStepsPerSecond;
        if (timeSincePhysicsStep < Clock.FramesPerSecond)
            return;

        timeSincePhysicsStep -= Clock.FramesPerSecond;
        PhysicsStepCount++;
        InPhysicsStep = true;
        Scheduler.Run(Callback.PhysicsStep);
        TellSystems(static system => system.OnSimulate());
        TellSystems(static system => system.OnSimulated());
        InPhysicsStep = false;
    }
}
