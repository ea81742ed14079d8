/*
 * Turns the collider under a tap into a FireOrder and starts a hand-over routine for each unit
 * that can take it. ShootNormalWeapon first settles whether the order is new, then instructs the
 * squad and the vehicles, and last marks the target on screen. The field lastNormalWeaponTarget
 * links one order to the next: NoteIfNew compares against it and Mark overwrites it, so Mark must
 * come later or no order would ever count as new.
 */
using static Fireteam.Game.FireOrder.TargetFamily;

namespace Fireteam.Game;

// From a tapped collider to an order for every gun.
public partial class SoldierShoot
{
    public SceneObject? lastNormalWeaponTarget;
    public float normalWeaponShootingTouchCooldown = 1;

    /// <summary>The share of a soldier's get-up time that passes before he is told to fire.</summary>
    public float waitTimeGetUpFactor = 0.5f;

    private float lastNormalWeaponShootingTime = -1;

    /// <summary>Orders the squad to fire at what a ray hit. Returns how long the last soldier needs to get up.</summary>
    public float ShootNormalWeapon(RayHit hit)
    {
        // A tap on a soldier gives no order: it shows the health of the whole squad, and the 0
        // asks for no lock.
        if (hit.Object.Tag == Tags.Soldier)
        {
            foreach (var soldier in CharacterSoldierGroup.FindSoldiers())
                soldier.Get<CharacterSoldier>()?.ShowHealthBar();
            soldierMoveScript?.DoNotTakeNextTouch();
            return 0;
        }

        if (FireOrder.For(hit.Collider) is not { } order)
            return 0;

        order = order with { IsNew = NoteIfNew(order.Target) };
        var lastWait = OrderSquad(order);
        OrderVehicles(order);
        Mark(order);
        soldierMoveScript?.DoNotTakeNextTouch();
        PlayShootYell();
        return lastWait;
    }

    private bool NoteIfNew(SceneObject target)
    {
        // The -1 means that no new order has been noted yet. The time is stamped only for new
        // orders, so with a cool-down of 1 and a new order at 10.0, another target at 10.6 is too
        // soon, and a third at 11.2 is new because 1.2 have passed since 10.0.
        var isTooSoon = lastNormalWeaponShootingTime != -1
            && Clock.Time - lastNormalWeaponShootingTime <= normalWeaponShootingTouchCooldown;
        if (target == lastNormalWeaponTarget || isTooSoon)
            return false;

        lastNormalWeaponShootingTime = Clock.Time;
        return true;
    }

    private float OrderSquad(FireOrder order)
    {
        var squad = CharacterSoldierGroup.FindSoldiers();
        var randomIndex = Dice.Range(0, squad.Length);
        var wait = 0f;
        for (var i = 0; i < squad.Length; i++)
        {
            var leads = i == randomIndex;
            if (squad[i].Get<CharacterSoldier>() is { } soldier)
            {
                wait = soldier.ExitCover() * waitTimeGetUpFactor;
                // One soldier who has to get up is enough to hold the flag false for the rest of
                // the loop; OnFrame then starts the routine that raises it. A get-up time of 0.8
                // gives a wait of 0.4 at the default factor.
                canTakeNextCommand &= wait <= 0;
                Run(order.Family switch
                {
                    Character => WaitToStartShooting1(wait, soldier, order, leads),
                    Prop => WaitToStartShooting2(wait, soldier, order, leads),
                    _ => WaitToStartShooting3(wait, soldier, order, leads),
                });
            }
            else if (squad[i].Get<SoldierHelicopter>() is { } helicopter)
            {
                Run(order.Family switch
                {
                    Character => WaitToStartShooting1SoldierHelicopter(helicopter, order, leads),
                    Prop => WaitToStartShooting2SoldierHelicopter(helicopter, order, leads),
                    _ => WaitToStartShooting3SoldierHelicopter(helicopter, order, leads),
                });
            }
        }

        return wait;
    }

    private void OrderVehicles(FireOrder order)
    {
        var vehicles = Scene.FindAll(Tags.SoldierVehicle);
        // The vehicles draw a leader of their own, apart from the squad's.
        var randomIndex = Dice.Range(0, vehicles.Length);
        for (var i = 0; i < vehicles.Length; i++)
        {
            if (vehicles[i].Get<SoldierTechnical>() is not { } vehicle)
                continue;

            Run(order.Family switch
            {
                Character => WaitToStartShooting1SoldierVehicle(vehicle, order, i == randomIndex),
                Prop => WaitToStartShooting2SoldierVehicle(vehicle, order, i == randomIndex),
                _ => WaitToStartShooting3SoldierVehicle(vehicle, order, i == randomIndex),
            });
        }
    }

    private void Mark(FireOrder order)
    {
        order.Target.Get<Blink>()?.HitBlink();
        // Compared before the field is overwritten, so that the old target's indicator is hidden
        // only when the target changes. OrNull covers an old target that has been destroyed since.
        if (lastNormalWeaponTarget != order.Target)
            lastNormalWeaponTarget.OrNull()?.Get<AttackIndicator>()?.Hide();

        lastNormalWeaponTarget = order.Target;
        order.Target.Get<AttackIndicator>()?.Show();
        order.Victim.ShowHealthBar();
    }
}
