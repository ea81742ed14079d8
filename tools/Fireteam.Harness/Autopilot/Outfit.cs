namespace Fireteam.Harness;

/// <summary>Equips a player for a level that is started on its own, as the campaign would have by then.</summary>
public static class Outfit
{
    /// <summary>What the campaign's autopilot has left for upgrades after each mission on one star, on average.</summary>
    private const int SavingsPerMission = 115_000;

    /// <summary>Less than a survivor earns, since recruits take the places of the fallen.</summary>
    private const int ExperiencePerMission = 4000;

    private const int Pocket = 40_000;

    /// <summary>Call it once the squad is picked.</summary>
    public static void ForLevel(int level, bool hasEverything)
    {
        var budget = hasEverything ? int.MaxValue : (level - 1) * SavingsPerMission;
        while (CheapestUpgrade(budget) is { } track)
        {
            budget -= PriceOf(track);
            PlayerUpgrades.IncreaseLevel(track);
        }

        PlayerUpgrades.UpdateValues();
        SoldierStorage.AddXPToActiveSoldiers((level - 1) * ExperiencePerMission);
        SoldierStorage.SetPromotionsIfNeeded();
        for (var i = 0; i < SoldierStorage.activeSoldiers.Length; i++)
            SoldierStorage.SetDataValuesRelatedToRank(ref SoldierStorage.activeSoldiers[i]);
        LevelStatics.SetSoldierRanksInLevelStart();
        CommandPoints.SetCommandPoints(Pocket);
    }

    internal static PlayerUpgrades.Type? CheapestUpgrade(int budget) => PlayerUpgrades.Tracks
        .Where(track => PlayerUpgrades.GetNextLevelItem(track) is not null && PriceOf(track) <= budget)
        .OrderBy(PriceOf)
        .Cast<PlayerUpgrades.Type?>()
        .FirstOrDefault();

    private static int PriceOf(PlayerUpgrades.Type track) => PlayerUpgrades.GetNextLevelItem(track)!.itemPrice.cpPrice;
}
