/*
 * Runs the monkey for a number of game minutes and reports what came of it. MonkeyRun does the
 * playing and keeps the tallies; here they are printed and turned into an exit code. A studio
 * exists only if a picture is wanted, and then draws frames on the way as well as the last one.
 */
using System.CommandLine;

namespace Fireteam.Dev;

/// <summary>Lets a monkey loose on the game, from the splash on.</summary>
internal sealed class MonkeyCommand : Command
{
    private const int FramesBetweenDrawings = 97;

    private readonly Option<int> minutes =
        new("--minutes") { Description = "Game minutes to go on for.", DefaultValueFactory = _ => 10 };
    private readonly Option<int> seed = new("--seed")
    {
        Description = "Also picks the window's shape and the locale. An odd seed is a new player, an even one a rich veteran.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<string> picture = new("--shot")
    {
        Description = "Where to put a picture of the end. Frames are then drawn on the way, too.",
        HelpName = "FILE.png",
    };

    public MonkeyCommand()
        : base("monkey", "Random clicks, drags and keys. Fails on a logged error, a dead end or a level's leftovers, and prints "
            + "the steps to it.")
    {
        foreach (var option in (Option[])[minutes, seed, picture])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // With no studio, "using" passes over the null and the run draws nothing.
        using var studio = given.GetValue(picture) is null ? null : new Studio();
        // The sign is dropped, so -7 and 7 give the same run.
        using var monkey = new MonkeyRun(Math.Abs(given.GetValue(seed)));
        // Must be attached before Play, or the steps in it would go undrawn.
        monkey.Game.Stepped += () =>
        {
            // The picture is thrown away; only the drawing of it matters, so it can be small.
            if (Clock.Frame % FramesBetweenDrawings == 0)
                studio?.Renderer.Snapshot(new WindowSize(320, 180));
        };

        monkey.Play(given.GetValue(minutes));

        // Taken before the run is disposed of, while there is still a scene to draw.
        if (studio is not null)
            File.WriteAllBytes(given.GetValue(picture)!, studio.Renderer.Snapshot(new WindowSize(1280, 720)).EncodePng());
        if (!monkey.IsClean)
            monkey.PrintTrail();
        Console.WriteLine($"Reached: {monkey.Reached}");
        foreach (var (message, count) in monkey.Warnings)
            Console.WriteLine($"warning, {count} times: {message}");
        foreach (var timeout in monkey.Timeouts)
            Console.WriteLine($"timeout, {timeout}");
        foreach (var fault in monkey.Faults)
            Console.WriteLine(fault);
        Console.WriteLine(monkey.Checked);
        Console.WriteLine($"{monkey.Minutes:0.0} game minutes, at most {monkey.LongestWithoutPlay:0.0} without a level, "
            + $"{monkey.Longest}: {monkey.Faults.Count} faults, {monkey.Game.Errors.Count} errors");
        // PrintErrors stands first so that it runs even when there are faults; the other way round
        // they would hide the errors. Either one gives exit code 1.
        return monkey.Game.PrintErrors() || monkey.Faults.Count > 0 ? 1 : 0;
    }
}
