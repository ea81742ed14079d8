/*
 * Builds a world on its own temporary data folder and steps it on request, while errors from the
 * log go to the console and into a set that HasErrors reads.
 */
namespace Fireteam.Dev;

/// <summary>A fresh world to take pictures of. Each error that it logs is printed once.</summary>
internal sealed class Sitting : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("fireteam");
    private readonly HashSet<string> errors = [];

    public Sitting(Studio studio, float aspect = 16f / 9, string locale = "en_US", int seed = 1)
    {
        // Subscribed before the world is built, so that errors logged during its construction are
        // printed too.
        Log.Written += Print;
        World = new World(new WorldSetup
        {
            Assets = GameContent.Catalog,
            Device = new PlainDevice { Locale = locale, Services = { studio.Renderer } },
            DataFolder = folder.FullName,
            Aspect = aspect,
            Seed = seed,
        });
    }

    public World World { get; }

    public bool HasErrors => errors.Count > 0;

    public void Load(string scene)
    {
        if (!GameContent.Catalog.HasScene(scene))
            throw new UsageException($"There is no scene named {scene}. There are: {string.Join(", ", GameContent.Catalog.SceneNames)}");
        Scene.Load(scene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    /// <summary>
    /// Rounds to whole frames, so half a frame or less steps nothing.
    /// </summary>
    public void Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    public void Dispose()
    {
        // The world goes first: errors logged while it shuts down still reach Print, and its data
        // folder outlasts it.
        World.Dispose();
        Log.Written -= Print;
        folder.Delete(recursive: true);
    }

    private void Print(LogEntry entry)
    {
        // Add is false for a message already in the set, which keeps repeats quiet.
        if (entry.Level == LogLevel.Error && errors.Add(entry.Message))
            Console.Error.WriteLine(string.Join('\n', entry.StackTrace.Split('\n').Skip(1).Take(3).Prepend($"error: {entry.Message}")));
    }
}
