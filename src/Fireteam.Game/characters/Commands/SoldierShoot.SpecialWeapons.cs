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
            case AmmunitionType.AirStrike when FindAirStrikeGround(hit.Point, out _) && UseAirStrike():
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
    private static Vector3 GrenadeTarget(RayHit hit) =>
        hit.Object.Layer == Layers.Vegetation ? hit.Object.Position : StructureUnder(hit) ?? hit.Point;

    private static Vector3 RocketTarget(RayHit hit) => hit.Object.Tag switch
    {
        Tags.Enemy or Tags.Civilian or Tags.ExplosiveBarrel or Tags.Mine or Tags.Animal => hit.Object.Position,
        Tags.EnemyCollider or Tags.ExplosiveBarrelTouchCollider or Tags.AnimalCollider =>
            hit.Object.Parent?.Position ?? hit.Point,
        _ => StructureUnder(hit) ?? hit.Point,
    };

    /// <summary>
    /// Where a vehicle or building stands whose click box was touched: the box reaches round its aerial and its turret's
    /// every turn, so a point on it may be well clear of the thing itself.
    /// </summary>
    private static Vector3? StructureUnder(RayHit hit) =>
        hit.Object is { Tag: Tags.Destroy, Layer: Layers.RaycastColliders, Parent: { } structure } ? structure.Position : null;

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
