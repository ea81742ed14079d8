namespace Fireteam.Game;

/// <summary>The level's templates for what enemies leave behind. It sits on the "Features" object.</summary>
public sealed class DropTypes : Component
{
    public enum DropType
    {
        None,
        HealthPack,
        Grenade,
        Bazooka,
        Intel,
        AirStrike,
        ZombieDropNormal,
        ZombieDropVomit,
        ZombieDropExplosive,
        ZombieDropGiant,
        ZombieDropChicken,
        SpeedBoost,
    }

    public Template? dropHealthPack;
    public Template? dropGrenade;
    public Template? dropBazooka;
    public Template? dropIntel;
    public Template? dropSpeedBoost;

    /// <summary>Draws from the bag and leaves whatever comes out at a place, if anything.</summary>
    public static DropType LeaveRandomDrop(Vector3 position)
    {
        var kind = (DropType)DropManager.GetRandomDrop();
        Scene.Find<DropTypes>(Tags.Features)?.GetDropPrefab(kind)?.Create(position);
        return kind;
    }

    /// <summary>The template of a kind that can come out of the bag; none for the others.</summary>
    public Template? GetDropPrefab(DropType dropType) => dropType switch
    {
        DropType.HealthPack => dropHealthPack,
        DropType.Grenade => dropGrenade,
        DropType.Bazooka => dropBazooka,
        DropType.Intel => dropIntel,
        DropType.SpeedBoost => dropSpeedBoost,
        _ => null,
    };

    protected override void OnStart() => DropManager.Start();
}
