namespace Fireteam.Game;

/// <summary>The physics and drawing layers. Bullets stop on anything they meet, so this table alone decides friendly fire.</summary>
public static class Layers
{
    /// <summary>Meets nothing and blocks no path.</summary>
    public const int Default = 0;

    /// <summary>Invisible volumes that only the squad sets off. Rays pass through.</summary>
    public const int Volumes = LayerMask.RayProofLayer;

    public const int Water = 4;
    public const int Gui = 8;

    /// <summary>All that enemies must see: soldiers, the gun vehicle, prisoners, journalists, the protected target.</summary>
    public const int Soldiers = 9;

    public const int Enemies = 10;
    public const int SoldierBullets = 11;
    public const int EnemyBullets = 12;
    public const int Ground = 13;
    public const int PropsAndBuildings = 14;

    /// <summary>Loose ground: like <see cref="Ground"/>, it makes a blast throw up sand.</summary>
    public const int Sand = 15;

    public const int Vegetation = 16;
    public const int DestructibleBuildings = 17;
    public const int EnemyVehicles = 18;
    public const int BlockBullet = 19;
    public const int Animal = 20;

    /// <summary>Click targets, for rays only.</summary>
    public const int RaycastColliders = 21;

    public const int Villagers = 22;

    /// <summary>Falling crates and parachutes.</summary>
    public const int Drops = 23;

    public const int Corpses = 24;

    /// <summary>What stays in the air, and whose ground marker stays with it.</summary>
    public const int Airborne = 25;

    public const int MenuBackground = 26;

    /// <summary>Volumes that every character sets off: vehicles' kill zones.</summary>
    public const int KillZones = 27;

    /// <summary>A parachutist's body, which also meets the squad.</summary>
    public const int Parachutists = 28;

    /// <summary>Thrown things that bounce off the scenery and pass through people.</summary>
    public const int Grenades = 29;

    /// <summary>What paths lead round.</summary>
    public static LayerMask Obstacles => LayerMask.Of(PropsAndBuildings, Vegetation, DestructibleBuildings, EnemyVehicles);

    public static LayerTable Table { get; } = new LayerTable()
        .Meet(Soldiers, EnemyBullets, Volumes, Ground, Parachutists)
        .Meet(SoldierBullets, Ground, Enemies, Animal, Villagers, PropsAndBuildings, Vegetation, DestructibleBuildings, EnemyVehicles, BlockBullet)
        .Meet(EnemyBullets, Ground, PropsAndBuildings, BlockBullet)
        .Meet(Ground, Enemies, Villagers, Animal)
        .Meet(Water, Soldiers, Enemies, Villagers, Drops, Parachutists)
        .Meet(KillZones, Soldiers, Enemies, Villagers, Animal, DestructibleBuildings)
        .Meet(Corpses, Ground, PropsAndBuildings, DestructibleBuildings)
        .Meet(Ground, Drops, Parachutists)
        .Meet(Grenades, Ground, PropsAndBuildings, DestructibleBuildings, EnemyVehicles);
}
