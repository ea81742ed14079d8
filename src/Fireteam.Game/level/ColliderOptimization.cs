/*
 * Switches off colliders and the minds of enemies, civilians and animals that are far from the
 * squad. After a delay it takes a snapshot of the active objects, and BuildList sifts it over
 * several frames into entries. From then on OnFrame goes round the entries, testing a few in each
 * frame against the position of the camera's target. Each Entry remembers what it switched off
 * itself, so that it can switch it on again when the squad comes near.
 */
namespace Fireteam.Game;

/// <summary>Keeps only the part of a large level near the squad awake, looking at a few objects in each frame.</summary>
public sealed class ColliderOptimization : Component
{
    private const float StartDelay = 2;
    /// <summary>
    /// Sets the pace: one test per frame for each 50 entries, so a full round takes about 50 frames
    /// unless the limits below step in.
    /// </summary>
    private const int ObjectsPerTest = 50;

    /// <summary>
    /// BuildList leaves out objects with these tags, so their colliders are not touched at any
    /// distance.
    /// </summary>
    private static readonly HashSet<string> NeverCulledTags =
    [
        Tags.Soldier, Tags.Terrain, Tags.CivilianSoldier, Tags.WoundedCollider, Tags.NoEntry, Tags.Water, Tags.GuiButton,
        Tags.MenuBackground, Tags.BlockBullet, Tags.Features, Tags.Bazooka, Tags.Grenade, Tags.ArtilleryAmmo,
        Tags.TargetBoardCollider,
    ];

    public int startCalculationInFrame = 200;
    /// <summary>
    /// A starting value only; BuildList replaces it once the number of entries is known.
    /// </summary>
    public int distanceCalculationInFrame = 5;
    public int minDistanceCalculationInFrame = 5;
    public int maxDistanceCalculationInFrame = 20;
    public float maxDistanceToSetColliderOn = 130;

    private readonly List<Entry> entries = [];
    private List<SceneObject> candidates = [];
    private int startCalculationCounter;
    private int distanceCalculationCounter;
    /// <summary>
    /// The last target seen, kept for the frames in which the camera has none.
    /// </summary>
    private SceneObject? soldier;
    private bool isStartCalculation;
    private bool isStarted;
    private CameraFollowTarget? cameraFollowTarget;

    protected override void OnStart()
    {
        cameraFollowTarget = CameraFollowTarget.Find();
        Run(WaitToGetColliders(StartDelay));
    }

    protected override void OnFrame()
    {
        // The call that finishes the list also sets isStarted, so testing begins in the same
        // frame.
        if (isStartCalculation)
            BuildList();
        if (!isStarted || entries.Count == 0 || !cameraFollowTarget.Exists())
            return;

        soldier = cameraFollowTarget.target.OrNull() ?? soldier;
        for (var i = 0; i < distanceCalculationInFrame && soldier.Exists(); i++)
        {
            // Wraps before indexing: with 12 entries, a counter of 12 goes back to 0. The check
            // for an empty list above keeps this from dividing by zero.
            distanceCalculationCounter %= entries.Count;
            entries[distanceCalculationCounter++].Test(soldier.Position, maxDistanceToSetColliderOn);
        }
    }

    private IEnumerator<Wait> WaitToGetColliders(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Copied into a list because the walk lasts several frames while the scene goes on
        // changing. Objects that are inactive now, or made later, don't get an entry.
        candidates = [.. Scene.Objects.Where(item => item.IsActiveInScene)];
        isStartCalculation = true;
    }

    private void BuildList()
    {
        // Spreads the work: 450 candidates at 200 a frame take three frames, of 200, 200 and 50.
        for (var i = 0; i < startCalculationInFrame && startCalculationCounter < candidates.Count; i++)
        {
            var item = candidates[startCalculationCounter++];
            if (item.OrNull()?.Get<Collider>() is { } collider && !NeverCulledTags.Contains(item.Tag))
                entries.Add(new Entry(collider));
        }

        if (startCalculationCounter < candidates.Count)
            return;

        // Integer division, then the limits: 600 entries give 12 tests a frame, 100 give 2 and are
        // raised to 5, and 3000 give 60 and are cut to 20.
        var desired = entries.Count / ObjectsPerTest;
        distanceCalculationInFrame = Math.Clamp(desired, minDistanceCalculationInFrame, maxDistanceCalculationInFrame);
        Log.Info($"Game objects with collider: {entries.Count}");
        Log.Info($"Desired DistanceCalculationInFrame: {desired}");
        Log.Info($"DistanceCalculationInFrame: {distanceCalculationInFrame}");
        (candidates, isStartCalculation, isStarted) = ([], false, true);
    }

    /// <summary>One object, and which of its switches are off only because it is far away.</summary>
    private sealed class Entry(Collider collider)
    {
        /// <summary>
        /// Looked up once here, so that the repeated tests need no component search. Test uses the
        /// first of the three that is present.
        /// </summary>
        private readonly CharacterEnemy? enemy = collider.Get<CharacterEnemy>();
        private readonly CharacterCivilian? civilian = collider.Get<CharacterCivilian>();
        private readonly AnimalBase? animal = collider.Get<AnimalBase>();
        /// <summary>
        /// The collider and the mind have separate flags, because one may have been off already
        /// when the other was culled.
        /// </summary>
        private bool isColliderCulled;
        private bool isMindCulled;

        public void Test(Vector3 squad, float wakeDistance)
        {
            // Entries of destroyed objects stay in the list and are passed over.
            if (!collider.Exists())
                return;

            // Compares squares to save a root. An object at exactly the wake distance counts as
            // far.
            var isAwake = collider.Owner.Position.SquaredDistanceTo(squad) < wakeDistance.Squared();
            collider.Enabled = Switch(collider.Enabled, isAwake, ref isColliderCulled);
            // An enemy with isLongShortObserve goes on observing from afar, though its collider is
            // still switched off.
            if (enemy is not null)
                enemy.isObserving = Switch(enemy.isObserving, isAwake || enemy.isLongShortObserve, ref isMindCulled);
            else if (civilian is not null)
                civilian.isObserving = Switch(civilian.isObserving, isAwake, ref isMindCulled);
            else if (animal is not null)
                animal.isActive = Switch(animal.isActive, isAwake, ref isMindCulled);
        }

        // What its owner switched off, such as a spent trigger or a wounded man's eyes, must stay off.
        private static bool Switch(bool isOn, bool isAwake, ref bool isCulled)
        {
            // Something on that goes out of range returns off with isCulled set. While far,
            // isCulled keeps it wanted; when near again it returns on and the flag clears.
            // Something found off with isCulled unset is not wanted and stays off.
            var isWanted = isOn || isCulled;
            isCulled = isWanted && !isAwake;
            return isWanted && isAwake;
        }
    }
}
