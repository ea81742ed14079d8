using System.Reflection;
using System.Runtime.CompilerServices;
using Fireteam.Desktop;

namespace Fireteam.Harness;

/// <summary>
/// The real game without a window, from fresh static state and in a data folder of its own. It starts in an empty scene.
/// A logged error fails the run, unless it is claimed with <see cref="TakeErrors"/>.
/// </summary>
public sealed partial class GameRun : IDisposable
{
    internal static readonly Assembly Rules = typeof(GameSettings).Assembly;

    private static StaticState? firstState;

    private readonly RunOptions options;
    private readonly AssetCatalog assets = GameContent.Catalog.Copy();
    private readonly List<LogEntry> errors = [];
    private bool expectsErrors;

    public GameRun(RunOptions? options = null)
    {
        this.options = options ??= new RunOptions();
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("fireteam-").FullName;
        Log.Written += Note;
        Begin();
    }

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    /// <summary>For everything that the player does.</summary>
    public event Action<InputEvent>? Posted;

    public string DataFolder { get; }
    public World World { get; private set; } = null!;
    public PlainDevice Device { get; private set; } = null!;

    /// <summary>Every line logged so far.</summary>
    public List<LogEntry> Lines { get; } = [];

    /// <summary>The errors that nobody has claimed.</summary>
    public IReadOnlyList<LogEntry> Errors => errors;

    /// <summary>Goes to a scene and runs its first frame.</summary>
    public GameRun Open(string scene)
    {
        Scene.Load(scene);
        Step(2);
        return this;
    }

    /// <summary>Goes to a scene that is built on the spot, and runs its first frame.</summary>
    public GameRun Open(string scene, Action<SceneObject> build)
    {
        World.Setup.Assets.AddScene(scene, build);
        return Open(scene);
    }

    /// <summary>Quits and starts again in the same data folder, as a new process would.</summary>
    public void Restart()
    {
        World.Dispose();
        Begin();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
            Stepped?.Invoke();
            FailOnErrors();
        }
    }

    /// <summary>Lets real seconds go by.</summary>
    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.FramesPerSecond));

    /// <summary>Runs until the condition holds; false if it did not within that many real seconds.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frames = seconds * Clock.FramesPerSecond; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    /// <summary>Runs until the condition holds, and fails with its wording if it does not in time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string wording = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in {Scene.Name} for {wording}");
    }

    /// <summary>Runs something that is meant to log errors, and returns their messages instead of failing.</summary>
    public List<string> TakeErrors(Action action)
    {
        FailOnErrors();
        expectsErrors = true;
        try
        {
            action();
            return [.. errors.Select(error => error.Message)];
        }
        finally
        {
            expectsErrors = false;
            errors.Clear();
        }
    }

    public void Dispose()
    {
        World.Dispose();
        Log.Written -= Note;
        if (options.DataFolder is null && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    private void Begin()
    {
        Device = new PlainDevice { Locale = options.Locale };
        foreach (var (name, value) in options.Settings)
            Device.Settings[name] = value;
        Device.Services.AddRange([.. LocalServices.Create(), .. options.Services]);

        World = new World(new WorldSetup
        {
            Assets = assets,
            Device = Device,
            DataFolder = DataFolder,
            Seed = options.Seed,
            Aspect = options.Aspect,
            Layers = Layers.Table,
        });
        (firstState ??= new StaticState(Rules)).Restore();
    }

    private void Note(LogEntry entry)
    {
        lock (Lines)
        {
            Lines.Add(entry);
            if (entry.Level == LogLevel.Error)
                errors.Add(entry);
        }
    }

    private void FailOnErrors()
    {
        if (errors.Count == 0 || expectsErrors || !options.FailsOnError)
            return;

        var first = errors[0];
        errors.Clear();
        throw new InvalidOperationException($"The game logged an error: {first.Message}\n{first.StackTrace}");
    }
}
