/*
 * Decides how an enemy soldier answers a hit and what his death yields. HitCharacter first lets
 * him strike back, then has the base class apply the hit, and if he is dead afterwards it drops an
 * item and counts achievements. It can run again on a body, so isDropped and
 * isAchievementStuffAlreadyProcessed keep both rewards to one per enemy. The air strike counters
 * are static, because a streak spans several enemies.
 */
namespace Fireteam.Game;

public partial class CharacterEnemy
{
    /// <summary>So many kills by an air strike within the window earn an achievement.</summary>
    private const int AirstrikeKillStreak = 3;

    /// <summary>
    /// Seconds, measured from the first kill of a streak and not from the latest.
    /// </summary>
    private const float AirstrikeKillWindow = 1.5f;

    public bool canDrop;
    public bool isDropped;
    public DropTypes.DropType dropType;
    public Vector3 dropPosition = new(0, 2, 0);

    private static float airstrikeKillTimerShort = -1;
    private static int airstrikeKillCountShort;

    private bool isAchievementStuffAlreadyProcessed;

    public void InitDrop(bool value) => canDrop = value;

    public override void HitCharacter(
        float hitForce,
        SceneObject? enemyTarget,
        bool showHit,
        Vector3 hitOrExplosionPosition,
        float hitPhysicalForceForward,
        float hitPhysicalForceUp,
        bool isBullet,
        CountAreaDamage.DamageType damageType)
    {
        // Comes before the damage, while isDead still tells his state before this hit. Even a
        // killing hit therefore lets him call his friends.
        if (!isDead && !isWounded && isAutoShootingOn && useNormalTargets && enemyTarget.Exists()
            && enemyTarget.Has<CharacterSoldier>())
            StrikeBack(enemyTarget);

        base.HitCharacter(hitForce, enemyTarget, showHit, hitOrExplosionPosition, hitPhysicalForceForward, hitPhysicalForceUp,
            isBullet, damageType);
        if (!isDead)
            return;

        DropDrop();
        if (!isAchievementStuffAlreadyProcessed && !MenuProperties.nextMissionIsZombie)
            CountAchievements(enemyTarget.OrNull(), damageType);
        // Set in zombie missions too, although nothing is counted there.
        isAchievementStuffAlreadyProcessed = true;
    }

    protected void TurnOn(SceneObject shooter)
    {
        shootingTarget = shooter;
        // Only ever switches shooting on: a shooter out of range does not stop fire already under
        // way.
        isShooting |= IsInShootingRange(shooter);
        seesEnemy = true;
    }

    private static void CountAchievements(SceneObject? killer, CountAreaDamage.DamageType damageType)
    {
        if (damageType == CountAreaDamage.DamageType.Grenade)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.GRENADIER);
        else if (damageType == CountAreaDamage.DamageType.Bazooka)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.ROCKETMAN);
        else if (damageType == CountAreaDamage.DamageType.SoldierAirStrike)
            CountAirstrikeKill();

        // A null killer fails this test, yet the kill still counts towards the general achievement
        // below.
        if (killer?.Get<CharacterSoldier>() is { isSpecialist: true })
        {
            if (killer.Name.Contains("DeltaForce"))
                AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.SPEC_OPS);
            if (killer.Name.Contains("MachineGunner"))
                AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.MOW_EM_DOWN);
        }

        AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.MEDAL_OF_HONOR);
    }

    private static void CountAirstrikeKill()
    {
        AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.SPOTTER);
        // Kills at 10.0, 10.8 and 11.4 seconds count 1, 2 and 3, and the third earns the
        // achievement; a fourth at 11.5 raises it again. A kill at 11.6 is more than 1.5 from
        // 10.0, so it opens a new window and counts as 1. The absolute value also opens one when
        // the clock reads far lower than the stored time.
        if (MathF.Abs(Clock.Time - airstrikeKillTimerShort) > AirstrikeKillWindow)
            (airstrikeKillTimerShort, airstrikeKillCountShort) = (Clock.Time, 0);
        if (++airstrikeKillCountShort >= AirstrikeKillStreak)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.DEATH_FROM_ABOVE);
    }

    private void StrikeBack(SceneObject shooter)
    {
        // YellHelp returns at once without a soldierShooter, so this has to be set before the
        // call.
        soldierShooter = shooter;
        if (!canShoot)
            (this as CharacterEnemySuicide)?.SetSuicideTargetAndCharge(shooter);
        else if (!IsEvading)
            TurnOn(shooter);
        YellHelp();
    }

    private void DropDrop()
    {
        if (isDropped || !canDrop || usePreShooting)
            return;

        isDropped = true;
        // The draw replaces whatever dropType held before.
        dropType = (DropTypes.DropType)DropManager.GetRandomDrop();
        Scene.Find<DropTypes>(Tags.Features)?.GetDropPrefab(dropType)?.Create(Owner.Position + dropPosition);
    }
}
