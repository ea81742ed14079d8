using AmmunitionType = Fireteam.Game.Ammunition.AmmunitionType;

namespace Fireteam.Game;

// Choosing, spending and firing grenades, rockets and air strikes.
public partial class SoldierShoot
{
    private const int KindsOfSpecialWeapon = 3;

    public AmmunitionType activeAmmunition;
    public Template? grenadePrefab;
    public Template? bazookaPrefab;
    public float bazookaRelativeForce = 3000;

    /// <summary>A rocket's life in seconds.</summary>
    public float bazookaExplosionTime = 2;
    public bool grenadeUsedAtThisLevel;
    public bool bazookaUsedAtThisLevel;
    public bool airstrikeUsedAtThisLevel;

    /// <summary>Goes on to the next kind that the player owns, if there is another.</summary>
    public void ChangeActiveAmmunition()
    {
        if (NextOwnedAfter(activeAmmunition) is not AmmunitionType.None and var next)
            activeAmmunition = next;
    }

    public bool UseGrenade() => Use(AmmunitionType.Grenade);

    public bool UseBazooka() => Use(AmmunitionType.Bazooka);

    public bool UseAirStrike() => Use(AmmunitionType.AirStrike);

    /// <summary>Fires the active special weapon at what a ray hit.</summary>
    public void ShootSpecialWeapon(RayHit hit)
    {
        var soldier = Scene.Find<CharacterSoldier>(Tags.Soldier);
        var vehicle = soldier == null ? Scene.Find<SoldierTechnical>(Tags.SoldierVehicle) : null;
        if ((soldier?.Owner ?? vehicle?.Owner) is not { } shooter)
            return;

        switch (activeAmmunition)
        {
            case AmmunitionType.Grenade when UseGrenade():
                soldier?.ThrowGrenade(shooter.Position, shooter, GrenadeTarget(hit), accuracy: 1);
                vehicle?.ThrowGrenade(shooter.Position, shooter, GrenadeTarget(hit));
                grenadeUsedAtThisLevel = true;
                break;
            case AmmunitionType.Bazooka when UseBazooka():
                soldier?.FireBazooka(shooter, shooter, RocketTarget(hit), accuracy: 1);
                vehicle?.FireBazooka(shooter, shooter, RocketTarget(hit));
                bazookaUsedAtThisLevel = true;
                break;
            case AmmunitionType.AirStrike when UseAirStrike():
                CallAirStrike(hit.Point, shooter);
                airstrikeUsedAtThisLevel = true;
                break;
            default:
                return;
        }

        HandleAllSpecialWeaponsShotAtThisLevel();
        soldierMoveScript?.DoNotTakeNextTouch();
    }

    public void HandleAllSpecialWeaponsShotAtThisLevel()
    {
        if (!MenuProperties.nextMissionIsZombie && grenadeUsedAtThisLevel && bazookaUsedAtThisLevel && airstrikeUsedAtThisLevel)
            AchievementAgent.IncreaseAndCheck(AchievementAgent.AchievementType.DIVERSE_TACTICS);
    }

    // A touch on a tree's crown means the tree, not the ground far behind it.
    private static Vector3 GrenadeTarget(RayHit hit) => hit.Object.Layer == Layers.Vegetation ? hit.Object.Position : hit.Point;

    // A rocket flies straight at its target, so on a structure it is sent at the thing itself: a point on the box that
    // reaches round an aerial or a turret's every turn may be well clear of it.
    private static Vector3 RocketTarget(RayHit hit) => hit.Object.Tag switch
    {
        Tags.Enemy or Tags.Civilian or Tags.ExplosiveBarrel or Tags.Mine or Tags.Animal => hit.Object.Position,
        Tags.EnemyCollider or Tags.ExplosiveBarrelTouchCollider or Tags.AnimalCollider =>
            hit.Object.Parent?.Position ?? hit.Point,
        _ => StructureTouched(hit)?.Position ?? hit.Point,
    };

    /// <summary>The vehicle or building whose click box a ray hit, if it hit one.</summary>
    private static SceneObject? StructureTouched(RayHit hit) =>
        hit.Object is { Tag: Tags.Destroy, Layer: Layers.RaycastColliders, Parent: { } structure } ? structure : null;

    private static ItemBase.ItemName ItemOf(AmmunitionType kind) => kind switch
    {
        AmmunitionType.Grenade => ItemBase.ItemName.Grenade,
        AmmunitionType.Bazooka => ItemBase.ItemName.Bazooka,
        _ => ItemBase.ItemName.AirStrike,
    };

    private static bool Owns(AmmunitionType kind) => kind != AmmunitionType.None && PlayerInventory.DoesPlayerHave(ItemOf(kind));

    /// <summary>The first owned kind going round from this one; from none the round starts with the grenade.</summary>
    private static AmmunitionType NextOwnedAfter(AmmunitionType kind)
    {
        var first = kind == AmmunitionType.None ? 0 : (int)kind + 1;
        for (var i = 0; i < KindsOfSpecialWeapon; i++)
        {
            var next = (AmmunitionType)((first + i) % KindsOfSpecialWeapon);
            if (Owns(next))
                return next;
        }

        return AmmunitionType.None;
    }

    private bool Use(AmmunitionType kind)
    {
        if (!Owns(kind))
            return false;

        PlayerInventory.DecreaseAmountByOne(ItemOf(kind));
        if (!Owns(kind))
            activeAmmunition = NextOwnedAfter(kind);

        return true;
    }
}
