namespace Fireteam.Harness;

/// <summary>
/// A monkey let loose on the game from the splash on, with what watches it: it stops at a logged error, a dead end, or a
/// scene that opened on what a level left behind, and keeps every warning for the report.
/// </summary>
public sealed class MonkeyRun : IDisposable
{
    /// <summary>What the menus' clean-up logs when it has to clear the state of a level that was left behind.</summary>
    private const string LeftoversWarning = "opened on a level's leftovers";

    private static readonly float[] Aspects = [16f / 9, 4f / 3, 16f / 10];
    private static readonly string[] Locales = ["en_US", "de_DE", "tr_TR", "ja_JP", "ko_KR"];

    private readonly int seed;
    private readonly DeadEndWatch watch = new();
    private readonly AnswerWatch answers = new();
    private readonly Travelogue travelogue = new();
    private readonly Trail trail = new();
    private readonly List<string> leaks = [];
    private Monkey? monkey;

    /// <param name="seed">Also picks the window's shape and the locale. An odd seed is a new player, an even one a rich veteran.</param>
    public MonkeyRun(int seed)
    {
        this.seed = seed;
        Game = new GameRun(new RunOptions
        {
            Seed = seed,
            Aspect = Aspects[seed % Aspects.Length],
            Locale = Locales[seed % Locales.Length],
            FailsOnError = false,
        });
        Game.Stepped += watch.Look;
        Game.Stepped += answers.Look;
        Game.Stepped += travelogue.Look;
        Game.Stepped += trail.Look;
        Game.Posted += trail.Input;
        Log.Written += Logged;
    }

    /// <summary>The game that the monkey plays; it begins at the first <see cref="Play"/>.</summary>
    public GameRun Game { get; }

    public float Minutes => watch.Minutes;

    /// <inheritdoc cref="DeadEndWatch.LongestWithoutPlay"/>
    public float LongestWithoutPlay => watch.LongestWithoutPlay;

    /// <summary>What has gone wrong besides logged errors: a dead end, and each warning of a level's leftovers.</summary>
    public IReadOnlyList<string> Faults
    {
        get
        {
            lock (leaks)
                return [.. new[] { watch.DeadEnd, answers.Fault, monkey?.Unended }.OfType<string>(), .. leaks];
        }
    }

    /// <summary>Each warning that the game logged, with how often.</summary>
    public IReadOnlyList<(string Message, int Count)> Warnings
    {
        get
        {
            lock (Game.Lines)
            {
                return [.. Game.Lines.Where(line => line.Level == LogLevel.Warning).GroupBy(line => line.Message)
                    .Select(same => (same.Key, same.Count()))];
            }
        }
    }

    /// <summary>How long the longest pause went on, and the longest that a level played on with nobody left of its squad.</summary>
    public string Longest => $"{watch.LongestPause:0.00} game minutes paused and {watch.LongestWipedOut:0.0} s with the squad "
        + $"wiped out in play{(watch.WipedOutIn is { } level ? $" ({level})" : "")}";

    /// <summary>How many of the presses that must be answered in their frame were judged, and how the plays to an end went.</summary>
    public string Checked
    {
        get
        {
            var (squadBacks, hqBackKeys, briefingClicks) = answers.Judged;
            var plays = monkey?.PlaysToTheEnd ?? [];
            var longest = plays.Max(play => (int?)play.Seconds) ?? 0;
            return $"Judged {squadBacks} backs on the squad screen, {hqBackKeys} back keys on the HQ and {briefingClicks} clicks on "
                + $"a briefing; the autopilot played {plays.Count} levels to their end, in {longest} s at most, and "
                + $"{Timeouts.Count} did not end in its time";
        }
    }

    /// <inheritdoc cref="Monkey.Timeouts"/>
    public IReadOnlyList<string> Timeouts => monkey?.Timeouts ?? [];

    public bool IsClean => Faults.Count == 0 && Game.Errors.Count == 0;

    /// <summary>The places that it has been to.</summary>
    public string Reached => travelogue.ToString();

    /// <summary>Acts until this many game minutes have gone by since the start, or until something goes wrong.</summary>
    public void Play(float minutes)
    {
        monkey ??= new Monkey(Game, watch, seed, isVeteran: seed % 2 == 0);
        while (watch.Minutes < minutes && IsClean)
            monkey.Act();
    }

    /// <summary>What the monkey did and what the game said lately.</summary>
    public void PrintTrail() => trail.Print();

    public void Dispose()
    {
        Log.Written -= Logged;
        Game.Dispose();
    }

    private void Logged(LogEntry entry)
    {
        trail.Logged(entry);
        answers.Logged(entry);
        if (entry.Level != LogLevel.Warning || !entry.Message.Contains(LeftoversWarning, StringComparison.Ordinal))
            return;

        lock (leaks)
            leaks.Add($"leftovers, the game logged: {entry.Message}");
    }
}
