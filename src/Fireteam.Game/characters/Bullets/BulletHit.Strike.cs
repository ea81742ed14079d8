/*
 * Turns a bullet's contact into damage and a visible effect. Strike chooses by the myTag of a
 * Blink target, and StrikeByTag by the scene tag of a plain object. Both pass on to helpers that
 * call the target's own Hit method and then ShowHit, though some targets get only one of the two.
 * Characters take the plain hitForce, while buildings and fences take it times
 * buildingHitForceFactor, and the vehicles in StrikeVehicle times vehicleHitForceFactor.
 */
using PointsType = Fireteam.Game.CommandPoints.CommandPointsType;

namespace Fireteam.Game;

// The one place where a bullet turns into damage, for every kind of target.
public partial class BulletHit
{
    private static bool IsMetal(PointsType building) => building is PointsType.EnemyRadioTower or PointsType.EnemyMissiles
        or PointsType.EnemyRadar or PointsType.EnemyOiltank or PointsType.EnemyNuclearMissile;

    /// <summary>
    /// A case whose guard fails falls to the default, where StrikeProp does not know the tag and
    /// returns null. A soldier struck while the level is not on therefore takes no damage and shows
    /// no effect.
    /// </summary>
    private void Strike(Blink target)
    {
        switch (target.myTag)
        {
            case Blink.MyTags.Enemy or Blink.MyTags.Eliminate:
                StrikeEnemy(target.Get<CharacterEnemy>());
                break;
            case Blink.MyTags.Soldier when LevelStatics.isLevelGameOn && target.Get<CharacterBase>() is { } soldier:
                StrikeCharacter(soldier, HitParticleType.Character);
                break;
            case Blink.MyTags.Civilian or Blink.MyTags.CivilianSoldier
                when LevelStatics.isLevelGameOn && Hittable(target.Get<CharacterCivilian>()) is { } civilian:
                StrikeCharacter(civilian, HitParticleType.Character);
                break;
            case Blink.MyTags.Animal:
                // No ShowHit follows here, unlike with the other characters.
                target.Get<AnimalBase>()?.HitAnimal(hitForce, shooter, true, damageType);
                break;
            case Blink.MyTags.EnemyDestructibleBuilding when target.Get<BuildingState>() is { } building:
                StrikeBuilding(building, IsMetal(building.commandPointsType));
                break;
            case Blink.MyTags.Tank or Blink.MyTags.Technical or Blink.MyTags.MovingBarrack or Blink.MyTags.Mig
                or Blink.MyTags.TrainContainer:
                StrikeVehicle(target.Get<VehicleBase>());
                break;
            case Blink.MyTags.Destroy:
                StrikeObjective(target.Owner);
                break;
            default:
                if (StrikeProp(target) is { } effect)
                    ShowHit(effect);
                break;
        }
    }

    /// <summary>
    /// Deals the damage itself and returns the effect for the caller to show; null means that no
    /// prop was struck.
    /// </summary>
    private HitParticleType? StrikeProp(Blink target)
    {
        switch (target.myTag)
        {
            case Blink.MyTags.SoldierVehicle when target.Get<SoldierTechnical>() is { } vehicle:
                vehicle.HitVehicle(hitForce, shooter, damageType);
                return HitParticleType.Metal;
            case Blink.MyTags.ExplosiveBarrel when target.Get<ExplosiveBarrel>() is { } barrel:
                barrel.HitBarrel(hitForce, damageType);
                return HitParticleType.Metal;
            case Blink.MyTags.DestructibleFence when target.Get<DestructibleFence>() is { } fence:
                fence.HitFence(buildingHitForceFactor * hitForce, damageType);
                return HitParticleType.Metal;
            case Blink.MyTags.EnemiesTarget when target.Get<EnemiesTarget>() is { } protectedTarget:
                // Shots by a CharacterSoldier do no damage here but still show the metal effect. A
                // bullet without a shooter does damage, since null is also not true.
                if (shooter?.Has<CharacterSoldier>() != true)
                    protectedTarget.HitTarget(hitForce, shooter, damageType);
                return HitParticleType.Metal;
            case Blink.MyTags.TargetBoard when target.Get<TargetBoard>() is { } board:
                board.HitBoard(hitForce, damageType);
                return HitParticleType.Board;
            case Blink.MyTags.RepairBox when target.Get<RepairBox>() is { } box:
                box.HitBox(hitForce, shooter, damageType);
                return HitParticleType.Other;
            default:
                return null;
        }
    }

