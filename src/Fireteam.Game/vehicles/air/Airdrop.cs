namespace Fireteam.Game;

/// <summary>A crate of one kind of supply. It makes its parachute and its item when it starts.</summary>
public sealed class Airdrop : ParachuteLoad
{
    /// <summary>The child of an item that its map marker follows.</summary>
    public const string TrackerName = "ObjectiveMarkerTracker";

    public Template? parachutePrefab;
    public Template? collectibleItemPrefab;
    public float parachuteDestroyTime = 3;
    public float parachuteOffsetToItem = 13;
    public SceneObject? parachuteGO;
    public SceneObject? itemGO;
    public bool isZombieAirDropIndexSet;
    public int zombieAirDropIndex;

    protected override SceneObject? Canopy => parachuteGO.OrNull();

    protected override float FadeTime => parachuteDestroyTime;

    /// <summary>Notes the drop point that the crate was sent to, and tells the item if it is there yet.</summary>
    public void SetZombieAirDropIndex(int index)
    {
        zombieAirDropIndex = index;
        if (itemGO.OrNull()?.Get<Ammunition>() is { } ammunition)
            ammunition.SetZombieAirDropIndex(index);
        else if (itemGO.OrNull()?.Get<Drop>() is { } drop)
            drop.SetZombieAirDropIndex(index);
        else
            return;
        isZombieAirDropIndexSet = true;
    }

    protected override void OnStart()
    {
        parachuteGO = parachutePrefab?.Create(Owner.Position + Owner.Up * parachuteOffsetToItem, Owner.Rotation, Owner);
        itemGO = collectibleItemPrefab?.Create(Owner.Position, Owner.Rotation, Owner);
        if (MenuProperties.nextMissionIsZombie && itemGO?.Child(TrackerName) is { } tracker)
            MapMarkerSpawnerBase.Find<MapMarkerSpawnerZombie>()?.SpawnAirDropMarker(tracker);
        itemGO?.Get<Drop>()?.isPurchased = true;
        itemGO.Emit(false);
        base.OnStart();
        if (MenuProperties.nextMissionIsZombie && !isZombieAirDropIndexSet)
            SetZombieAirDropIndex(zombieAirDropIndex);
    }

    protected override void Land(SceneObject surface)
    {
        // A soldier may have taken the item out of the air.
        if (!itemGO.Exists())
            return;

        ShowLandingEffect();
        if (itemGO.Get<Ammunition>() is not { isTriggered: true })
            itemGO.Emit(true);
        itemGO.SetParent(null);
    }
}
