namespace Fireteam.Dev;

/// <summary>
/// Runs of the game to take pictures of. They go on after an error, so that the picture can show what went wrong.
/// </summary>
internal static class Sittings
{
    private const int StackLinesShown = 3;

    public static GameRun Begin(this Studio studio, RunOptions? options = null) =>
        new((options ?? new RunOptions()) with { Services = [studio.Renderer], FailsOnError = false });

    public static void Load(this GameRun run, string scene)
    {
        if (!GameContent.Catalog.HasScene(scene))
            throw new UsageException(
                $"There is no scene named {scene}. There are: {string.Join(", ", GameContent.Catalog.SceneNames)}");
        if (LevelFiles.Names.Contains(scene) || scene == ChickenYard.SceneName)
            run.PrepareLevel(scene);
        run.Open(scene);
    }

    /// <summary>Prints each different error once, and answers whether there were any.</summary>
    public static bool PrintErrors(this GameRun run)
    {
        foreach (var error in run.Errors.DistinctBy(error => error.Message))
            Console.Error.WriteLine(
                string.Join('\n', error.StackTrace.Split('\n').Skip(1).Take(StackLinesShown).Prepend($"error: {error.Message}")));
        return run.Errors.Count > 0;
    }
}
