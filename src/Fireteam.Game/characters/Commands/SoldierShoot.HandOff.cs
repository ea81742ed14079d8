/*
 * Carries one fire order to one soldier, helicopter or vehicle. Each numbered routine only picks
 * the test for whether the target is still there, and for soldiers what a flamer should burn, then
 * passes on to the HandOver overload for that unit. HandOver waits, gives up if the unit is dead
 * or gone or the target fails the test, and otherwise sets the unit firing. It ends by starting
 * WaitToTellEnemyWeaponShot, so the alarm goes out only for units that took the order.
 */
namespace Fireteam.Game;

// Hands an order to one unit, once it is ready. The numbered routines serve characters (1), props (2) and structures (3).
// In each list of units one leads, and fires first; the others join in after a random part of their cool-down.
public partial class SoldierShoot
{
    /// <summary>How long after an order the enemies within earshot learn of it.</summary>
    public float waitTimeToTellWeaponShot = 0.5f;

    /// <summary>Startles the villagers near a shooter.</summary>
    public static void TellCivilianSpecialWeaponShot(SceneObject shooter)
    {
        foreach (var villager in Scene.FindAll(Tags.Civilian))
        {
            // Squared lengths are compared, which saves a root: with a radius of 10, a villager at
            // 9 is startled (81 < 100) and one at exactly 10 is not.
            if (villager.Get<CharacterCivilian>() is { } civilian
                && villager.SquaredDistanceTo(shooter) < civilian.observeRadius.Squared())
                civilian.TriggerCharacter();
        }
    }

    private static bool CharacterRemains(FireOrder order) => order.Victim.Exists() && order.Touched.Exists();

    private static bool PropRemains(FireOrder order) => order.Touched.Exists();

    /// <summary>
    /// A structure that is still in the scene but has lost its collider counts as gone, so nobody
    /// opens fire on it.
    /// </summary>
    private static bool StructureRemains(FireOrder order) => order.Target.Exists() && order.Target.Has<Collider>();

    /// <summary>Whether the target lies wounded; if so it is made ready to be hit.</summary>
    private static bool ExposeIfWounded(FireOrder order)
    {
        if (order.Victim is not CharacterBase { isWounded: true } wounded)
            return false;

        wounded.ExposeWoundedCollider();
        return true;
    }

    /// <summary>
    /// Gives the cool-down a unit starts the order with. With a cool-down of 2 and 1.2 left on the
    /// counter, the leader gets 0 for a new order and fires at once, but keeps its 1.2 when the
    /// order is not new, so repeated taps do not speed it up. The others draw a value between 0 and
    /// 2 either way.
    /// </summary>
    private static float Staggered(FireOrder order, bool leads, float counter, float cooldown) =>
        !leads ? Dice.Range(0, cooldown) : order.IsNew ? 0 : counter;

    private static IEnumerator<Wait> WaitToTellEnemyWeaponShot(float seconds, SceneObject shooter)
    {
        yield return Wait.Seconds(seconds);
        if (!shooter.Exists())
            yield break;

        foreach (var other in Scene.FindAll(Tags.Enemy))
        {
            // Enemies already shooting or with an opponent in sight are left alone, as are the
            // dead and wounded. Each unit that takes an order runs this routine for itself, so
            // distance is measured from that unit.
            if (other.Get<CharacterEnemy>() is { isDead: false, isWounded: false, isShooting: false, seesEnemy: false } enemy
                && other.SquaredDistanceTo(shooter) < enemy.observeLongRadius.Squared())
                enemy.ShotNotification(shooter);
        }
    }

    private IEnumerator<Wait> WaitToStartShooting1(float seconds, CharacterSoldier soldier, FireOrder order, bool leads) =>
        HandOver(seconds, soldier, order, leads, CharacterRemains, flameTarget: order.Target);

    /// <summary>
    /// The flame target is read here, when the order is given, while PropRemains is asked only
    /// after the wait, inside HandOver.
    /// </summary>
    private IEnumerator<Wait> WaitToStartShooting2(float seconds, CharacterSoldier soldier, FireOrder order, bool leads) =>
        HandOver(seconds, soldier, order, leads, PropRemains, flameTarget: order.Touched.Owner);

    private IEnumerator<Wait> WaitToStartShooting3(float seconds, CharacterSoldier soldier, FireOrder order, bool leads) =>
        HandOver(seconds, soldier, order, leads, StructureRemains, flameTarget: order.Touched.Owner);

