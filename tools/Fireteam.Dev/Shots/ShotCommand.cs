/*
 * Loads a scene in a studio, runs it for the time asked, plays the --do steps and then may take a
 * closing picture. The order is fixed: the steps act on the scene as it stands after --at, and the
 * closing picture shows what they left. The exit code is 0 only if the run gathered no errors, so
 * the command can serve as a check.
 */
using System.CommandLine;

namespace Fireteam.Dev;

/// <summary>Takes pictures of a scene through the real renderer.</summary>
internal sealed class ShotCommand : Command
{
    private readonly Argument<string> scene = new("scene") { Description = "The scene to load." };
    private readonly Option<float> at = new("--at") { Description = "Seconds to run first.", HelpName = "SECONDS" };
    private readonly Option<string> script = new("--do") { Description = ShotScript.Help, HelpName = "STEPS" };
    private readonly Option<string> file =
        new("--out") { Description = "Where the picture at the end goes.", HelpName = "FILE.png" };
    private readonly Option<WindowSize?> size = WindowSize.Option("--size", "The size of the pictures; 1280x720 if not given.");
    private readonly Option<string> language =
        new("--lang") { Description = "A locale, such as de or zh_TW.", HelpName = "CODE" };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<string> data =
        new("--data") { Description = "A data folder with saves to start from.", HelpName = "FOLDER" };
    private readonly Option<string> quality = new("--quality") { DefaultValueFactory = _ => Quality.High.Name };

    public ShotCommand()
        : base("shot", "Takes pictures of a scene. Fails if the game logs an error.")
    {
        quality.AcceptOnlyFromAmong([.. Quality.All.Select(level => level.Name)]);
        Add(scene);
        // The options differ in their value types, so the cast gives the list a common element
        // type.
        foreach (var option in (Option[])[at, script, file, size, language, seed, data, quality])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var window = given.GetValue(size) ?? new WindowSize(1280, 720);
        // Disposal goes in reverse, so the run ends before the studio that began it.
        using var studio = new Studio(Quality.Named(given.GetValue(quality)!));
        using var run = studio.Begin(new RunOptions
        {
            Aspect = (float)window.Width / window.Height,
            Locale = given.GetValue(language) ?? "en_US",
            Seed = given.GetValue(seed),
            DataFolder = given.GetValue(data),
        });
        try
        {
            run.Load(given.GetRequiredValue(scene));
            run.Wait(given.GetValue(at));
            var steps = new ShotScript(studio, run, window);
            steps.Run(given.GetValue(script) ?? "");
            // A given --out always gets a picture. Without it, a plain shot goes to shot.png,
            // while a command with --do takes only the pictures its steps ask for.
            if ((given.GetValue(file) ?? (given.GetValue(script) is null ? "shot.png" : null)) is { } path)
                steps.Shoot(path);
            return run.Errors.Count == 0 ? 0 : 1;
        }
        finally
        {
            // Errors are printed even when a step throws, as they may explain why it failed.
            run.PrintErrors();
        }
    }
}
