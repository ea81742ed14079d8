/*
 * Runs the waves of a zombie level. WaitToStartNextWave raises waveIndex, has MusterWave fill the
 * counters of zombies still to come, then spawns the first batch and sets isWaveStarted. From then
 * on OnFrame calls RunWave, which checks for soldiers, asks for more batches and, once
 * isWaveEnding is set and the field is empty, calls EndWave. That either opens an area or runs
 * WaitToStartNextWave again. ResetWaves has to come before the first wave of a run, since these
 * steps share its counters and flags.
 */
using Kind = Fireteam.Game.ZombiePoints.ZombiePointsType;

namespace Fireteam.Game;

public sealed partial class ZombieEndCheck
{
    private const int LastGentleWave = 2;
    private const int WavesPerBatchGrowth = 4;
    private const float RespawnTickDelay = 2.5f;
    private const float SpawnDelay = 3.5f;
    private const float BreakBetweenWaves = 1;

    // A wave holds offset + factor x wave of each kind, up to its cap.
    private const float factorChickenOriginal = 1, factorNormalOriginal = 1.2f, factorVomitOriginal = 0.15f,
        factorExplosiveOriginal = 0.26f, factorGiantOriginal = 0.1f;

    private const int firstWaveChickenCountOffset = 1, firstWaveNormalCountOffset = 2, firstWaveVomitCountOffset = 0,
        firstWaveExplosiveCountOffset = 0, firstWaveGiantCountOffset = 0;

    private const int maxChickenCount = 2, maxNormalCount = 12, maxVomitCount = 4, maxExplosiveCount = 3, maxGiantCount = 3;

    // What each wave after this one adds to its zombies, and the most that the waves add in all.
    private const int moreDifficultyStartWave = 1;
    private const float moreDifficultyHealthAddInWave = 7.5f, moreDifficultyHealthAddInWaveMax = 150;
    private const float moreDifficultyHitForceAddInWave = 2.3f, moreDifficultyHitForceAddInWaveMax = 100;
    private const float moreDifficultySpeedAddInWave = 9, moreDifficultySpeedAddInWaveMax = 150;

    /// <summary>
    /// CountInWave and ToCome treat a kind they do not name as a giant. A kind added to the enum
    /// needs a case in both, or it overwrites the giants' counter and is summed twice.
    /// </summary>
    private static readonly Kind[] Kinds = Enum.GetValues<Kind>();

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

    // Those of the wave who have yet to rise.
    private int zombieChickenCountInWavesCounter;
    private int zombieNormalCountInWavesCounter;
    private int zombieVomitCountInWavesCounter;
    private int zombieExplosiveCountInWavesCounter;
    private int zombieGiantCountInWavesCounter;

    private float moreDifficultyHealthAddInWaveCounter;
    private float moreDifficultyHitForceAddInWaveCounter;
    private float moreDifficultySpeedAddInWaveCounter;
    private float zombieSpawnCooldownCounter;
    private int minSpawnCount;
    private int maxSpawnCount;

    private static int ZombiesAbout => Scene.FindAll(Tags.Enemy).Length + Scene.FindAll(Tags.Animal).Length;

    /// <summary>
    /// Right after MusterWave this is the whole wave, such as 3 in wave 1: one chicken and two
    /// normal.
    /// </summary>
    private int ZombiesToCome => Kinds.Sum(kind => ToCome(kind));

    /// <summary>How many zombies of a kind a wave holds. The common kinds grow at half rate in the first waves.</summary>
    public static int CountInWave(Kind kind, int wave)
    {
        var share = wave <= LastGentleWave ? 0.5f : 1;
        var (factorChicken, factorNormal) = (factorChickenOriginal * share, factorNormalOriginal * share);
        var (factor, offset, cap) = kind switch
        {
            Kind.Chicken => (factorChicken, firstWaveChickenCountOffset, maxChickenCount),
            Kind.Normal => (factorNormal, firstWaveNormalCountOffset, maxNormalCount),
            Kind.Vomit => (factorVomitOriginal, firstWaveVomitCountOffset, maxVomitCount),
            Kind.Explosive => (factorExplosiveOriginal, firstWaveExplosiveCountOffset, maxExplosiveCount),
            _ => (factorGiantOriginal, firstWaveGiantCountOffset, maxGiantCount),
        };
        // The cast drops the fraction, so a kind without an offset first appears when its product
        // reaches 1: explosive in wave 4 (1.04), vomit in wave 7 (1.05), giant in wave 10. Normal
        // gives 2, 3 and 5 in waves 1 to 3, and meets its cap of 12 in wave 9.
        return Math.Min(cap, offset + (int)(factor * wave));
    }