    private void StrikeByTag(SceneObject target)
    {
        var isSnow = levelType == LevelSettings.LevelType.Snow;
        switch (target.Tag)
        {
            case Tags.WoundedCollider:
                // The collider sits three levels below the object that carries the character; a
                // shorter chain gives null, which StrikeWounded ignores.
                StrikeWounded(target.Parent?.Parent?.Parent);
                break;
            case Tags.BrokenBuilding:
                // The wreck is judged by its object name, case included, so renaming such an
                // object can change its effect.
                var isMetal = target.Name.Contains("Missiles") || target.Name.Contains("Radio");
                ShowHit(isMetal ? HitParticleType.Metal : HitParticleType.Other);
                break;
            case Tags.Terrain:
                ShowHit(isSnow ? HitParticleType.Snow : HitParticleType.Ground);
                break;
            case Tags.Snowman:
                target.Get<Snowman>()?.HitSnowman(hitForce, damageType);
                break;
            // Catches the remaining tags, so only BlockBullet stops a bullet without any effect.
            case not Tags.BlockBullet:
                ShowHit(isSnow ? HitParticleType.Snow : HitParticleType.Other);
                break;
        }
    }

    /// <summary>
    /// Passes a living character, or a dead one that is marked wounded while canHitWounded is set.
    /// With isDead and isWounded both true and canHitWounded false, the result is null, as it is
    /// for a null character.
    /// </summary>
    private CharacterBase? Hittable(CharacterBase? character) =>
        character is { isDead: false } || (character is { isWounded: true } && canHitWounded) ? character : null;

    private void StrikeEnemy(CharacterEnemy? enemy)
    {
        if (Hittable(enemy) is { } victim)
            StrikeCharacter(victim, victim.isZombie ? HitParticleType.Zombie : HitParticleType.Character);
        // Depends on the damage type alone, so a bullet into an enemy that Hittable turned down is
        // counted too.
        if (damageType == CountAreaDamage.DamageType.Bullet)
            PermanentStatistics.bulletsHitToEnemies++;
    }

    private void StrikeWounded(SceneObject? body)
    {
        // The enemy component is tried first, the civilian one only if that gives no hittable
        // character.
        if ((Hittable(body?.Get<CharacterEnemy>()) ?? Hittable(body?.Get<CharacterCivilian>())) is { } victim)
            StrikeCharacter(victim, HitParticleType.Character);
    }

    private void StrikeCharacter(CharacterBase character, HitParticleType effect)
    {
        // The character is told not to show the hit, because the bullet shows its own effect next.
        character.HitCharacter(
            hitForce, shooter, showHit: false, Owner.Position, hitPhysicalForceForward, hitPhysicalForceUp, isBullet: true,
            damageType);
        ShowHit(effect);
    }

    /// <summary>
    /// The caller decides on metal, as the lists differ: an EnemyRadar shows metal when struck as a
    /// destructible building, but the other effect when struck as an objective.
    /// </summary>
    private void StrikeBuilding(BuildingState building, bool isMetal)
    {
        building.HitBuilding(buildingHitForceFactor * hitForce, shooter, damageType);
        ShowHit(isMetal ? HitParticleType.Metal : HitParticleType.Other);
    }

    private void StrikeVehicle(VehicleBase? vehicle)
    {
        // Lets callers pass on a failed lookup; neither damage nor effect follows.
        if (vehicle == null)
            return;

        vehicle.HitVehicle(vehicleHitForceFactor * hitForce, shooter, damageType);
        ShowHit(HitParticleType.Metal);
    }

    private void StrikeObjective(SceneObject objective)
    {
        // An objective may be a building, a technical or a tank, so each is tried in turn and the
        // missing ones are passed over.
        if (objective.Get<BuildingState>() is { } building)
            StrikeBuilding(building, building.commandPointsType is PointsType.EnemyMissiles or PointsType.EnemyRadioTower);

        StrikeVehicle(objective.Get<Technical>());
        StrikeVehicle(objective.Get<Tank>());
    }
}
