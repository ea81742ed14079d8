/*
 * Brings dead squad members back as waiting soldiers after a number of waves.
 * SetCharacterToRespawning turns a name into a counter, TickRespawns lowers the counters, and one
 * that reaches zero opens its swap point. RestartSwapPoints must run first, since it sizes the
 * counters to match swapPoints. OfferAreaSoldier opens the point of a newly opened area without
 * any counter.
 */
namespace Fireteam.Game;

public sealed partial class ZombieEndCheck
{
    /// <summary>The level whose squad is made up differently.</summary>
    public const int LastLevelNumber = MenuProperties.MAXLEVELCOUNT;

    /// <summary>
    /// Below zero, so that TickRespawn neither lowers it nor takes it for a counter that has just
    /// run out.
    /// </summary>
    private const int Idle = -1;

    /// <summary>Whom the soldier's own swap point brings back, then whom each of the others does.</summary>
    private static readonly string[] Returners = ["Paratrooper", "MachineGunner", "Flamethrower", "DeltaForce"];

    private static readonly string[] LastLevelReturners = ["MachineGunner", "Flamethrower", "DeltaForce", "GatlingGunner"];

    /// <summary>Entry k waits in area k + 1.</summary>
    public SceneObject[] swapPoints = [];

    public SceneObject? soldierSwapPoint;
    public int respawnAfterWavesCount = 2;

    private int[] respawnCounters = [];
    private int soldierRespawnCounter = Idle;

    private static IEnumerable<SwapPoint> AllSwapPoints =>
        Scene.FindAll(Tags.Terrain).Select(spot => spot.Get<SwapPoint>()).OfType<SwapPoint>();

    /// <summary>Books a dead soldier, known by his object's name, to be offered again a few waves from now.</summary>
    public void SetCharacterToRespawning(string soldierName)
    {
        var returners = Scene.Name == SceneNames.Level(LastLevelNumber) ? LastLevelReturners : Returners;
        // Matches part of the name, and gives -1 for a stranger, who is not booked. "Flamethrower"
        // is place 2 on an ordinary level, so it uses respawnCounters[1] and swapPoints[1].
        var place = Array.FindIndex(returners, soldierName.Contains);
        if (place == 0)
            soldierRespawnCounter = respawnAfterWavesCount;
        else if (place > 0 && place <= respawnCounters.Length)
            respawnCounters[place - 1] = respawnAfterWavesCount;
    }

    private static void TickRespawn(ref int counter, SceneObject? spot)
    {
        // From 2, the first tick gives 1 and nothing happens; the second gives 0, the soldier is
        // offered and the counter goes idle.
        if (counter > 0)
            counter--;
        if (counter != 0)
            return;

        counter = Idle;
        if (spot.OrNull()?.Get<SwapPoint>() is not { } point)
            return;

        point.isRespawn = true;
        // Must come before ActivatePoint, which returns at once if the point is still marked
        // active from an earlier offer.
        point.StartSwapPoint();
        point.ActivatePoint();
    }

    private void RestartSwapPoints()
    {
        foreach (var point in AllSwapPoints)
        {
            point.isRespawn = false;
            // The soldier's own point starts empty. The others get a waiting soldier, who cannot
            // be reached until ActivatePoint is called.
            if (point.Owner.Name.Contains("soldier"))
                point.SetRingParticleOff();
            else
                point.StartSwapPoint();
        }

        // One counter per swap point, so TickRespawns can use one index for both arrays.
        respawnCounters = [.. swapPoints.Select(_ => Idle)];
        soldierRespawnCounter = Idle;
    }

    private void OfferAreaSoldier()
    {
        Announce(TextManager.GetUpperText("ZOMBIE_UNIT_AVAILABLE"));
        swapPoints.ElementAtOrDefault(areaIndex - 1).OrNull()?.Get<SwapPoint>()?.ActivatePoint();
    }

    private void TickRespawns()
    {
        for (var slot = 0; slot < respawnCounters.Length; slot++)
            TickRespawn(ref respawnCounters[slot], swapPoints[slot]);
        TickRespawn(ref soldierRespawnCounter, soldierSwapPoint);
    }
}
