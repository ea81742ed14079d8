using System.CommandLine;

namespace Fireteam.Dev;

/// <summary>Lets a monkey loose on the game, from the splash on.</summary>
internal sealed class MonkeyCommand : Command
{
    private const int FramesBetweenDrawings = 97;

    private static readonly float[] Aspects = [16f / 9, 4f / 3, 16f / 10];
    private static readonly string[] Locales = ["en_US", "de_DE", "tr_TR", "ja_JP", "ko_KR"];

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
        : base("monkey", "Random clicks, drags and keys. Fails on a logged error or a dead end, and prints the steps to it.")
    {
        foreach (var option in (Option[])[minutes, seed, picture])
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var roll = Math.Abs(given.GetValue(seed));
        using var studio = given.GetValue(picture) is null ? null : new Studio();
        using var run = new GameRun(new RunOptions
        {
            Seed = roll,
            Aspect = Aspects[roll % Aspects.Length],
            Locale = Locales[roll % Locales.Length],
            FailsOnError = false,
        });
        var (watch, travelogue) = (new DeadEndWatch(), new Travelogue());
        run.Stepped += watch.Look;
        run.Stepped += travelogue.Look;
        var trail = new Trail();
        run.Stepped += trail.Look;
        run.Posted += trail.Input;
        Log.Written += trail.Logged;
        run.Stepped += () =>
        {
            if (Clock.Frame % FramesBetweenDrawings == 0)
                studio?.Renderer.Snapshot(new WindowSize(320, 180));
        };

        var monkey = new Monkey(run, roll, isVeteran: roll % 2 == 0);
        while (watch.Minutes < given.GetValue(minutes) && watch.DeadEnd is null && run.Errors.Count == 0)
            monkey.Act();

        if (studio is not null)
            File.WriteAllBytes(given.GetValue(picture)!, studio.Renderer.Snapshot(new WindowSize(1280, 720)).EncodePng());
        if (watch.DeadEnd is not null || run.Errors.Count > 0)
            trail.Print();
        Console.WriteLine($"Reached: {travelogue}");
        Console.WriteLine($"{watch.Minutes:0.0} game minutes: {watch.DeadEnd ?? $"{run.Errors.Count} errors"}");
        return run.PrintErrors() || watch.DeadEnd is not null ? 1 : 0;
    }
}