    private ref int ToCome(Kind kind) =>
        ref kind == Kind.Chicken ? ref zombieChickenCountInWavesCounter
        : ref kind == Kind.Normal ? ref zombieNormalCountInWavesCounter
        : ref kind == Kind.Vomit ? ref zombieVomitCountInWavesCounter
        : ref kind == Kind.Explosive ? ref zombieExplosiveCountInWavesCounter
        : ref zombieGiantCountInWavesCounter;

    /// <summary>Settles how many the current wave brings, and how much stronger they are than the first.</summary>
    private void MusterWave()
    {
        // Wave 1 adds nothing, wave 3 adds 2 x 7.5 = 15 health, and health stays at 150 from wave
        // 21. The lower bound catches wave 0, where the product is negative.
        float Grown(float addInWave, float max) => Maths.Clamp((waveIndex - moreDifficultyStartWave) * addInWave, 0, max);

        // Wave 0 is the state before the first wave. Without its own case the offsets would put
        // three zombies in it.
        foreach (var kind in Kinds)
            ToCome(kind) = waveIndex == 0 ? 0 : CountInWave(kind, waveIndex);
        moreDifficultyHealthAddInWaveCounter = Grown(moreDifficultyHealthAddInWave, moreDifficultyHealthAddInWaveMax);
        moreDifficultyHitForceAddInWaveCounter = Grown(moreDifficultyHitForceAddInWave, moreDifficultyHitForceAddInWaveMax);
        moreDifficultySpeedAddInWaveCounter = Grown(moreDifficultySpeedAddInWave, moreDifficultySpeedAddInWaveMax);
    }

    private void ResetWaves()
    {
        isWaveStarted = isWaveEnding = false;
        waveIndex = areaIndex = 0;
        zombieSpawnCooldownCounter = waveDelayIfAirDropArrived = 0;
        (minSpawnCount, maxSpawnCount) = (minSpawnCountOriginal, maxSpawnCountOriginal);
        MusterWave();
    }

    private IEnumerator<Wait> WaitToStartNextWave(float seconds)
    {
        yield return Wait.Seconds(seconds);
        airDropCountInWave = dropCountInWave = 0;
        waveIndex++;
        Announce($"{TextManager.GetUpperText("ZOMBIE_WAVE")}: {waveIndex}");
        MusterWave();
        // From 2 to 3 a batch, wave 4 goes to 3 to 4, as long as the maximum is still below
        // maxSpanwEffectCount.
        if (waveIndex % WavesPerBatchGrowth == 0 && maxSpawnCount < maxSpanwEffectCount)
            (minSpawnCount, maxSpawnCount) = (minSpawnCount + 1, maxSpawnCount + 1);
        After(waveDelayIfAirDropArrived + RespawnTickDelay, TickRespawns);

        // isWaveStarted stays false during this wait. isWaveEnding may still be true from the last
        // wave, and RunWave would take the empty field for the end of the new one.
        yield return Wait.Seconds(SpawnDelay);
        (isWaveStarted, isWaveEnding, isDropCooldownActive) = (true, false, true);
        SpawnZombies();
        zombieSpawnCooldownCounter = zombieSpawnCooldown;
    }

    private void RunWave()
    {
        // Comes on top of what IsDue takes off, so a cooldown of 10 lasts about 5 seconds.
        zombieSpawnCooldownCounter -= Clock.FrameTime;
        if (Countdown.Lapses(ref cooldownCounter, cooldown))
        {
            CheckSoldiers();
            // Without this return, EndWave could still open an area or start a wave in a lost run.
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
        // isWaveEnding is left true, so RunWave spawns nothing in the rest of this frame.
        isWaveStarted = isDropCooldownActive = false;
        var area = Array.IndexOf(AreaWaves, waveIndex) + 1;
        // Area 0 is open from the start, so a level of 2 areas has only area 1 to open. There wave
        // 5 gives area 2, which is past lastArea, and the next wave follows as usual. A wave
        // missing from AreaWaves gives -1 + 1 = 0.
        var lastArea = areaCount is 2 or 3 ? areaCount - 1 : AreaWaves.Length;
        if (area > 0 && area <= lastArea)
            OpenArea(area);
        else
            Run(WaitToStartNextWave(waveDelayIfAirDropArrived + BreakBetweenWaves));
    }
}
