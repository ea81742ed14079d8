using static Fireteam.Game.ItemBase;

namespace Fireteam.Harness;

/// <summary>Picks targets and weapons.</summary>
internal sealed class Guns(Hands hands)
{
    private const float RifleRange = 62;
    private const float ToughHitPoints = 50;
    private const float SecondsBetweenSpecials = 2.5f;
    private const float RocketRoom = 14;

    private float lastSpecialTime = float.NegativeInfinity;

    /// <summary>Whether the squad can be ordered to fire at something and has a chance to hit it.</summary>
    public static bool CanEngage(SceneObject target) =>
        Field.DistanceTo(target.Position) < RifleRange && Sights.OnTarget(target) is not null && Field.FirstInLine(Field.Here, target) == target;

    /// <summary>The most pressing enemy that can be shot: the nearest, with rushers before others and armour last.</summary>
    public static SceneObject? PickThreat() => Field.Hostiles
        .OrderBy(enemy => Field.DistanceTo(enemy.Position) + (IsRusher(enemy) ? -20 : IsTough(enemy) ? 25 : 0) - (Field.IsFiringAt(enemy) ? 8 : 0))
        .FirstOrDefault(CanEngage);

    /// <summary>Whether an enemy does its harm at close quarters.</summary>
    public static bool IsRusher(SceneObject enemy) =>
        enemy.Get<Health>() is CharacterEnemySuicide or CharacterEnemyFlamer or CharacterEnemyCharge or HuntingChicken;

    public static bool IsTough(SceneObject target) => target.Get<Health>()?.hitPoints >= ToughHitPoints;

    /// <summary>Opens fire, unless the squad is at it already. False if no order was given.</summary>
    public bool Attack(SceneObject target) =>
        ((IsTough(target) || target.Has<CharacterEnemyJuggernaut>()) && TrySpecialWeapon(target)) || Fire(target);

    /// <summary>The same, with bullets only.</summary>
    public bool Fire(SceneObject target)
    {
        if (Field.IsFiringAt(target) || Sights.OnTarget(target) is not { } point)
            return false;

        hands.Tap(point);
        return true;
    }

    public bool TrySpecialWeapon(SceneObject target)
    {
        var distance = Field.DistanceTo(target.Position);
        if (Clock.Time - lastSpecialTime < SecondsBetweenSpecials || distance < 20 || InGameButtonsNew.Find() is not { } hud
            || Field.Tagged(Tags.CivilianSoldier, Tags.EnemiesTarget).Any(friend => friend.SquaredDistanceTo(target) < 20 * 20))
        {
            return false;
        }

        var isStill = target.Get<VehicleBase>()?.isVehicleActive != true;
        var (button, aim) = Owns(ItemName.Bazooka) && HasRoomForRocket(target) ? (hud.bazookaButton, Field.MiddleOf(target))
            : Owns(ItemName.Grenade) && isStill && distance < 55 ? (hud.grenadeButton, target.Position)
            : Owns(ItemName.AirStrike) && isStill && distance > 35 ? (hud.airstrikeButton, target.Position)
            : (null, default);
        if (!Sights.CanPress(button) || Sights.OnScreen(aim) is not { } point)
            return false;

        lastSpecialTime = Clock.Time;
        hands.Drag(button, point);
        return true;
    }

    /// <summary>Whether a rocket would get clear of the squad, even if its man takes another step before he fires.</summary>
    private static bool HasRoomForRocket(SceneObject target)
    {
        if (Scene.Find(Tags.Soldier) is not { } man)
            return true;

        var (muzzle, aim) = (man.Position + Vector3.Up * Field.MuzzleHeight, Field.MiddleOf(target));
        var step = Rotations.Yaw(90).Turn((aim - muzzle).Flat.Unit) * 2.5f;
        return !new[] { muzzle, muzzle + step, muzzle - step }
            .Any(from => Physics.Cast(from, aim - from, out _, RocketRoom, Physics.PartnersOf(Layers.SoldierBullets)));
    }

    private static bool Owns(ItemName item) => PlayerInventory.GetAmount(item) > 0;
}
