/*
 * Collects faults from content in three steps: it opens the exhibits and keeps the templates among
 * them, builds the meshes of all scenery, and then lets each template live for a while in a played
 * level. Try turns an exception into a fault line and lets the work go on, while errors that the
 * game logs are read from the run after each template. One run is shared by successive templates
 * until one of them disturbs it.
 */
namespace Fireteam.Dev;

/// <summary>
/// Makes every piece of content, and spawns, runs and removes every template in a small level that is being played.
/// </summary>
internal static class TemplateCheck
{
    private const int FramesAlive = 40, FramesAfter = 3;

    /// <summary>An escape, so that the level does not end by itself, with the templates well away from the squad.</summary>
    private const string Field = "number: 28\nsize: 200 60\nborder: plain\narrival: {on-foot: 15 30}\nextraction: 60 30";

    private static readonly Vector3 Place = new(170, 0, 30);

    public static IEnumerable<string> Faults()
    {
        List<string> faults = [];
        List<(string Name, Template Template)> templates = [];
        foreach (var exhibit in Exhibit.All().Where(exhibit => exhibit.Group != "assets-Maps"))
        {
            // Content of other kinds is made here too, so its failure is reported even though
            // templates alone are kept.
            Try(exhibit.FullName, faults, () => templates.AddRange(exhibit.Open()
                .Where(item => item.Content is Template)
                .Select(item => ($"{exhibit.Group}.{item.Name}", (Template)item.Content))));
        }

        foreach (var piece in SceneryCatalog.All.Values)
            Try($"scenery {piece.Name}", faults, () => DrawEveryLook(piece));

        GameRun? run = null;
        foreach (var (name, template) in templates.DistinctBy(entry => entry.Template))
        {
            run ??= new GameRun(new RunOptions { FailsOnError = false }).OpenLevel("templates", Field).WaitForPlay();
            Try(name, faults, () => Live(run, template));
            faults.AddRange(run.Errors.Select(error => $"{name}: {error.Message}"));

            // The next one gets a fresh level if this one has disturbed it.
            if (run.Errors.Count > 0 || !LevelStatics.isLevelGameOn || Clock.Scale != 1 || Scene.IsLoading
                || Scene.Name != "templates")
            {
                // Dropping the run also drops its errors, so they are not blamed on the next
                // template, for which a new level is opened.
                run.Dispose();
                run = null;
            }
        }

        run?.Dispose();
        return faults;
    }

    private static void DrawEveryLook(SceneryPiece piece)
    {
        foreach (var theme in Theme.All.Values)
        {
            // The first half of the count passes false and the second half true: with 3 looks, 0
            // to 2 are false and 3 to 5 true.
            for (int look = 0; look < 2 * piece.Looks; look++)
            {
                if (piece.Model(theme, look >= piece.Looks, look).Mesh is var mesh
                    && (mesh.TriangleCount == 0 || !float.IsFinite(mesh.Bounds.Size.Length())))
                    throw new InvalidDataException($"its mesh is empty or endless in the {theme.Name}");
            }
        }
    }

    private static void Live(GameRun run, Template template)
    {
        var copy = template.Create(template.Prototype.Layer == Layers.Gui ? null : Place);
        run.Step(FramesAlive);
        copy.Destroy();
        run.Step(FramesAfter);
    }

    private static void Try(string name, List<string> faults, Action work)
    {
        try
        {
            work();
        }
        catch (Exception problem)
        {
            // Reflection wraps what a property getter throws, so the innermost exception is the
            // one that tells the cause.
            faults.Add($"{name}: {problem.GetBaseException().Message}");
        }
    }
}
