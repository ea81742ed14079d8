namespace Fireteam.Game;

public sealed partial class ZombieEndCheck
{
    private const int LastGentleWave = 2;
    private const int WavesPerBatchGrowth = 4;
    private const int MoreDifficultyStartWave = 1;
    private const float RespawnTickDelay = 2.5f;
    private const float SpawnDelay = 3.5f;
    private const float BreakBetweenWaves = 1;

    /// <summary>By <see cref="ZombiePoints.ZombiePointsType"/>. The common kinds grow at half rate in the first waves.</summary>
    private static readonly (float Factor, int Offset, int Cap, bool StartsGently)[] WaveCounts =
    [
        (1, 1, 2, true),
        (1.2f, 2, 12, true),
        (0.15f, 0, 4, false),
        (0.26f, 0, 3, false),
        (0.1f, 0, 3, false),
    ];

    private static readonly (float AddInWave, float Max) MoreHealth = (7.5f, 150);
    private static readonly (float AddInWave, float Max) MoreHitForce = (2.3f, 100);
    private static readonly (float AddInWave, float Max) MoreSpeed = (9, 150);

    /// <summary>The waves after which areas 1, 2 and 3 open.</summary>
    private static readonly int[] AreaWaves = [2, 5, 9];

    public int maxCharacterCountSameTime = 4;

    /// <summary>Runs down at twice the speed of the clock.</summary>
    public float zombieSpawnCooldown = 10;

    public int minSpawnCountOriginal = 2;
    public int maxSpawnCountOriginal = 3;
    public int waveIndex;
    public bool isWaveStarted;
    public bool isWaveEnding;
    public int areaIndex;
    public float waveDelayIfAirDropArrived;

    /// <summary>One entry for each zombie of the wave that has yet to rise.</summary>
    private readonly List<ZombiePoints.ZombiePointsType> zombiesToCome = [];

    private float zombieSpawnCooldownCounter;
    private int minSpawnCount;
    private int maxSpawnCount;

    private static int ZombiesAbout => Scene.FindAll(Tags.Enemy).Length + Scene.FindAll(Tags.Animal).Length;

    /// <summary>How many zombies of a kind a wave holds.</summary>
    public static int CountInWave(ZombiePoints.ZombiePointsType kind, int wave)
    {
        var (factor, offset, cap, startsGently) = WaveCounts[(int)kind];
        if (startsGently && wave <= LastGentleWave)
            factor /= 2;
        return Math.Min(cap, offset + (int)(factor * wave));
    }

    private float Bonus((float AddInWave, float Max) growth) =>
        Maths.Clamp((waveIndex - MoreDifficultyStartWave) * growth.AddInWave, 0, growth.Max);

    private void ResetWaves()
    {
        isWaveStarted = isWaveEnding = false;
        waveIndex = areaIndex = 0;
        zombieSpawnCooldownCounter = waveDelayIfAirDropArrived = 0;
        (minSpawnCount, maxSpawnCount) = (minSpawnCountOriginal, maxSpawnCountOriginal);
        zombiesToCome.Clear();
    }

    private IEnumerator<Wait> WaitToStartNextWave(float seconds)
    {
        yield return Wait.Seconds(seconds);
        airDropCountInWave = dropCountInWave = 0;
        waveIndex++;
        Announce($"{TextManager.GetUpperText("ZOMBIE_WAVE")}: {waveIndex}");
        zombiesToCome.Clear();
        foreach (var kind in Enum.GetValues<ZombiePoints.ZombiePointsType>())
            zombiesToCome.AddRange(Enumerable.Repeat(kind, CountInWave(kind, waveIndex)));
        if (waveIndex % WavesPerBatchGrowth == 0 && maxSpawnCount < maxSpanwEffectCount)
            (minSpawnCount, maxSpawnCount) = (minSpawnCount + 1, maxSpawnCount + 1);
        After(waveDelayIfAirDropArrived + RespawnTickDelay, TickRespawns);

        yield return Wait.Seconds(SpawnDelay);
        (isWaveStarted, isWaveEnding, isDropCooldownActive) = (true, false, true);
        SpawnZombies();
        zombieSpawnCooldownCounter = zombieSpawnCooldown;
    }

    private void RunWave()
    {
        zombieSpawnCooldownCounter -= Clock.FrameTime;
        if (Countdown.Lapses(ref cooldownCounter, cooldown))
        {
            CheckSoldiers();
            if (isEnded)
                return;

            if (isWaveEnding && ZombiesAbout == 0)
                EndWave();
        }

        if (!isWaveEnding && Countdown.IsDue(ref zombieSpawnCooldownCounter, zombieSpawnCooldown)
            && ZombiesAbout < maxCharacterCountSameTime)
            SpawnZombies();
        RunAirDropCountdown();
        RunDropCountdown();
    }

    private void EndWave()
    {
        isWaveStarted = isDropCooldownActive = false;
        var area = Array.IndexOf(AreaWaves, waveIndex) + 1;
        var lastArea = areaCount is 2 or 3 ? areaCount - 1 : AreaWaves.Length;
        if (area > 0 && area <= lastArea)
            OpenArea(area);
        else
            Run(WaitToStartNextWave(waveDelayIfAirDropArrived + BreakBetweenWaves));
    }
}
