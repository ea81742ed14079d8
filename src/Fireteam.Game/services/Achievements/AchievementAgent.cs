namespace Fireteam.Game;

/// <summary>Counts progress towards the achievements and hands those that are earned to the game services.</summary>
public static partial class AchievementAgent
{
    public enum AchievementType
    {
        DEATH_FROM_ABOVE, DECKED_OUT, DIVERSE_TACTICS, GRENADIER, SPOTTER, ROCKETMAN, ARE_YOU_TRYING, MOBA_MASTER, BOOT_CAMP,
        TANK_HUNTER, MEDAL_OF_HONOR, WATCH_YOUR_STEP, WAR_BONDS, TAG_COLLECTOR, AIR_SUPPORT, MOW_EM_DOWN, SPEC_OPS,
        INTO_THE_FREY, OVER_THE_HILL, COMING_HOME, GATE_CRASHER, CHICKEN_KILLER, STRENGTH_IN_NUMBERS, BF_TRIAGE, LAZARUS,
        UPDATE01ACHIEVEMENT, UPDATE02ACHIEVEMENT, UPDATE03ACHIEVEMENT, UPDATE04ACHIEVEMENT, UPDATE05ACHIEVEMENT,
    }

    public enum AchievementSituation
    {
        LOCKED,

        /// <summary>Earned, but not yet confirmed by the game services.</summary>
        INQUEUE,
        DONE,
    }

    public const int KindCount = 30;
    public const int UniformsToWear = 5;

    private static readonly Dictionary<AchievementType, int> ThresholdsAboveOne = new()
    {
        [AchievementType.GRENADIER] = 50,
        [AchievementType.SPOTTER] = 50,
        [AchievementType.ROCKETMAN] = 50,
        [AchievementType.MOBA_MASTER] = 10,
        [AchievementType.TANK_HUNTER] = 10,
        [AchievementType.MEDAL_OF_HONOR] = 100,
        [AchievementType.WATCH_YOUR_STEP] = 5,
        [AchievementType.WAR_BONDS] = 500000,
        [AchievementType.TAG_COLLECTOR] = 20,
        [AchievementType.AIR_SUPPORT] = 10,
        [AchievementType.MOW_EM_DOWN] = 50,
        [AchievementType.SPEC_OPS] = 50,
        [AchievementType.CHICKEN_KILLER] = 100,
        [AchievementType.BF_TRIAGE] = 10,
        [AchievementType.LAZARUS] = 10,
    };

    public static readonly AchievementSituation[] achievementQueue = new AchievementSituation[KindCount];

    /// <summary>Each kind's progress; for the uniform achievement, one bit for each uniform worn.</summary>
    public static readonly int[] currentNumberCount = new int[KindCount];

    public static readonly int[] maxNumberCount =
        [.. Enum.GetValues<AchievementType>().Select(kind => ThresholdsAboveOne.GetValueOrDefault(kind, 1))];

    public static string[] achievementStringID = [];
    public static string[] leaderboardStringID = [];
    public static bool isInited;

    private static IGameServices? platform;

    /// <summary>Names the achievements and leaderboards and connects to the game services, once.</summary>
    public static void Init()
    {
        if (isInited)
            return;

        isInited = true;
        achievementStringID = [.. AchievementIdSettings.Select(name => name == "" ? "" : ServiceId(name))];
        leaderboardStringID = [.. LeaderboardIdSettings.Select(ServiceId)];
        platform = Device.Service<IGameServices>();
    }

    public static void IncreaseAndCheck(AchievementType kind, int amount = 1)
    {
        if (currentNumberCount[(int)kind] >= maxNumberCount[(int)kind])
            return;

        currentNumberCount[(int)kind] += amount;
        CheckAgainstValue(kind, currentNumberCount[(int)kind]);
    }

    public static void CheckAgainstValue(AchievementType kind, int currentValue)
    {
        if (currentValue >= maxNumberCount[(int)kind])
            SubmitAchievement(kind);
    }

    /// <summary>Records that a uniform was worn into a level.</summary>
    public static void CheckUniformAchievement(int uniform)
    {
        var worn = currentNumberCount[(int)AchievementType.UPDATE01ACHIEVEMENT] |= 1 << uniform;
        if (int.PopCount(worn) >= UniformsToWear)
            SubmitAchievement(AchievementType.UPDATE01ACHIEVEMENT);
    }

    /// <summary>For the save file: the states, then the counters.</summary>
    public static int[] GetData() => [.. achievementQueue.Select(state => (int)state), .. currentNumberCount];

    /// <summary>Takes over what <see cref="GetData"/> gave. A short record fills what it has.</summary>
    public static void SetData(int[] data)
    {
        if (data.Length != 2 * KindCount)
            Log.Error("We got wrong amount of data from SaveSystem");

        for (var i = 0; i < Math.Min(data.Length, 2 * KindCount); i++)
        {
            if (i < KindCount)
                achievementQueue[i] = (AchievementSituation)data[i];
            else
                currentNumberCount[i - KindCount] = data[i];
        }
    }

    public static void ResetData()
    {
        Array.Clear(achievementQueue);
        Array.Clear(currentNumberCount);
    }

    /// <summary>The settings that give the game services' own ids of the achievements and the leaderboards.</summary>
    public static IEnumerable<string> IdSettings => [.. AchievementIdSettings.Where(name => name != ""), .. LeaderboardIdSettings];

    /// <summary>One for each kind: empty for the kinds that the services do not know.</summary>
    private static IEnumerable<string> AchievementIdSettings => Enum.GetValues<AchievementType>()
        .Select(kind => kind <= AchievementType.UPDATE01ACHIEVEMENT ? $"ACHIEVEMENT_{kind}" : "");

    private static IEnumerable<string> LeaderboardIdSettings =>
        Enumerable.Range(1, LeaderboardCount).Select(level => $"LEADERBOARD_{level}");

    /// <summary>The id that the setting of that name gives, or else the name itself.</summary>
    private static string ServiceId(string name) => Device.Setting(name) is { Length: > 0 } id ? id : name;

    private static void SubmitAchievement(AchievementType kind)
    {
        if (!isInited)
        {
            Log.Info("You tried to submit achievement without INIT!!!");
        }
        else if (achievementQueue[(int)kind] == AchievementSituation.LOCKED)
        {
            achievementQueue[(int)kind] = AchievementSituation.INQUEUE;
            if (canPostAchievements)
                Report(achievementStringID[(int)kind]);
        }
    }

    private static void HandleAchievementsInQueue()
    {
        for (var kind = 0; kind < KindCount; kind++)
        {
            if (achievementQueue[kind] == AchievementSituation.INQUEUE)
                Report(achievementStringID[kind]);
        }
    }

    private static void Report(string id)
    {
        if (id.Length == 0)
            return;

        platform?.ReportProgress(id, 100, succeeded =>
        {
            if (succeeded)
                reportAchievementFinished(id);
        });
    }

    private static void reportAchievementFinished(string id)
    {
        Log.Info("reportAchievementFinished: " + id);
        for (var kind = 0; kind < KindCount; kind++)
        {
            if (achievementStringID[kind] == id)
                achievementQueue[kind] = AchievementSituation.DONE;
        }
    }
}
