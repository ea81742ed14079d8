/*
 * Turns the zombies still to come in a wave into creatures that rise from the ground. SpawnZombies
 * draws a batch, deducts it from the remaining counts, ranks the spawn points and starts one
 * delayed routine per creature. Each routine places its creature, registers it with Observers,
 * shows an effect, adds the wave's difficulty and, once the rise is over, makes it active. A
 * Rising record carries the plan through these steps. The last batch sets isWaveEnding as its
 * creatures finish rising. CreateSpawnEffects must have filled the pools for effects to show.
 */
using Kind = Fireteam.Game.ZombiePoints.ZombiePointsType;

namespace Fireteam.Game;

public sealed partial class ZombieEndCheck
{
    private const float RiseTimeWithoutClip = 1.5f;

    // The shares of the rise after which its clip has put the body under the ground.
    private const float ZombieHiddenShare = 0.085f;
    private const float ChickenHiddenShare = 0.06f;
    private const string ChickenModel = "Box001";

    public Template? zombieChicken;
    public Template? zombieNormalRookie;
    public Template? zombieNormalBasic;
    public Template? zombieNormalElite;
    public Template? zombieVomit;
    public Template? zombieExplosive;
    public Template? zombieGiant;
    public Template? zombieSpawnEffect;
    public Template? zombieChickenSpawnEffect;
    public float minDistanceSpawnZombie = 26;
    public float maxDistanceSpawnZombie = 60;
    public float possibilityToSpawnZombieRookie = 0.34f;
    public float possibilityToSpawnZombieBasic = 0.33f;
    public int maxSpanwEffectCount = 4;
    /// <summary>
    /// Far from the origin, where pooled effects are kept while not in use.
    /// </summary>
    public Vector3 zombieSpawnEffectStoragePosition = new(999);

    private List<SceneObject> zombieSpawnPoints = [];
    private SceneObject[]? zombieSpawnEffects;
    private SceneObject[]? zombieChickenSpawnEffects;

    private void FindEnemySpawnPoints() => zombieSpawnPoints = FindInOpenAreas(Tags.EnemySpawnPoint);

    private void CreateSpawnEffects()
    {
        // The pools are built once. Later calls keep them, and just stop the effects and send them
        // back to storage.
        zombieSpawnEffects ??= CreatePool(zombieSpawnEffect);
        zombieChickenSpawnEffects ??= CreatePool(zombieChickenSpawnEffect);
        foreach (var effect in zombieSpawnEffects.Concat(zombieChickenSpawnEffects))
        {
            effect.Position = zombieSpawnEffectStoragePosition;
            effect.Get<ParticleEmitter>()?.Stop();
        }
    }

    private SceneObject[] CreatePool(Template? effect) => effect is null
        ? []
        : [.. Enumerable.Range(0, maxSpanwEffectCount).Select(_ => effect.Create(zombieSpawnEffectStoragePosition))];

    private void SpawnZombies()
    {
        // The check for points matters below, where zombieSpawnPoints[0] is used without a further
        // test.
        if (ZombiesToCome > 0 && zombieSpawnPoints.Count > 0)
            SpawnZombies(Dice.Range(minSpawnCount, maxSpawnCount), Scene.Find(Tags.Soldier));
    }

    private void SpawnZombies(int count, SceneObject? soldier)
    {
        // One token per creature still to come, so a kind is drawn in proportion to what is left
        // of it: with 3 of one and 1 of another, the first has three chances in four.
        Kind[] tokens = [.. Kinds.SelectMany(kind => Enumerable.Repeat(kind, ToCome(kind)))];
        // Take gives fewer when fewer are left. The sort puts creatures of one kind side by side,
        // which the choice of the prompt one relies on.
        var batch = Functions.Shuffle(tokens).Take(count).Order().ToArray();
        // Deducted now, not when they appear, so a later batch cannot draw the same ones again.
        foreach (var kind in batch)
            ToCome(kind)--;

        // With the default limits, a point 40 away ranks first, one at 70 second and one at 20
        // last. The sort is stable, so the shuffled order survives within a band. With no soldier,
        // distances are taken from the world's origin.
        var points = RankSpawnPoints(soldier?.Position ?? Vector3.Zero);
        var promptKind = Dice.Pick(Kinds);
        // One creature of the chosen kind rises without delay. If that kind fills places 2 to 4 of
        // the batch, IndexOf gives 2 and the offset, drawn with the count 3 as its limit, picks
        // among them.
        var prompt = Array.IndexOf(batch, promptKind) + Dice.Range(0, batch.Count(kind => kind == promptKind));
        for (var number = 0; number < batch.Length; number++)
        {
            // With five creatures and three points, numbers 3 and 4 find no ranked point and both
            // use the first in the unranked list.
            var point = points.ElementAtOrDefault(number) ?? zombieSpawnPoints[0];
            // The counts no longer change in this loop, so either the whole batch ends the wave or
            // none of it does.
            var rising = new Rising(number, point, soldier, EndsWave: ZombiesToCome == 0);
            var delay = number == prompt ? 0 : Dice.Value;
            Run(batch[number] switch
            {
                Kind.Chicken => WaitToInstantiateZombieChickens(delay, rising),
                Kind.Normal => WaitToInstantiateZombieNormals(delay, rising),
                Kind.Vomit => WaitToInstantiateZombieVomits(delay, rising),
                Kind.Explosive => WaitToInstantiateZombieExplosives(delay, rising),
                _ => WaitToInstantiateZombieGiants(delay, rising),
            });
        }
    }

