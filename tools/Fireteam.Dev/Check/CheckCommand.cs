/*
 * Runs the content checks that the arguments ask for, prints each fault and turns the total into
 * an exit code. Run first rejects unknown names, then goes through languages, templates, other
 * scenes and levels in that order. The checks return their faults as text, and Report prints and
 * counts them in faultCount, which decides between "no faults" with 0 and a count with 1.
 */
using System.CommandLine;

namespace Fireteam.Dev;

/// <summary>Puts all content through the real loaders and the running game.</summary>
internal sealed class CheckCommand : Command
{
    private const float SceneSeconds = 3;

    private readonly Argument<string[]> only = new("what")
    {
        Description = "Levels or other scenes by name, or: levels, scenes, templates, languages. Everything if not given.",
        Arity = ArgumentArity.ZeroOrMore,
    };

    private int faultCount;

    public CheckCommand()
        : base("check", "Loads every level, scene, template and language, and names the file and line of each fault.")
    {
        Add(only);
        SetAction(given => Run(given.GetValue(only) ?? []));
    }

    private static IEnumerable<string> SceneFaults(string name)
    {
        using var run = new GameRun(new RunOptions { FailsOnError = false });
        run.PrepareLevel("Level1");
        run.Open(name).Wait(SceneSeconds);
        // Copied to an array before the run is disposed; a lazy query would read the errors
        // afterwards.
        return [.. run.Errors.Select(error => $"scene {name}: {error.Message}")];
    }

    private int Run(string[] asked)
    {
        var levels = LevelFiles.Names;
        // A scene that is also a level is left to the level inspection, so it is not checked
        // twice.
        var scenes = GameContent.Catalog.SceneNames.Except(levels).ToList();
        string[] known = ["levels", "scenes", "templates", "languages", .. levels, .. scenes];
        if (asked.Except(known).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no {unknown} to check. There are: {string.Join(", ", known)}");

        bool Wants(string group, string name = "") => asked.Length == 0 || asked.Contains(group) || asked.Contains(name);
        if (Wants("languages"))
            Report(LanguageCheck.Faults());
        if (Wants("templates"))
            Report(TemplateCheck.Faults());
        foreach (string scene in scenes.Where(scene => Wants("scenes", scene)))
            Report(SceneFaults(scene));
        // Asking for single levels leaves isWhole false, because a kind missing from those few may
        // well be used in another.
        CheckLevels(levels.Where(level => Wants("levels", level)), isWhole: Wants("levels"));

        Console.WriteLine(faultCount == 0 ? "no faults" : $"{faultCount} fault{(faultCount == 1 ? "" : "s")}");
        return faultCount == 0 ? 0 : 1;
    }

    /// <summary>Inspects each level; with all of them, also names the kinds of thing that none of them uses.</summary>
    private void CheckLevels(IEnumerable<string> names, bool isWhole)
    {
        Dictionary<(string Kind, int Id), string> owners = [];
        foreach (string name in names)
        {
            var inspection = new LevelInspection(name, LevelFiles.TextOf(name));
            Report(inspection.Faults);
            if (inspection.Faults.Count == 0)
                Console.WriteLine($"{name} is sound, and loaded in {inspection.LoadTime.TotalSeconds:0.00} s");
            // TryAdd both tests and records the owner, so this query must be enumerated just once;
            // a second pass would report each id. Distinct keeps a level that repeats an id from
            // clashing with itself.
            Report(inspection.CampaignIds.Distinct().Where(id => !owners.TryAdd(id, name))
                .Select(id => $"content/levels/{name}.yaml:1: {id.Kind} id {id.Id} is also used in {owners[id]}"));
        }

        if (isWhole)
            Report(KindUse.Unused([.. LevelFiles.Names.Select(LevelFiles.TextOf), LevelFiles.TextOf("shared/Sets")])
                .Select(kind => $"content/levels: no level uses a '{kind}'"));
    }

    private void Report(IEnumerable<string> faults)
    {
        // Repeats are dropped within one call, not between calls.
        foreach (string fault in faults.Distinct())
        {
            Console.WriteLine(fault);
            faultCount++;
        }
    }
}
