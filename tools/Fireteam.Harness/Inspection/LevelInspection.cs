using System.Diagnostics;

namespace Fireteam.Harness;

/// <summary>Loads a level in the real game and finds what would keep it from being played to its end.</summary>
public sealed partial class LevelInspection
{
    /// <summary>Long enough for any arrival and the first checks of the squad.</summary>
    private const float TrialSeconds = 12;

    private readonly List<string> faults = [];
    private readonly List<(string Kind, int Id)> ids = [];
    private readonly LevelBuild level = null!;

    public LevelInspection(string name, string text)
    {
        var root = new SceneObject(name);
        var clock = Stopwatch.StartNew();
        try
        {
            level = LevelLoader.Build(name, text, root);
        }
        catch (LevelFault fault)
        {
            faults.Add(fault.Message);
            return;
        }

        clock.Stop();
        using var run = new GameRun(new RunOptions { FailsOnError = false });
        run.PrepareLevel(name);
        LevelFiles.Register(run.World.Setup.Assets, name, () => text);
        clock.Start();
        run.Open(name, holder => root.Children.ToList().ForEach(child => holder.AddChild(child)));
        LoadTime = clock.Elapsed;
        CheckFoundations();
        CheckObjectives();
        CheckCollectables();
        CheckSpecialLevels();
        CheckPlacing();
        CheckLanes();
        CheckLessons();
        CheckReach(run);
        run.Wait(TrialSeconds);
        Expect(run.TryWaitUntil(() => LevelStatics.isLevelGameOn || Controller?.isEnded == true, 30), "play never begins");
        foreach (var error in run.Errors)
            Expect(false, $"logged: {error.Message}");
    }

    /// <summary>Each as "file:line: reason".</summary>
    public IReadOnlyList<string> Faults => [.. faults.Distinct()];

    /// <summary>From the text to the end of the first frame.</summary>
    public TimeSpan LoadTime { get; }

    /// <summary>The ids that must be unique in the whole campaign.</summary>
    public IReadOnlyList<(string Kind, int Id)> CampaignIds => ids;

    private static LevelEndCheck? Controller => LevelEndCheck.Find();

    private bool IsBootCamp => level.Name == GameSettings.bootCampSceneName;

    private bool IsCampaign => !IsBootCamp && !MenuProperties.IsZombieLevel(level.Number);

    private static int Count(params string[] tags) => tags.Sum(tag => Scene.FindAll(tag).Length);

    private static string Where(Vector3 point) => $"{point.X:0} {point.Z:0}";

    private void Expect(bool holds, string otherwise, LevelNode? source = null)
    {
        if (!holds)
            faults.Add((source ?? level.File).Fault(otherwise).Message);
    }

    private void Expect(bool holds, string otherwise, SceneObject thing) =>
        Expect(holds, $"{thing.Name} at {Where(thing.Position)} {otherwise}", SourceOf(thing));

    private LevelNode? SourceOf(SceneObject thing) => level.Things.FirstOrDefault(placed => thing.IsWithin(placed.Object)).Source;
}
