using ItemType = Fireteam.Game.PlayerPurchasedStuff.ItemType;

namespace Fireteam.Game;

/// <summary>The roster. Every soldier is in exactly one place: the barracks, the squad or the graveyard.</summary>
public static partial class SoldierStorage
{
    private static readonly ItemType[] SpecialistSlots =
    [
        ItemType.deltaForce, ItemType.machineGunner, ItemType.medic, ItemType.airborne, ItemType.grenadier, ItemType.flamer,
        ItemType.gatlingGunner,
    ];

    public static List<SoldierData> livingSoldiers = [];

    /// <summary>The squad of this or the next mission; empty between missions. The soldier file does not hold it.</summary>
    public static SoldierData[] activeSoldiers = [];
    public static List<SoldierData> deadSoldiers = [];
    public static SpecialistData[] specialistData = new SpecialistData[SpecialistSlots.Length];

    public static List<SoldierData> GetLivingSoldierList() => livingSoldiers;
    public static List<SoldierData> GetDeadSoldierList() => deadSoldiers;
    public static void SetLivingSoldierList(List<SoldierData> soldiers) => livingSoldiers = soldiers;
    public static void SetDeadSoldierList(List<SoldierData> soldiers) => deadSoldiers = soldiers;
    public static SoldierData[] GetLivingSoldierArray() => [.. livingSoldiers];
    public static SoldierData[] GetDeadSoldierArray() => [.. deadSoldiers];
    public static void SetLivingSoldierListViaArray(SoldierData[] soldiers) => livingSoldiers = Named(soldiers);
    public static void SetDeadSoldierListViaArray(SoldierData[] soldiers) => deadSoldiers = Named(soldiers);
    public static void AddLivingSoldier(SoldierData soldier) => livingSoldiers.Add(soldier);
    public static void AddDeadSoldier(SoldierData soldier) => deadSoldiers.Add(soldier);
    public static int GetLivingSoldierCount() => livingSoldiers.Count;

    /// <summary>How many soldiers have ever been recruited.</summary>
    public static int GetRectruitedSoldierCount() => livingSoldiers.Count + deadSoldiers.Count + activeSoldiers.Length;

    /// <summary>The size of the squad with its hired specialist.</summary>
    public static int GetTotalSoldierCount() => activeSoldiers.Length + SpecialistSlots.Sum(PlayerPurchasedStuff.GetItemCount);

    /// <summary>Takes the most experienced soldier out of the barracks: among equals, the last.</summary>
    public static SoldierData GetLivingSoldier()
    {
        if (livingSoldiers.Count == 0)
            return default;

        int best = 0;
        for (int i = 1; i < livingSoldiers.Count; i++)
        {
            if (livingSoldiers[i].xp >= livingSoldiers[best].xp)
                best = i;
        }

        SoldierData soldier = livingSoldiers[best];
        livingSoldiers.RemoveAt(best);
        return soldier;
    }

    /// <summary>The living and the dead with the most kills, best first.</summary>
    public static SoldierData[] GetTopSoldiers(int count) =>
        [.. livingSoldiers.Concat(deadSoldiers).OrderByDescending(soldier => soldier.killCount).Take(count)];

    public static void KillActiveSoldier(int id)
    {
        if (IndexInSquad(id) is var index and >= 0)
            activeSoldiers[index].isDead = true;
    }

    public static void AddKillToSoldier(int id)
    {
        if (IndexInSquad(id) is var index and >= 0)
            activeSoldiers[index].killCount++;
    }

    /// <summary>Gives experience to everyone in the squad who still stands. Only campaign missions count.</summary>
    public static void AddXPToActiveSoldiers(float amount)
    {
        if (LevelStatics.gameMode != GameSettings.GameMode.Mission
            || MenuProperties.isSingleMission || MenuProperties.isNextMissionTutorial)
            return;

        foreach (ref SoldierData soldier in activeSoldiers.AsSpan())
        {
            if (!soldier.isDead)
                soldier.xp += amount;
        }
    }

    /// <summary>Brings a soldier back from the graveyard to the barracks.</summary>
    public static void ResurrectEvacuatedSoldier(int id)
    {
        livingSoldiers.AddRange(deadSoldiers.Where(fallen => fallen.id == id).Select(fallen => fallen with { isDead = false }));
        deadSoldiers.RemoveAll(fallen => fallen.id == id);
    }

    /// <summary>Ends a mission: survivors go back to the barracks, the fallen to the graveyard.</summary>
    public static void MoveActiveSoldiersToLiving()
    {
        for (int i = activeSoldiers.Length - 1; i >= 0; i--)
        {
            SoldierData soldier = SetDataValuesRelatedToRank(ref activeSoldiers[i]);
            (soldier.isDead ? deadSoldiers : livingSoldiers).Add(soldier);
        }

        EmptyActiveSoldiers();
    }

    public static void EmptyActiveSoldiers()
    {
        activeSoldiers = [];
        ResetSpecialists();
    }

    public static void ResetSpecialists()
    {
        for (int i = 0; i < specialistData.Length; i++)
            specialistData[i] = new SpecialistData { type = SpecialistSlots[i], alive = true };
    }

    public static void PrintDeadSoldiers()
    {
        foreach ((int index, SoldierData soldier) in deadSoldiers.Index())
            Log.Info($"{index}: {soldier.name}");
    }

    public static void PrintAllSoldiers()
    {
        Print("Living:", livingSoldiers);
        Print("Active:", activeSoldiers);
        Print("Dead:", deadSoldiers);
    }

    private static void Print(string heading, IEnumerable<SoldierData> soldiers)
    {
        Log.Info(heading);
        foreach ((int index, SoldierData soldier) in soldiers.Index())
            Log.Info($"{index}: {soldier.name}, faceId: {soldier.faceId}");
    }

    // Specialists and paratroopers carry a negative id: they are not on the roster.
    private static int IndexInSquad(int id) => id < 0 ? -1 : Array.FindIndex(activeSoldiers, soldier => soldier.id == id);

    // A stored record may lack its name element.
    private static List<SoldierData> Named(SoldierData[] soldiers) =>
        [.. soldiers.Select(soldier => soldier with { name = soldier.name ?? "" })];
}
