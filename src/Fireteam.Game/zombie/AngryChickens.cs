/*
 * Counts down to the next wave and spawns it from a fixed table until the soldier is gone, then
 * loads the debrief. OnStart collects the spawn points that TriggerWave draws from. The wave
 * number is shared between the countdown and the spawning, and stops at the table's last entry.
 */
namespace Fireteam.Game;

/// <summary>A small survival game: one soldier against endless waves of chickens.</summary>
public sealed class AngryChickens : Component
{
    public const string DebriefSceneName = "MenuAngryChickensDebrief";

    private const float FirstWaveDelay = 2;

    public static readonly AngryChickenWave[] angryChickenWaves =
    [
        new(3, 0), new(4, 0), new(5, 1), new(6, 1), new(5, 2), new(6, 1), new(6, 2), new(6, 3), new(7, 2), new(8, 1),
        .. Enumerable.Repeat(new AngryChickenWave(9, 0), 13),
        new(9, 1), new(9, 2), new(9, 1),
        .. Enumerable.Repeat(new AngryChickenWave(9, 0), 14),
    ];

    public SceneObject? soldier;
    public Template? normalChicken;
    public Template? bomberChicken;
    public int waveNumber;

    private AnimalSpawnPoint[] animalSpawnPoints = [];
    private float waveCooldownCounter = FirstWaveDelay;

    protected override void OnStart()
    {
        animalSpawnPoints = [.. Scene.FindAll(Tags.AnimalSpawnPoint).Select(point => point.Get<AnimalSpawnPoint>())
            .OfType<AnimalSpawnPoint>()];

        // There is no arrival to hand over to play.
        LevelStatics.isLevelGameOn = true;
    }

    protected override void OnDestroy() => LevelStatics.ResetLevelStatics();

    protected override void OnFrame()
    {
        if (!soldier.Exists())
        {
            // Switched off first, so that later frames do not ask for the scene again.
            Enabled = false;
            Scene.Load(DebriefSceneName);
        }
        else if (Countdown.IsDue(ref waveCooldownCounter, angryChickenWaves[waveNumber].waveCooldown))
        {
            // Advances waveNumber, so the cooldown passed above was that of the wave now starting.
            TriggerWave();
        }
    }

    /// <summary>Each chicken has a point to itself, so a wave is no larger than the scene has points.</summary>
    private void TriggerWave()
    {
        var wave = angryChickenWaves[waveNumber];
        // Normal chickens take the first places. For (5, 1), indices 0 to 4 are normal and 5 is a
        // bomber; with just five points the bomber is the one cut.
        foreach (var (index, point) in Functions.Shuffle(animalSpawnPoints).Take(wave.GetChickenCount()).Index())
            point.Spawn(index < wave.chargeCount ? normalChicken : bomberChicken);
        // The table has 40 entries, so the number stops at 39 and the last wave repeats.
        waveNumber = Math.Min(waveNumber + 1, angryChickenWaves.Length - 1);
    }

    public readonly record struct AngryChickenWave(int chargeCount, int bomberCount, int waveCooldown = 10)
    {
        public int GetChickenCount() => chargeCount + bomberCount;
    }
}