    /// <summary>Points at a fair distance first, then those too far, then those too near; at random within each band.</summary>
    private SceneObject[] RankSpawnPoints(Vector3 reference) =>
    [
        .. Functions.Shuffle(zombieSpawnPoints).OrderBy(point => point.Position.DistanceTo(reference) switch
        {
            var distance when distance < minDistanceSpawnZombie => 2,
            var distance when distance > maxDistanceSpawnZombie => 1,
            _ => 0,
        }),
    ];

    private IEnumerator<Wait> WaitToInstantiateZombieChickens(float seconds, Rising rising)
    {
        yield return Wait.Seconds(seconds);
        // Created after the delay, so the creature does not stand in the scene while it waits.
        if (Place(zombieChicken, rising) is not { } chicken)
            yield break;

        AddZombieChickenToFlamethrower(chicken);
        SetZombieChickenSpawnEffectAndValues(chicken, rising);
    }

    /// <summary>
    /// The choice among rookie, basic and elite is made here, as the routine is set up, and not
    /// after the delay.
    /// </summary>
    private IEnumerator<Wait> WaitToInstantiateZombieNormals(float seconds, Rising rising) =>
        WaitToInstantiateZombie(seconds, PickNormalZombie(), rising);

    private IEnumerator<Wait> WaitToInstantiateZombieVomits(float seconds, Rising rising) =>
        WaitToInstantiateZombie(seconds, zombieVomit, rising);

    private IEnumerator<Wait> WaitToInstantiateZombieExplosives(float seconds, Rising rising) =>
        WaitToInstantiateZombie(seconds, zombieExplosive, rising);

    private IEnumerator<Wait> WaitToInstantiateZombieGiants(float seconds, Rising rising) =>
        WaitToInstantiateZombie(seconds, zombieGiant, rising);

    /// <summary>
    /// The shared path for all kinds but chickens, which have their own component, effect pool and
    /// activation.
    /// </summary>
    private IEnumerator<Wait> WaitToInstantiateZombie(float seconds, Template? template, Rising rising)
    {
        yield return Wait.Seconds(seconds);
        if (Place(template, rising) is not { } zombie)
            yield break;

        AddZombieToFlamethrower(zombie);
        SetZombieSpawnEffectAndValues(zombie, rising);
    }

    /// <summary>
    /// With the default shares, a draw below 0.34 gives a rookie, one below 0.67 a basic and the
    /// rest an elite; 0.5 is a basic.
    /// </summary>
    private Template? PickNormalZombie() => Dice.Value switch
    {
        var draw when draw < possibilityToSpawnZombieRookie => zombieNormalRookie,
        var draw when draw < possibilityToSpawnZombieRookie + possibilityToSpawnZombieBasic => zombieNormalBasic,
        _ => zombieNormalElite,
    };

    /// <summary>A kind that the level has no template for is left out, and does not hold up the end of the wave.</summary>
    private SceneObject? Place(Template? template, Rising rising)
    {
        var zombie = template?.Create(rising.Point.Position, rising.Point.Rotation);
        // Without a creature no activation routine will run to set this flag, so it is set here.
        // The |= keeps a flag that another creature has already set.
        isWaveEnding |= zombie is null && rising.EndsWave;
        // The soldier was looked up before the delay and may be gone by now.
        if (rising.Soldier.Exists())
            zombie?.FaceTowards(rising.Soldier.Position);
        return zombie;
    }

    private static void AddZombieToFlamethrower(SceneObject zombie) => Observers.AddEnemy(zombie);

    private static void AddZombieChickenToFlamethrower(SceneObject chicken) => Observers.AddAnimal(chicken);

    private void SetZombieSpawnEffectAndValues(SceneObject zombie, Rising rising)
    {
        // The number in the batch picks the effect. With four in the pool, numbers 4 and up rise
        // without one.
        ShowSpawnEffect(zombieSpawnEffects?.ElementAtOrDefault(rising.Number), zombie.Position);
        // Raise starts the clip and its length becomes the wait, so the zombie becomes active as
        // the rise ends.
        Run(WaitToActivateZombie(Raise(zombie, BodyParts.Model, ZombieHiddenShare), zombie, rising.EndsWave));
        SetZombieDifficultySettings(zombie);
    }

