namespace Fireteam.Game;

public static partial class SoldierStorage
{
    /// <summary>The ranks, lowest first.</summary>
    public enum SoldierRanks
    {
        Rookie,
        Private,
        Corporal,
        Sergeant,
        Lieutenant,
        Captain,
        Major,
        Colonel,
        General,
    }

    /// <summary>Everything that earns experience.</summary>
    public enum XPType
    {
        None,
        Enemy,
        SpecialEnemy,
        Barrack,
        Tower,
        Bunker,
        RadioTower,
        LightVehicle,
        HeavyVehicle,
        LevelEnd,
        Missiles,
        EnemyRookie,
        EnemyGeneral,
        EnemyJuggernaut,
        EnemySuicide,
        EnemySniper,
        Radar,
        Oiltank,
        EnemyGrenadier,
        EnemyFlamer,
        NuclearMissile,
        BTR,
        Van,
        Mig,
        TrainContainer,
        ChemicalContainer,
        EnemyGatlingGunner,
        SuperiorEnemy,
    }

    /// <summary>One soldier's record. The fields and their order are the soldier file's format.</summary>
    public struct SoldierData
    {
        public int id;
        public bool isDead;
        public string name;
        public float xp;
        public int shootingRound;
        public float shootingCooldown;
        public float hp;
        public int killCount;
        public int faceId;
    }

    /// <summary>Whether the hired specialist of a kind is still on his feet.</summary>
    public struct SpecialistData
    {
        public PlayerPurchasedStuff.ItemType type;
        public bool alive;
    }
}
