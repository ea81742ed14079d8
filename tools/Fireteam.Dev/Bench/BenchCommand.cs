/*
 * Gathers the game's performance figures, or with --survey lists what levels cost without
 * gathering any. Measure runs the wanted groups in a fixed order: start-up and level loads in a
 * process of their own, then logic, drawing, engine and scores in this one. The two fights are
 * recorded once as Bouts, which the logic and drawing groups replay. Each group prints its details
 * as it goes and puts its results into the shared figures through Note. These are printed only at
 * the end, so a group that throws leaves no JSON line.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Fireteam.Dev;

/// <summary>Measures the game against its performance budget. Of two fights, each figure is that of the worse.</summary>
internal sealed class BenchCommand : Command
{
    /// <summary>The mission whose fight costs the most logic, as --survey finds.</summary>
    private const string BusiestMission = "Level14";

    private const string ZombieLevel = "Level32";
    /// <summary>
    /// The autopilot plays up to this wave too, but the measured fight runs only from the wave
    /// index reaching 20 until it reaches 21.
    /// </summary>
    private const int ZombieWave = 20;
    /// <summary>
    /// Keep this a multiple of three: 31 would be cut into chunks of 10, 10, 10 and 1, and the last
    /// "third" would be a single load.
    /// </summary>
    private const int RepeatedLoads = 30;

    /// <summary>Of the game and the reference loop in turn: the machine's load comes and goes, and the middling round counts.</summary>
    private const int DrawingRounds = 3;

    /// <summary>
    /// Shared by the game and the reference loop, so that their frame rates compare at equal size.
    /// </summary>
    private static readonly WindowSize Window = new(1280, 720);

    private readonly Option<string[]> only = new("--only") { Description = "Measures just these.", AllowMultipleArgumentsPerToken = true };
    private readonly Option<string> mission =
        new("--mission") { Description = "The campaign level to fight in.", DefaultValueFactory = _ => BusiestMission };
    private readonly Option<string> quality = new("--quality") { DefaultValueFactory = _ => Quality.InSoftware.Name };
    private readonly Option<string[]> survey = new("--survey")
    {
        Description = "Instead, lists the logic and the drawing of these levels, or of all.",
        HelpName = "LEVEL",
        Arity = ArgumentArity.ZeroOrMore,
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly JsonObject figures = [];

    public BenchCommand()
        : base("bench", "Measures speed and memory, which takes some minutes and wants an idle machine. The last line is JSON.")
    {
        // These names must match the ones that Measure passes to Wants; the parser rejects others
        // before anything runs.
        only.AcceptOnlyFromAmong("logic", "drawing", "engine", "scores", "start", "loads");
        quality.AcceptOnlyFromAmong([.. Quality.All.Select(level => level.Name)]);
        foreach (var option in (Option[])[only, mission, quality, survey])
            Add(option);
        SetAction(given =>
        {
            // The result is null only when --survey is absent. A bare --survey gives an empty
            // array, which stands for all levels.
            if (given.GetResult(survey) is null)
                Measure(given);
            else
                Survey(given.GetValue(survey) is [_, ..] levels ? levels : [.. LevelFiles.Names]);
        });
    }

    /// <summary>
    /// Plays the whole level by autopilot before returning, so a call is slow. An unknown name is
    /// refused before that.
    /// </summary>
    private static Bout Play(string level) =>
        !LevelFiles.Names.Contains(level) ? throw new UsageException($"{level} is not a level.")
        : SceneNames.NumberOf(level) is { } number && MenuProperties.IsZombieLevel(number) ? Bout.OfWave(level, ZombieWave)
        : Bout.OfMission(level);

    private static void Survey(string[] levels)
    {
        // The counts do not depend on the window's size.
        using var studio = new Studio(Quality.Lowest);
        // The query is lazy: each level is played, measured and printed before the next is played,
        // so earlier lines stand if a later level throws.
        foreach (var bout in levels.Select(Play))
            Console.WriteLine($"{bout.Level}: {LogicCost.Of(bout, replays: 1)}; {DrawingCost.OfLevel(bout, studio)}");
    }

    private void Measure(ParseResult given)
    {
        // Without --only, or with no names in it, each group is wanted.
        bool Wants(string group) => given.GetValue(only) is not [_, ..] groups || groups.Contains(group);

        // The budget is for Mesa's software renderer, whatever else the machine has.
        using var display = OperatingSystem.IsLinux() ? new VirtualDisplay() : null;
        // Done ahead, so that the first timed start does not include a build.
        if (Wants("start") || Wants("loads"))
            RealProgram.Build();
        if (Wants("start"))
            Note("start_s", RealProgram.StartSeconds(display?.Name ?? ""));
        if (Wants("loads"))
            MeasureLoads(display?.Name ?? "", given.GetRequiredValue(mission));

        // Recording is skipped when neither group needs it. The mission comes first and the zombie
        // level second, and the drawing results are matched to the bouts by that index.
        Bout[] bouts = Wants("logic") || Wants("drawing") ? [Play(given.GetRequiredValue(mission)), Play(ZombieLevel)] : [];
        if (Wants("logic"))
            MeasureLogic(bouts);
        if (Wants("drawing"))
            MeasureDrawing(bouts, display, Quality.Named(given.GetRequiredValue(quality))!);
        if (Wants("engine"))
        {
            // Sets 30 enemies against 120: near 4, the cost grows with their number; near 16, with
            // its square.
            Note("scaling_4x", Proofs.Scaling(Console.Out));
            Note("path_ms", Proofs.PathMilliseconds());
            Note("empty_frame_bytes", Proofs.EmptyFrameBytes());
        }

        if (Wants("scores"))
            Note("crowd_scores_ms", Proofs.CrowdScoresMilliseconds(Console.Out));

        Console.WriteLine(figures.ToJsonString());
    }

    private void MeasureLogic(Bout[] bouts)
    {
        var costs = Array.ConvertAll(bouts, bout => LogicCost.Of(bout));
        foreach (var (bout, cost) in bouts.Zip(costs))
            Console.WriteLine($"{bout.Level}, {bout.Frames / Clock.FramesPerSecond} s from frame {bout.Start}: {cost}");
        // A higher factor is better, so the worse fight has the minimum here and the maximum
        // below. The four figures may therefore come from different fights.
        Note("realtime_factor", costs.Min(cost => cost.RealtimeFactor));
        Note("p99_logic_ms", costs.Max(cost => cost.P99Ms));
        Note("bytes_per_frame", costs.Max(cost => cost.BytesPerFrame));
        Note("gen2", costs.Max(cost => cost.FullCollections));
    }

    private void MeasureDrawing(Bout[] bouts, VirtualDisplay? display, Quality level)
    {
        display?.MakeCurrent();
        // ToList draws the rounds once, here. A lazy query would draw them anew for each figure
        // taken below.
        var rounds = Enumerable.Range(0, DrawingRounds).Select(_ => DrawRound(bouts, level)).ToList();
        var ratios = new List<double>();
        foreach (var (bout, i) in bouts.Select((bout, i) => (bout, i)))
        {
            var costs = rounds.Select(round => round[i]).ToList();
            var (fps, reference) = (Median(costs.Select(cost => cost.Game.Fps)), Median(costs.Select(cost => cost.ReferenceFps)));
            // Takes the ratio within each round first, since load on the machine tends to slow
            // both sides of a round. With game rates 60, 30, 50 and reference rates 120, 60, 50
            // the ratios are 0.5, 0.5 and 1, so 0.5 counts, whereas the medians alone would give
            // 50 / 60 = 0.83.
            ratios.Add(Median(costs.Select(cost => cost.Game.Fps / cost.ReferenceFps)));
            Console.WriteLine(
                $"{bout.Level} at {level.Name} quality: {fps:0.0} fps, {costs[0].Game}; the reference loop {reference:0.0} fps, "
                + $"a ratio of {ratios[^1]:0.00} in rounds of {string.Join(", ", costs.Select(cost => $"{cost.Game.Fps / cost.ReferenceFps:0.00}"))}");
        }

        Note("draw_calls", rounds.Max(round => round.Max(cost => cost.Game.DrawCalls)));
        Note("triangles", rounds.Max(round => round.Max(cost => cost.Game.Triangles)));
        // The slower fight by its median over the rounds, not the slowest single round.
        Note("software_fps", Enumerable.Range(0, bouts.Length).Min(i => Median(rounds.Select(round => round[i].Game.Fps))));
        Note("reference_ratio", ratios.Min());
    }

    /// <summary>Shows each fight, then has the reference loop draw the same work; one window is open at a time.</summary>
    private static (DrawingCost Game, double ReferenceFps)[] DrawRound(Bout[] bouts, Quality level)
    {
        DrawingCost[] costs;
        // ConvertAll measures at once, while the studio is still open; the block then closes it
        // before the reference loop opens its window.
        using (var studio = new Studio(level, Window))
            costs = Array.ConvertAll(bouts, bout => DrawingCost.OfFight(bout, studio));

        // The largest count of either kind in one frame, not their sum: 50,000 lit and 70,000
        // shadow triangles give 70,000.
        var most = costs.Max(cost => cost.Work.Max(work => Math.Max(work.LitTriangles, work.ShadowTriangles)));
        using var loop = new ReferenceLoop(Window, level.ShadowSize, most);
        return Array.ConvertAll(costs, cost => (cost, loop.Fps(cost.Work)));
    }

    private static double Median(IEnumerable<double> figures)
    {
        // Takes the upper middle without averaging: index 1 of three values, index 2 of four. An
        // empty sequence throws.
        var sorted = figures.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private void MeasureLoads(string display, string repeated)
    {
        // The repeated loads must come last, as TakeLast below picks them out by position.
        var stops = RealProgram.Tour(display, [.. LevelFiles.Names, .. Enumerable.Repeat(repeated, RepeatedLoads)]);
        foreach (var line in stops.Chunk(4))
            Console.WriteLine(string.Concat(line.Select(stop => $"{stop.Scene,12} {stop.LoadSeconds:0.00} s {stop.Megabytes:0} MB")));

        // Memory rises and falls with the collections, so the first third of the loads is set against the last.
        var thirds = stops.TakeLast(RepeatedLoads).Chunk(RepeatedLoads / 3).Select(third => third.Average(stop => stop.Megabytes)).ToList();
        Console.WriteLine($"Over {RepeatedLoads} loads of {repeated}, memory went from {thirds[0]:0} to {thirds[^1]:0} MB.");
        // Covers the whole tour, repeats included. The memory trend above is only printed and does
        // not enter the figures.
        Note("load_s", stops.Max(stop => stop.LoadSeconds));
        Note("rss_mb", stops.Max(stop => stop.PeakMegabytes));
    }

    /// <summary>
    /// Two decimals are kept, so a figure below 0.005 is noted as 0.
    /// </summary>
    private void Note(string key, double figure) => figures[key] = Math.Round(figure, 2);
}
