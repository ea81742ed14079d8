namespace Fireteam.Game;

/// <summary>Finds what the map and the markers point at.</summary>
public static class ObjectiveTargets
{
    private static readonly string[] VehicleTags = [Tags.Tank, Tags.Technical, Tags.MovingBarrack, Tags.Mig];

    private static readonly string[] CollectableTags =
        [Tags.Card, Tags.DogTag, Tags.WMD, Tags.Intel, Tags.ZuduroCombatQuote, Tags.OtherCollectable, Tags.DropIntel];

    public static IEnumerable<SceneObject> Vehicles => Tagged(VehicleTags);

    public static IEnumerable<SceneObject> Buildings => Tagged(Tags.EnemyDestructibleBuilding);

    public static IEnumerable<SceneObject> Collectables => Tagged(CollectableTags);

    public static IEnumerable<SceneObject> Tagged(params string[] tags) => tags.SelectMany(tag => Scene.FindAll(tag));

    /// <summary>The objects of those entries in a level controller's list that still exist.</summary>
    public static IEnumerable<SceneObject> Listed(IEnumerable<Entity?> targets) =>
        targets.Where(target => target.Exists()).Select(target => target as SceneObject ?? ((Component)target!).Owner);
}
