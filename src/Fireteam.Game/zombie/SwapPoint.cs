namespace Fireteam.Game;

/// <summary>A marked spot where a soldier waits, and joins the squad when one of them walks up to him.</summary>
public sealed class SwapPoint : Component
{
    private const int CheerLayer = 10000;
    private const float SwapDelayWhenInside = 0.5f;
    private const int FullSquad = 3;

    public bool isStarted;
    public bool isActive;
    public bool isTriggered;

    /// <summary>The waiting soldier has died before, and comes back with half his strength.</summary>
    public bool isRespawn;

    public SceneObject? ObjectiveMarkerTracker;
    public SceneObject? ring;
    public Template? newSoldierPrefab;
    public SceneObject? newSoldier;
    public Template? effectPrefab;

    /// <summary>Puts a fresh soldier on the point, whom nothing treats as one of the squad yet.</summary>
    public void StartSwapPoint()
    {
        (isTriggered, isStarted, isActive) = (false, true, false);
        ring.Emit(true);
        DismissWaitingSoldier();
        newSoldier = newSoldierPrefab?.Create(Owner.Position, Owner.Rotation);
        newSoldier?.Tag = SceneObject.Untagged;
        newSoldier?.Layer = Layers.Default;
    }

    /// <summary>Opens the point to the squad and marks it on the screen.</summary>
    public void ActivatePoint()
    {
        if (isActive)
            return;

        isActive = true;
        ring.Emit(true);
        if (!ObjectiveMarkerTracker.Exists())
        {
            ObjectiveMarkerTracker = Owner.AddChild(Airdrop.TrackerName);
            MapMarkerSpawnerBase.Find<MapMarkerSpawnerZombie>()?.SpawnSoldierMarker(
                ObjectiveMarkerTracker);
        }

        var radius = Get<SphereCollider>()?.Radius ?? 0;
        if (!Scene.FindAll(Tags.Soldier).Any(soldier => soldier.SquaredDistanceTo(Owner) < radius.Squared()))
            return;

        isTriggered = true;
        After(SwapDelayWhenInside, Swap);
    }

    public void SetRingParticleOff() => ring.Emit(false);

    /// <summary>Empties the point, calling off a swap that is under way.</summary>
    public void ResetSwapPoint()
    {
        DismissWaitingSoldier();
        SetRingParticleOff();
        RemoveMarker();
        isStarted = isActive = isTriggered = isRespawn = false;
    }

    /// <summary>The waiting soldier cheers, and then joins.</summary>
    public void Swap()
    {
        (isTriggered, isActive) = (true, false);
        SetRingParticleOff();
        RemoveMarker();
        if (newSoldier.Exists())
            Cheer(newSoldier);
        if (MenuProperties.nextMissionIsZombie && Scene.FindAll(Tags.Soldier).Length == FullSquad)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.STRENGTH_IN_NUMBERS);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isStarted && isActive && !isTriggered && other.Owner != newSoldier && other.Owner.Tag == Tags.Soldier)
            Swap();
    }

    private void DismissWaitingSoldier()
    {
        CancelRoutines();
        newSoldier?.Destroy();
        newSoldier = null;
    }

    private void RemoveMarker()
    {
        ObjectiveMarkerTracker?.Destroy();
        ObjectiveMarkerTracker = null;
    }

    private void Cheer(SceneObject soldier)
    {
        var animator = soldier.Get<Animator>();
        animator?[Clips.Cheer]?.Wrap = ClipWrap.Once;
        animator?[Clips.Cheer]?.Layer = CheerLayer;
        animator?.CrossFade(Clips.Cheer);
        foreach (var part in ZombieEffects.Show(effectPrefab, soldier.Position)?.Children.ToArray() ?? [])
            part.Get<AudioSource>().PlayEffect();
        After(animator?.LengthOf(Clips.Cheer) ?? 0, Join);
    }

    private void Join()
    {
        if (isRespawn)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.LAZARUS);
        if (newSoldier.OrNull() is not { } soldier)
            return;

        // He is the squad's from here on: re-arming the point for another must not remove him.
        newSoldier = null;
        (soldier.Tag, soldier.Layer) = (Tags.Soldier, Layers.Soldiers);
        if (isRespawn)
            soldier.Get<Health>()?.hitPoints /= 2;
        soldier.Get<CharacterSoldier>()?.isSoldier = true;
        Observers.AddSoldier(soldier);
        foreach (var enemy in Scene.FindAll(Tags.Enemy))
            enemy.Get<CharacterEnemyCharge>()?.GetSoldierTransforms();
        foreach (var animal in Scene.FindAll(Tags.Animal))
            animal.Get<ZombieChicken>()?.GetSoldierTransforms();
    }
}
