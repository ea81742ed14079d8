namespace Fireteam.Game;

/// <summary>The object that the squad must defend. Every hit on it costs multiplier points; its loss is the mission's.</summary>
public sealed class EnemiesTarget : Blink
{
    public bool isDestroyed;
    public Template? destroyedPrefab;
    public float destroyedPrefabAppearsTime;

    private HitIndicator? hitIndicator;

    public void HitTarget(float hitForce, SceneObject? enemyTarget, CountAreaDamage.DamageType damageType)
    {
        LevelStatics.DecreaseMultiplierPoints(GameSettings.enemiesTargetMultiplierPointsDecrease);
        hitIndicator.OrNull()?.FlashIndicators();
        this.TakeHit(hitForce);
        if (!this.Breaks(ref isDestroyed))
            return;

        Owner.Tag = Tags.Untagged;
        Run(WaitToSetBroken(destroyedPrefabAppearsTime));
    }

    protected override void OnStart()
    {
        base.OnStart();
        hitIndicator = Scene.Find<HitIndicator>(Tags.Features);
    }

    protected override void OnFrame()
    {
        if (hitPoints > 0)
            ShowHealthBar();
    }

    protected override void OnDestroy()
    {
        healthBar.OrNull()?.Owner.Destroy();
        base.OnDestroy();
    }

    private IEnumerator<Wait> WaitToSetBroken(float seconds)
    {
        yield return Wait.Seconds(seconds);

        // A target deep inside a rig takes the rig's heading, not that of its own joint.
        var rig = Owner.Parent?.Parent?.Parent?.Parent ?? Owner;
        destroyedPrefab?.Create(Owner.Position, rig.Rotation);
        Owner.Destroy();
    }
}
