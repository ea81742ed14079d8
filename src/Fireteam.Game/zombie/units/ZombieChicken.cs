/*
 * Chases a randomly picked soldier and explodes near any listed one. OnPhysicsStep finds a new
 * target when the old one is gone, renews the path and acts on animalMode: RunOn follows the path
 * and switches to attack mode, and the next step's Attack schedules Explode. Explode shows the
 * effect, deals the area damage and destroys the chicken.
 */
namespace Fireteam.Game;

/// <summary>An infected chicken: it runs at one soldier and blows up beside whichever it meets first.</summary>
public sealed class ZombieChicken : HuntingChicken
{
    public ZombieChickenType zombieChickenType;
    public Template? explosionPrefab;
    public float explosionDamageRadius = 4;
    public float explosionDamage = 10;
    public float explosionDamageReductionDistance = 4;
    public float explosionPhysicalForceForward = 2000;
    public float explosionPhysicalForceUp = 200;
    public CountAreaDamage.DamageType damageType = CountAreaDamage.DamageType.Zombie;
    public float turningSmoothing = 0.3f;
    public Template? zombieDrop;
    public Vector3 zombieDropPosition = new(0, 2, 0);
    public SceneObject? zombieRiseAudioPoint;
    public float fake3DAudioVolumeMaxRise = 1;
    public float fake3DAudioDistanceMaxRise = 75;

    private SceneObject[] soldierTransforms = [];
    private bool isZombieDropDropped;
    private bool hasExploded;

    public enum ZombieChickenType
    {
        Bomber,
    }

    /// <summary>Lists the squad anew and picks one of them to run at.</summary>
    public void GetSoldierTransforms()
    {
        // If nobody is found, the old list and target stay as they are, so callers still test
        // whether the target exists.
        if (Scene.FindAll(Tags.Soldier) is not { IsEmpty: false } soldiers)
            return;

        soldierTransforms = [.. soldiers];
        target = Dice.Pick(soldierTransforms);
    }

    public override void HitAnimal(float hitForce, SceneObject? enemyTarget, bool showHit, CountAreaDamage.DamageType damageType)
    {
        // Its own blast reaches it too, and must not count as a kill.
        if (hasExploded)
            return;

        base.HitAnimal(hitForce, enemyTarget, showHit, damageType);
        if (!isDead || zombieDrop is null)
            return;

        // The flag allows one drop, even if the dead chicken is hit again.
        if (!isZombieDropDropped)
            zombieDrop.Create(Owner.Position + zombieDropPosition).Get<Drop>()?.AutoDestroyDrop(false);
        isZombieDropDropped = true;
        AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.CHICKEN_KILLER);
    }

    protected override void OnStart()
    {
        // Has to come before the base, whose start asks for a path to the target and does nothing
        // without one.
        GetSoldierTransforms();
        base.OnStart();
        ZombieEffects.SoundRise(Owner, zombieRiseAudioPoint, fake3DAudioVolumeMaxRise, fake3DAudioDistanceMaxRise);
    }

    protected override void OnPhysicsStep()
    {
        // Tries for another soldier first; the test below then covers the case that nobody is
        // left.
        if (!target.Exists())
            GetSoldierTransforms();
        if (target.Exists() && isActive && !isDead)
        {
            RenewPath();
            if (animalMode == AnimalMode.Attack)
                Attack(target);
            else if (animalMode == AnimalMode.Run)
                RunOn();
        }

        base.OnPhysicsStep();
    }

    /// <summary>
    /// Turns by a share of the remaining angle, which rounds off the corners: with 0.3, an angle of
    /// 90 is reduced by 27 to 63 in one step.
    /// </summary>
    protected override void TurnTowards(Vector3 nextCorner) =>
        Owner.TurnAround(
            Vector3.Up, turningSmoothing * Functions.AngleAroundAxis(Owner.Forward, nextCorner - Owner.Position, Vector3.Up));

    private void RunOn()
    {
        Get<Animator>()?.CrossFade(Clips.Run);
        if (path is null)
            return;

        // Checked before each move and against the whole list, so a soldier met on the way sets it
        // off as well as the target does. If the path ends with nobody near, a new one is
        // requested.
        if (IsSoldierNear())
            animalMode = AnimalMode.Attack;
        else if (!RunAlong(path))
            GetNewPath();
    }

    private bool IsSoldierNear()
    {
        foreach (var soldier in soldierTransforms)
        {
            // With an attackDistance of 6, the squared distance must be below 36.
            if (soldier.Exists() && soldier.SquaredDistanceTo(Owner) < attackDistance.Squared())
                return true;
        }

        return false;
    }

    private void Attack(SceneObject victim)
    {
        // Keeps OnPhysicsStep from starting a second attack before Explode runs.
        isActive = false;
        Owner.FaceTowards(victim.Position);
        After(0, Explode);
    }

    private void Explode()
    {
        // The chicken may have been killed between Attack and this call, and then does not blow
        // up.
        if (isDead)
            return;

        // Must be set before the area damage below, so that HitAnimal already ignores the
        // chicken's own blast.
        hasExploded = true;
        ZombieEffects.Show(explosionPrefab, Owner.Position);
        CountAreaDamage.Find()?.AreaDamage(Owner, Owner, explosionDamageRadius, explosionDamage, explosionDamageReductionDistance,
            explosionPhysicalForceForward, explosionPhysicalForceUp, false, damageType);
        Owner.Destroy();
    }
}
