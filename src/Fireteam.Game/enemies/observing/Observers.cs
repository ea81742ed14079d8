namespace Fireteam.Game;

/// <summary>Keeps the target lists of all observers in step with who is on the field.</summary>
public static class Observers
{
    private static readonly string[] Gunners = [Tags.Enemy, Tags.EnemyGuard, Tags.TankTurret, Tags.TechnicalTurret];
    private static readonly string[] Everyone = [.. Gunners, Tags.MovingBarrack, Tags.Civilian];
    private static readonly string[] Civilians = [Tags.Civilian];

    /// <summary>Has every observer fill its lists afresh, once the squad has been placed.</summary>
    public static void FindTargets()
    {
        foreach (var observer in Tagged<IObserver>(Everyone))
            observer.FindObserveTargets();
    }

    /// <summary>Makes a soldier who joined during the level known to the water, the flames and every observer.</summary>
    public static void AddSoldier(SceneObject soldier)
    {
        foreach (var water in Tagged<ColliderTriggerMovementSpeed>([Tags.Water]))
            water.AddSoldierToFollowArray(soldier);
        foreach (var flame in Flames)
            flame.AddTargetSoldier(soldier);
        foreach (var observer in Tagged<IObserver>(Everyone))
            observer.AddObserveTarget(soldier);
    }

    /// <summary>Lets the flames that already exist hurt a new enemy.</summary>
    public static void AddEnemy(SceneObject enemy)
    {
        foreach (var flame in Flames)
            flame.AddTargetEnemy(enemy);
    }

    /// <summary>Lets the flames that already exist hurt a new animal.</summary>
    public static void AddAnimal(SceneObject animal)
    {
        foreach (var flame in Flames)
            flame.AddTargetAnimal(animal);
    }

    public static void RemoveSoldier(SceneObject soldier) => Remove(soldier, Everyone);

    public static void RemoveCivilianSoldier(SceneObject civilian) => Remove(civilian, Gunners);

    public static void RemoveEnemy(SceneObject enemy) => Remove(enemy, Civilians);

    private static IEnumerable<CountFlameDamage> Flames => Tagged<CountFlameDamage>([Tags.FlamethrowerFlame]);

    private static void Remove(SceneObject dead, string[] tags)
    {
        foreach (var observer in Tagged<IObserver>(tags))
            observer.RemoveObserveTarget(dead);
    }

    private static IEnumerable<T> Tagged<T>(string[] tags) where T : class =>
        tags.SelectMany(tag => Scene.FindAll(tag)).Select(found => found.Get<T>()).OfType<T>();
}