    private void SetZombieChickenSpawnEffectAndValues(SceneObject chicken, Rising rising)
    {
        ShowSpawnEffect(zombieChickenSpawnEffects?.ElementAtOrDefault(rising.Number), chicken.Position);
        Run(WaitToActivateZombieChicken(Raise(chicken, ChickenModel, ChickenHiddenShare), chicken, rising.EndsWave));
        SetZombieChickenDifficultySettings(chicken);
    }

    /// <summary>Starts a new zombie on its way out of the ground, and returns how long that takes.</summary>
    private float Raise(SceneObject zombie, string modelName, float hiddenShare)
    {
        // Without a clip the body stays visible, and the fixed time still delays the activation.
        if (zombie.Get<Animator>() is not { } animator || !animator.Has(Clips.Rise))
            return RiseTimeWithoutClip;

        var body = zombie.Child(modelName)?.Get<Renderer>();
        // Hidden until the clip has taken the body below ground, as it would show above it first.
        // In a 4-second clip a zombie appears after 0.34 seconds.
        body?.Enabled = false;
        animator.CrossFade(Clips.Rise);
        After(animator.LengthOf(Clips.Rise) * hiddenShare, () => body?.Enabled = true);
        return animator.LengthOf(Clips.Rise);
    }

    private void ShowSpawnEffect(SceneObject? effect, Vector3 position)
    {
        if (effect.OrNull()?.Get<ParticleEmitter>() is not { } earth)
            return;

        earth.Owner.Position = position;
        earth.Play();
        // Waits for the duration plus one particle lifetime, so that the last particles can fade
        // before the effect is moved away.
        After(earth.Duration + earth.Owner.GetParticleLifetime(),
            () => earth.Owner.Position = zombieSpawnEffectStoragePosition);
    }

    private void SetZombieDifficultySettings(SceneObject zombie)
    {
        if (zombie.Get<CharacterEnemyCharge>() is not { } charger)
            return;

        // Vomit zombies are left out of the extra damage, but get the extra speed and health
        // below.
        if (charger.zombieAttackType != CharacterEnemyCharge.ZombieAttackType.Vomit)
        {
            charger.zombieHitForce += moreDifficultyHitForceAddInWaveCounter;
            charger.explosionDamage += moreDifficultyHitForceAddInWaveCounter;
        }

        charger.astarSpeed += moreDifficultySpeedAddInWaveCounter;
        charger.SetHitPoints(charger.hitPoints + moreDifficultyHealthAddInWaveCounter);
    }

    private void SetZombieChickenDifficultySettings(SceneObject zombie)
    {
        // Chickens gain damage and speed, but no health.
        zombie.Get<ZombieChicken>()?.explosionDamage += moreDifficultyHitForceAddInWaveCounter;
        zombie.Get<ZombieChicken>()?.astarSpeed += moreDifficultySpeedAddInWaveCounter;
    }

    /// <summary>One that a blast killed on its way up stays on the layer of the dead.</summary>
    private IEnumerator<Wait> WaitToActivateZombie(float seconds, SceneObject zombie, bool endsWave)
    {
        yield return Wait.Seconds(seconds);
        // Comes before the check for death: a zombie killed while rising must still let the wave
        // end.
        isWaveEnding |= endsWave;
        if (zombie.OrNull()?.Get<CharacterEnemyCharge>() is not { isDead: false } charger)
            yield break;

        // The layer and the observing flags change together here, so it starts to look for
        // soldiers once it is out of the ground.
        zombie.Layer = Layers.Enemies;
        charger.observingCooldownCounter = 0;
        charger.observeShortRadius = CharacterEnemy.SeesEverywhere;
        charger.isObserving = charger.isLongShortObserve = true;
    }

    private IEnumerator<Wait> WaitToActivateZombieChicken(float seconds, SceneObject zombie, bool endsWave)
    {
        yield return Wait.Seconds(seconds);
        // Set even if the chicken is dead or gone, for the same reason as with zombies.
        isWaveEnding |= endsWave;
        if (zombie.OrNull()?.Get<ZombieChicken>() is { isDead: false } chicken)
            (zombie.Layer, chicken.isActive) = (Layers.Animal, true);
    }

    /// <summary>
    /// Fixed when the batch is drawn. EndsWave is stored because the counts may have changed by the
    /// time the delay and the rise are over.
    /// </summary>
    private sealed record Rising(int Number, SceneObject Point, SceneObject? Soldier, bool EndsWave);
}
