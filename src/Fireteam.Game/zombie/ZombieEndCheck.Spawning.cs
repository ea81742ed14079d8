namespace Fireteam.Game;

public sealed partial class ZombieEndCheck
{
    private const float RiseTimeWithoutClip = 1.5f;

    /// <summary>The body's child, and the share of the rise after which its clip has put it under the ground.</summary>
    private static readonly (string Name, float HiddenShare) ZombieBody = ("Cylinder002", 0.085f);

    private static readonly (string Name, float HiddenShare) ChickenBody = ("Box001", 0.06f);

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
    public Vector3 zombieSpawnEffectStoragePosition = new(999);

    private List<SceneObject> zombieSpawnPoints = [];
    private SceneObject[]? zombieSpawnEffects;
    private SceneObject[]? zombieChickenSpawnEffects;

    private void FindEnemySpawnPoints() => zombieSpawnPoints = FindInOpenAreas(Tags.EnemySpawnPoint);

    private void CreateSpawnEffects()
    {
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
        if (zombiesToCome.Count > 0 && zombieSpawnPoints.Count > 0)
            SpawnZombies(Dice.Range(minSpawnCount, maxSpawnCount), Scene.Find(Tags.Soldier));
    }

    private void SpawnZombies(int count, SceneObject? soldier)
    {
        var batch = Functions.Shuffle(zombiesToCome).Take(count).Order().ToArray();
        foreach (var kind in batch)
            zombiesToCome.Remove(kind);

        var points = RankSpawnPoints(soldier?.Position ?? Vector3.Zero);
        var promptKind = Dice.Pick(Enum.GetValues<ZombiePoints.ZombiePointsType>());
        var prompt = Array.IndexOf(batch, promptKind) + Dice.Range(0, batch.Count(kind => kind == promptKind));
        for (var number = 0; number < batch.Length; number++)
        {
            var point = points.ElementAtOrDefault(number) ?? zombieSpawnPoints[0];
            var rising = new Rising(batch[number], number, point, soldier, EndsWave: zombiesToCome.Count == 0);
            Run(WaitToInstantiateZombie(number == prompt ? 0 : Dice.Value, rising));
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

    private Template? PickTemplate(ZombiePoints.ZombiePointsType kind) => kind switch
    {
        ZombiePoints.ZombiePointsType.Chicken => zombieChicken,
        ZombiePoints.ZombiePointsType.Vomit => zombieVomit,
        ZombiePoints.ZombiePointsType.Explosive => zombieExplosive,
        ZombiePoints.ZombiePointsType.Giant => zombieGiant,
        _ => Dice.Value switch
        {
            var draw when draw < possibilityToSpawnZombieRookie => zombieNormalRookie,
            var draw when draw < possibilityToSpawnZombieRookie + possibilityToSpawnZombieBasic => zombieNormalBasic,
            _ => zombieNormalElite,
        },
    };

    private IEnumerator<Wait> WaitToInstantiateZombie(float seconds, Rising rising)
    {
        yield return Wait.Seconds(seconds);
        var zombie = PickTemplate(rising.Kind)?.Create(rising.Point.Position, rising.Point.Rotation);
        var riseTime = zombie is null ? 0 : Raise(zombie, rising);

        yield return Wait.Seconds(riseTime);
        isWaveEnding |= rising.EndsWave;
        if (zombie.Exists())
            ActivateZombie(zombie);
    }

    /// <summary>Starts a new zombie on its way out of the ground, and returns how long that takes.</summary>
    private float Raise(SceneObject zombie, Rising rising)
    {
        var isChicken = rising.Kind == ZombiePoints.ZombiePointsType.Chicken;
        if (rising.Soldier.Exists())
            zombie.FaceTowards(rising.Soldier.Position);
        if (isChicken)
            Observers.AddAnimal(zombie);
        else
            Observers.AddEnemy(zombie);
        ShowSpawnEffect((isChicken ? zombieChickenSpawnEffects : zombieSpawnEffects)?.ElementAtOrDefault(rising.Number),
            zombie.Position);
        SetZombieDifficultySettings(zombie);
        SetZombieChickenDifficultySettings(zombie);
        if (zombie.Get<Animator>() is not { } animator || !animator.Has(Clips.Rise))
            return RiseTimeWithoutClip;

        var (bodyName, hiddenShare) = isChicken ? ChickenBody : ZombieBody;
        var body = zombie.Child(bodyName)?.Get<Renderer>();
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
        After(earth.Duration + earth.Owner.GetParticleLifetime(),
            () => earth.Owner.Position = zombieSpawnEffectStoragePosition);
    }

    private void SetZombieDifficultySettings(SceneObject zombie)
    {
        if (zombie.Get<CharacterEnemyCharge>() is not { } charger)
            return;

        if (charger.zombieAttackType != CharacterEnemyCharge.ZombieAttackType.Vomit)
        {
            charger.zombieHitForce += Bonus(MoreHitForce);
            charger.explosionDamage += Bonus(MoreHitForce);
        }

        charger.astarSpeed += Bonus(MoreSpeed);
        charger.SetHitPoints(charger.hitPoints + Bonus(MoreHealth));
    }

    private void SetZombieChickenDifficultySettings(SceneObject zombie)
    {
        zombie.Get<ZombieChicken>()?.explosionDamage += Bonus(MoreHitForce);
        zombie.Get<ZombieChicken>()?.astarSpeed += Bonus(MoreSpeed);
    }

    /// <summary>One that a blast killed on its way up stays on the layer of the dead.</summary>
    private static void ActivateZombie(SceneObject zombie)
    {
        if (zombie.Get<CharacterEnemyCharge>() is { isDead: false } charger)
        {
            zombie.Layer = Layers.Enemies;
            charger.observingCooldownCounter = 0;
            charger.observeShortRadius = CharacterEnemy.SeesEverywhere;
            charger.isObserving = charger.isLongShortObserve = true;
        }
        else if (zombie.Get<ZombieChicken>() is { isDead: false } chicken)
        {
            zombie.Layer = Layers.Animal;
            chicken.isActive = true;
        }
    }

    private sealed record Rising(
        ZombiePoints.ZombiePointsType Kind, int Number, SceneObject Point, SceneObject? Soldier, bool EndsWave);
}
