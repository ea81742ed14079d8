/*
 * Brings supplies into the zombie level in two ways: air drops flown to one point per open area,
 * and simpler drops that appear at a random drop point. Each has its own countdown, shuffle bag
 * and limit per wave. An air-drop point is taken when its plane is called and becomes free again
 * through SetAirDropFree, which also starts the next countdown. RestartDrops puts all of this back
 * to its starting state and reads areaIndex, so the open area must be set before it is called.
 */
namespace Fireteam.Game;

public sealed partial class ZombieEndCheck
{
    public float notificationDelay = 2;
    public float airDropCooldownMin = 75;
    public float airDropCooldownMax = 115;
    public int maxAirDropCountInWave = 2;
    public float dropCooldownMin = 30;
    public float dropCooldownMax = 40;
    public int maxDropCountInWave = 3;
    public Vector3 dropPosition = new(0, 2, 0);

    /// <summary>
    /// Runs parallel to airDropFreePoints: the same index means the same point in both lists.
    /// </summary>
    private readonly List<SceneObject> airDropPoints = [];
    private readonly List<bool> airDropFreePoints = [];
    private readonly ShuffleBagInt airDropShuffleBag = new();
    private readonly ShuffleBagInt dropShuffleBag = new();
    private List<SceneObject> dropPoints = [];
    private bool isAirDropCooldownActive;
    private float airDropCooldownCounter;
    private int airDropCountInWave;
    private bool isDropCooldownActive;
    private float dropCooldownCounter;
    private int dropCountInWave;

    /// <summary>Starts the countdown to the next air drop, unless it runs or every point is taken.</summary>
    public void ActivateAirDrop()
    {
        if (isAirDropCooldownActive || !airDropFreePoints.Contains(true))
            return;

        isAirDropCooldownActive = true;
        airDropCooldownCounter = Dice.Range(airDropCooldownMin, airDropCooldownMax);
    }

    /// <summary>The item at an air-drop point has been picked up.</summary>
    public void SetAirDropFree(int index)
    {
        // An index outside the list frees nothing, but the countdown is still given its chance to
        // start.
        if (index >= 0 && index < airDropFreePoints.Count)
            airDropFreePoints[index] = true;
        ActivateAirDrop();
    }

    private void RestartDrops()
    {
        isAirDropCooldownActive = isDropCooldownActive = false;
        airDropCountInWave = dropCountInWave = 0;
        // Emptied before FindAirDropPoints, which just adds missing flags; otherwise points taken
        // in the last game would stay taken.
        airDropFreePoints.Clear();
        ResetAirDropShuffleBag();
        ResetDropShuffleBag();
        FindAirDropPoints();
        FindDropPoints();
        dropCooldownCounter = Dice.Range(dropCooldownMin, dropCooldownMax);
        // Comes last because it needs a free point in the list to start the countdown.
        ActivateAirDrop();
    }

    private void ResetAirDropShuffleBag()
    {
        airDropShuffleBag.Clear();
        // The amounts add up to 100, so they read as percentages: grenades make up half of the
        // bag.
        airDropShuffleBag.Add((int)DropTypes.DropType.HealthPack, 15);
        airDropShuffleBag.Add((int)DropTypes.DropType.Grenade, 50);
        airDropShuffleBag.Add((int)DropTypes.DropType.Bazooka, 25);
        airDropShuffleBag.Add((int)DropTypes.DropType.AirStrike, 10);
    }

    private void ResetDropShuffleBag()
    {
        dropShuffleBag.Clear();
        dropShuffleBag.Add((int)DropTypes.DropType.HealthPack, 15);
    }

    private DropTypes.DropType GetRandomAirDrop() => (DropTypes.DropType)airDropShuffleBag.Next();

    private DropTypes.DropType GetRandomDrop() => (DropTypes.DropType)dropShuffleBag.Next();

    private void FindAirDropPoints()
    {
        var points = Scene.FindAll(Tags.ZombieAirDropPoint);
        airDropPoints.Clear();
        // Takes the first point found in each area from 0 to areaIndex. An area without one is
        // skipped, which moves the later points down by one index.
        airDropPoints.AddRange(
            Enumerable.Range(0, areaIndex + 1).Select(area => points.FirstOrDefault(point => IsInArea(point, area)))
                .OfType<SceneObject>());
        // Tops up without touching existing flags: if area 1 opens while point 0 is taken, the
        // flags go from [false] to [false, true].
        while (airDropFreePoints.Count < airDropPoints.Count)
            airDropFreePoints.Add(true);
    }

    private void FindDropPoints() => dropPoints = FindInOpenAreas(Tags.ZombieDropPoint);

    private void RunAirDropCountdown()
    {
        // The limit is tested before the countdown, so once a wave has had its air drops the
        // counter stands still instead of running out.
        if (isAirDropCooldownActive && airDropCountInWave < maxAirDropCountInWave
            && Countdown.IsDue(ref airDropCooldownCounter, 0))
            DropAirDrop(PickFreeAirDropPoint());
    }

    /// <summary>
    /// Needs at least one free point, which ActivateAirDrop checks before it starts the countdown
    /// that leads here.
    /// </summary>
    private int PickFreeAirDropPoint() =>
        Dice.Pick([.. Enumerable.Range(0, airDropPoints.Count).Where(index => airDropFreePoints[index])]);

    private void DropAirDrop(int index)
    {
        // Also ends the countdown. Another starts when ActivateAirDrop is next called, for
        // instance once an item is picked up.
        airDropFreePoints[index] = isAirDropCooldownActive = false;
        airDropCountInWave++;
        var airDropType = GetRandomAirDrop();
        if (features?.Get<Airsupport>() is not { } airSupport)
            return;

        Action<bool, Vector3, int> call = airDropType switch
        {
            DropTypes.DropType.HealthPack => airSupport.CallMedpackDrop,
            DropTypes.DropType.Grenade => airSupport.CallGranadeDrop,
            DropTypes.DropType.Bazooka => airSupport.CallBazookaDrop,
            _ => airSupport.CallAirStrikeDrop,
        };
        // The index goes along with the call because SetAirDropFree needs it to release this
        // point.
        call(true, airDropPoints[index].Position, index);
        features.Get<PauseMenu>()?.PlayPlaneFlyby();
        Announce(TextManager.GetUpperText("ZOMBIE_AIRDROP_ARRIVED"));
        // OpenArea adds this to its own wait: 2 + 4.5 gives 6.5 seconds, which leaves the
        // announcement time before the gate scene.
        waveDelayIfAirDropArrived = notificationDelay;
    }

    private void RunDropCountdown()
    {
        if (!isDropCooldownActive || dropCountInWave >= maxDropCountInWave || !Countdown.IsDue(ref dropCooldownCounter, 0))
            return;

        // Drawn anew for the next drop before this one is made, so the countdown goes on even if
        // DropDrop finds no point or template.
        dropCooldownCounter = Dice.Range(dropCooldownMin, dropCooldownMax);
        dropCountInWave++;
        DropDrop();
    }

    private void DropDrop()
    {
        var dropType = GetRandomDrop();
        if (dropPoints.Count == 0 || features?.Get<DropTypes>()?.GetDropPrefab(dropType) is not { } template)
            return;

        var drop = template.Create(Dice.Pick(dropPoints).Position + dropPosition, Owner.Rotation);
        drop.Tag = Tags.DropIntel;
        drop.Get<Drop>()?.AutoDestroyDrop(true);
    }
}
