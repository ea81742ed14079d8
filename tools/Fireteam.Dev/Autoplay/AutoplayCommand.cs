/*
 * Turns the command line into plays without a window and their outcomes into an exit code. Run
 * checks the options, then gives each seed a GameRun and a Witness of its own and hands them to
 * the campaign, the newcomer or the level pilot. Results go to standard output as JSON and remarks
 * to standard error, so the output can be read by another program. A try fails on a logged error
 * or when its play method returns false; a lost level alone is no failure.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Fireteam.Dev;

/// <summary>Has the autopilot play a level or the whole campaign, and prints one JSON line for each try.</summary>
internal sealed class AutoplayCommand : Command
{
    private const string Campaign = "campaign";

    /// <summary>
    /// Leaves out null values and writes enums as camel-case words, so Outcome.Timeout becomes
    /// "timeout".
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    private readonly Argument<string> scene = new("scene") { Description = $"A level, or \"{Campaign}\"." };
    private readonly Option<int> stars = new("--stars") { Description = "The difficulty.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    private readonly Option<int> tries = new("--tries") { Description = "Plays that many seeds in a row.", DefaultValueFactory = _ => 1 };
    private readonly Option<bool> idle = new("--idle") { Description = "Gives no input once play begins." };
    private readonly Option<bool> upgraded = new("--upgraded") { Description = "Starts a level with every upgrade. Three stars imply it." };
    private readonly Option<bool> human = new("--human")
    {
        Description = "Plays as a newcomer: from what the screen shows, a while after it shows, with a hand that misses a little, and no upgrades.",
    };

    private readonly Option<bool> trace = new("--trace") { Description = "Tells every few seconds where the squad is and what it is about." };
    private readonly Option<string> shots = new("--shots") { Description = "Takes a picture every few seconds.", HelpName = "FOLDER" };
    private readonly Option<int> every = new("--every") { Description = "The seconds between those.", DefaultValueFactory = _ => 10 };
    private readonly Option<WindowSize?> size = WindowSize.Option("--size", "The size of those pictures; 1280x720 if not given.");

    public AutoplayCommand()
        : base("autoplay", "Plays without a window. Fails on a logged error, a time-out, or a campaign that does not reach the credits.")
    {
        // The check is made on the text as typed, hence strings for an option of type int.
        stars.AcceptOnlyFromAmong("1", "2", "3");
        Add(scene);
        // An option missing from this list would be unknown to the parser.
        foreach (var option in (Option[])[stars, seed, tries, idle, upgraded, human, trace, shots, every, size])
            Add(option);
        SetAction(Run);
    }

    private static void Print(LevelResult result) => Console.WriteLine(JsonSerializer.Serialize(result, Json));

    private int Run(ParseResult given)
    {
        var name = given.GetRequiredValue(scene);
        // The campaign and the chicken yard are accepted by name, without a look at the level
        // files.
        if (name is not (Campaign or ChickenYard.SceneName) && !LevelFiles.Names.Contains(name))
            throw new UsageException($"{name} is not a level.");
        if (given.GetValue(human) && (name == Campaign || given.GetValue(upgraded) || given.GetValue(idle)))
            throw new UsageException("--human plays one level at a time, with no upgrades and with input.");

        // Made only if pictures are wanted, and shared by all tries; using passes over a null.
        using var studio = given.GetValue(shots) is null ? null : new Studio();
        var failures = 0;
        // A seed of 5 with three tries plays 5, 6 and 7. Zero tries play nothing and return 0, and
        // a negative number makes Range throw.
        foreach (var roll in Enumerable.Range(given.GetValue(seed), given.GetValue(tries)))
        {
            var pictures = given.GetValue(size) ?? new WindowSize(1280, 720);
            // With FailsOnError off, errors are gathered for PrintErrors below. The cast keeps the
            // division from being done in whole numbers, where 1280 by 720 would give 1 and not
            // 1.78.
            using var run = new GameRun(new RunOptions { Seed = roll, FailsOnError = false, Aspect = (float)pictures.Width / pictures.Height });
            var witness = new Witness(given.GetValue(every), given.GetValue(trace), studio, given.GetValue(shots), pictures);
            // Hooked up before a level is opened, so the witness sees the run from its first step.
            run.Stepped += witness.Watch;
            var isSound = name == Campaign ? PlayCampaign(run, given)
                : given.GetValue(human) ? PlayAsNewcomer(run, name, roll, given, witness)
                : PlayLevel(run, name, given, witness);
            // PrintErrors stands first so that errors are printed even if the play itself failed.
            // A try adds one at most.
            failures += run.PrintErrors() || !isSound ? 1 : 0;
        }

        return failures == 0 ? 0 : 1;
    }

    private bool PlayCampaign(GameRun run, ParseResult given)
    {
        var isFinished = new CampaignPilot(run, given.GetValue(stars), Print).Play();
        Console.Error.WriteLine(isFinished ? "The credits are rolling." : $"The campaign got no further than {Scene.Name}.");
        return isFinished;
    }

    /// <summary>From a fresh save, so with nothing bought.</summary>
    private bool PlayAsNewcomer(GameRun run, string name, int roll, ParseResult given, Witness witness)
    {
        run.OpenLevel(name, stars: given.GetValue(stars));
        // The seed also goes to the pilot, so that the same number repeats both the game and its
        // player.
        var pilot = new HumanPilot(run, roll);
        // Passed as a function, since the situation changes while the pilot plays.
        witness.Situation = () => pilot.Situation;
        var result = pilot.Play();
        Print(result);
        // Winning and losing both count as sound; only a time-out means that the pilot got stuck.
        if (result.Result != Outcome.Timeout)
            return true;

        Console.Error.WriteLine($"Stuck: {pilot.Situation}");
        return false;
    }

    private bool PlayLevel(GameRun run, string name, ParseResult given, Witness witness)
    {
        var difficulty = given.GetValue(stars);
        // The outfit is set before the scene loads. It goes by the level's number, or 1 for a
        // scene without one, and three stars bring the upgrades even without --upgraded.
        run.OpenLevel(name, stars: difficulty, beforeLoading: () => Outfit.ForLevel(SceneNames.NumberOf(name) ?? 1, given.GetValue(upgraded) || difficulty == 3));
        // The witness gets the pilot before Play begins, so it can tell what the pilot is about
        // during the run.
        var result = (witness.Pilot = new LevelPilot(run) { IsIdle = given.GetValue(idle) }).Play();
        Print(result);
        // An idle pilot gives no input, so running out of time is no sign of being stuck.
        if (result.Result != Outcome.Timeout || given.GetValue(idle))
            return true;

        Console.Error.WriteLine($"Stuck: {witness.Pilot.Situation}");
        return false;
    }
}
