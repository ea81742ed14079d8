/*
 * Gives each test a world with its own temporary data folder and collects the errors logged
 * meanwhile. A derived test acts on World, advances it with Step, and is failed by Dispose if an
 * error is left; one that expects errors has to clear them from the list.
 */
namespace Fireteam.Engine.Tests;

/// <summary>A fresh, empty world for each test. An error left in <see cref="Errors"/> fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest(LayerTable? layers = null)
    {
        // Subscribed before the world is built, so errors during its setup count too.
        Log.Written += Note;
        World = new World(new WorldSetup { DataFolder = Folder, Layers = layers ?? LayerTable.AllMeet });
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("fireteam-").FullName;
    protected World World { get; }
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // The world goes first, while errors are still noted, and the check comes last so that its
        // failure does not keep the folder.
        World.Dispose();
        Log.Written -= Note;
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            World.Step();
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, found {actual}");

    private void Note(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Errors.Add(entry.Message);
    }
}