    private IEnumerator<Wait> WaitToStartShooting1SoldierHelicopter(SoldierHelicopter helicopter, FireOrder order, bool leads) =>
        HandOver(helicopter, order, leads, CharacterRemains);

    private IEnumerator<Wait> WaitToStartShooting2SoldierHelicopter(SoldierHelicopter helicopter, FireOrder order, bool leads) =>
        HandOver(helicopter, order, leads, PropRemains);

    private IEnumerator<Wait> WaitToStartShooting3SoldierHelicopter(SoldierHelicopter helicopter, FireOrder order, bool leads) =>
        HandOver(helicopter, order, leads, StructureRemains);

    private IEnumerator<Wait> WaitToStartShooting1SoldierVehicle(SoldierTechnical vehicle, FireOrder order, bool leads) =>
        HandOver(vehicle, order, leads, CharacterRemains);

    private IEnumerator<Wait> WaitToStartShooting2SoldierVehicle(SoldierTechnical vehicle, FireOrder order, bool leads) =>
        HandOver(vehicle, order, leads, PropRemains);

    private IEnumerator<Wait> WaitToStartShooting3SoldierVehicle(SoldierTechnical vehicle, FireOrder order, bool leads) =>
        HandOver(vehicle, order, leads, StructureRemains);

    private IEnumerator<Wait> HandOver(float seconds, CharacterSoldier soldier, FireOrder order, bool leads,
        Predicate<FireOrder> remains, SceneObject flameTarget)
    {
        yield return Wait.Seconds(seconds);
        if (!soldier.Exists() || soldier.isDead || !remains(order))
            yield break;

        // A flamer gets its attack by a single call; the target, shot count and staggered
        // cool-down below are for the other soldiers.
        if (soldier is CharacterSoldierFlamer flamer)
        {
            flamer.DoFlamerAttack(flameTarget);
        }
        else
        {
            soldier.shootingTarget = order.Target;
            // The compound assignment calls ExposeIfWounded even when the flag is already true,
            // and that call is what readies the wounded target's collider; a short-circuiting "or"
            // would skip it. Once true, the flag is not cleared here by a later order.
            soldier.canHitWounded |= ExposeIfWounded(order);
            soldier.isShooting = true;
            soldier.shootCount = soldier.maxShootCount;
            soldier.SetShootingCooldownCounter(
                Staggered(order, leads, soldier.shootingCooldownCounter, soldier.shootingCooldown));
        }

        soldier.ShowHealthBar();
        Run(WaitToTellEnemyWeaponShot(waitTimeToTellWeaponShot, soldier.Owner));
    }

    private IEnumerator<Wait> HandOver(SoldierHelicopter helicopter, FireOrder order, bool leads, Predicate<FireOrder> remains)
    {
        // No get-up time is passed for a helicopter, so one frame takes the place of the seconds a
        // soldier waits. The checks still follow it, as unit or target may go in between.
        yield return Wait.NextFrame;
        if (!helicopter.Exists() || helicopter.isDead || !remains(order))
            yield break;

        helicopter.shootingTarget = order.Target;
        helicopter.canHitWounded |= ExposeIfWounded(order);
        helicopter.isShooting = helicopter.isLookingShootingTarget = true;
        helicopter.shootCount = helicopter.maxShootCount;
        helicopter.shootingCooldownCounter =
            Staggered(order, leads, helicopter.shootingCooldownCounter, helicopter.shootingCooldown);
        Run(WaitToTellEnemyWeaponShot(waitTimeToTellWeaponShot, helicopter.Owner));
    }

    private IEnumerator<Wait> HandOver(SoldierTechnical vehicle, FireOrder order, bool leads, Predicate<FireOrder> remains)
    {
        yield return Wait.NextFrame;
        if (!vehicle.Exists() || vehicle.isDead || !remains(order))
            yield break;

        vehicle.shootingTarget = order.Target;
        vehicle.canHitWounded |= ExposeIfWounded(order);
        vehicle.isShooting = true;
        vehicle.shootCount = vehicle.maxShootCount;
        vehicle.shootingCooldownCounter = Staggered(order, leads, vehicle.shootingCooldownCounter, vehicle.shootingCooldown);
        vehicle.ShowHealthBar();
        Run(WaitToTellEnemyWeaponShot(waitTimeToTellWeaponShot, vehicle.Owner));
    }
}
