namespace Fireteam.Content;

/// <summary>The soldiers of the zombie levels, who belong to no roster, and the points where they wait.</summary>
public static class Survivors
{
    private const float PointRadius = 6;

    /// <summary>A fallen man lies until the debrief, so that the dead have time to get to him.</summary>
    private const float BodySeconds = 9;

    /// <summary>He starts alone, so he is a veteran among paratroopers.</summary>
    public static Template Paratrooper => field ??= Unlisted(Soldiers.Paratrooper).Variant(Soldiers.Paratrooper.Name, man =>
    {
        var soldier = man.Require<CharacterSoldier>();
        (soldier.hitPoints, soldier.maxShootCount, soldier.shootingCooldown, soldier.shootingShuffleAngle) = (60, 8, 0.24f, 4);
    });

    private static Template MachineGunner => field ??= Unlisted(Soldiers.MachineGunner);

    private static Template Flamer => field ??= Unlisted(Soldiers.Flamer);

    private static Template DeltaForce => field ??= Unlisted(Soldiers.DeltaForce);

    private static Template GatlingGunner => field ??= Unlisted(Soldiers.GatlingGunner);

    private static Template Welcome => field ??= Zombies.Sounding(Effects.SupplyBurst, Sounds.Cheer);

    /// <summary>Who starts a level, and then who waits in each further area. The respawn rules expect just this order.</summary>
    public static Template[] Of(int levelNumber) => levelNumber == ZombieEndCheck.LastLevelNumber
        ? [MachineGunner, Flamer, DeltaForce, GatlingGunner]
        : [Paratrooper, MachineGunner, Flamer, DeltaForce];

    /// <summary>The swap point of an area. That of the first stays empty until its soldier has died.</summary>
    internal static SceneObject SwapPoint(int area, Template soldier)
    {
        var point = new SceneObject(area == 0 ? "SwapPoint_soldier" : $"SwapPoint{area}")
        {
            Tag = Tags.Terrain,
            Layer = Layers.Volumes,
        };
        point.AddChild("Paint").Add(GroundPaint.Of(GroundPaint.Spot));
        var ring = point.AddChild(Effects.SwapRing.Build());
        return point.With(
            new SphereCollider { Radius = PointRadius, IsTrigger = true },
            new SwapPoint { newSoldierPrefab = soldier, effectPrefab = Welcome, ring = ring });
    }

    private static Template Unlisted(Template soldier) => soldier.Variant(soldier.Name, man =>
    {
        man.Require<SoldierStatics>().id = -1;
        if (man.Require<CharacterSoldier>() is not CharacterSoldierFlamer and var character)
            character.destroyTimeAfterDeath = BodySeconds;
    });
}
