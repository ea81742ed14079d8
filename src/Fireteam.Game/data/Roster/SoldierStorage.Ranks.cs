using System.Runtime.InteropServices;

namespace Fireteam.Game;

public static partial class SoldierStorage
{
    private const float RookieHitPoints = 30;
    private const float HitPointsPerRank = 3;

    private static readonly string[] SpecialistKeys =
        ["medic", "machine_gunner", "delta_force", "paratrooper", "airborne", "grenadier", "flamer", "gatling_gunner"];

    // The experience at which each rank begins.
    public static float privateXP = 2000;
    public static float corporalXP = 6000;
    public static float sergeantXP = 12_000;
    public static float lieutenantXP = 20_000;
    public static float captainXP = 35_000;
    public static float majorXP = 60_000;
    public static float colonelXP = 90_000;
    public static float generalXP = 125_000;

    /// <summary>
    /// By rank name or specialist key: how many enemy bullets more a soldier takes on one, two and three stars.
    /// </summary>
    public static Dictionary<string, float[]> hpRelatedToStars = [];
    public static bool isHpRelatedToStarsSet;

    public static SoldierRanks GetRank(float xp)
    {
        SoldierRanks rank = SoldierRanks.Rookie;
        while (rank < SoldierRanks.General && xp >= GetRankXPValue(rank + 1))
            rank++;
        return rank;
    }

    /// <summary>The experience at which a rank begins.</summary>
    public static float GetRankXPValue(SoldierRanks rank) => rank switch
    {
        SoldierRanks.Private => privateXP,
        SoldierRanks.Corporal => corporalXP,
        SoldierRanks.Sergeant => sergeantXP,
        SoldierRanks.Lieutenant => lieutenantXP,
        SoldierRanks.Captain => captainXP,
        SoldierRanks.Major => majorXP,
        SoldierRanks.Colonel => colonelXP,
        SoldierRanks.General => generalXP,
        _ => 0,
    };

    /// <summary>Gives a soldier the hit points of his rank.</summary>
    public static SoldierData SetDataValuesRelatedToRank(ref SoldierData soldier)
    {
        SetDataValues(ref soldier, HitPointsOf(GetRank(soldier.xp)));
        return soldier;
    }

    /// <summary>Raises everyone alive to the rank that the Rank upgrade gives recruits.</summary>
    public static void SetPromotionsIfNeeded()
    {
        float floor = GetRankXPValue(PlayerPurchasedStuff.GetRecruitLevel());
        Promote(activeSoldiers, floor);
        Promote(CollectionsMarshal.AsSpan(livingSoldiers), floor);
    }

    /// <summary>The hit points that the difficulty adds to a rank (by its name) or a specialist (by his key).</summary>
    public static float GetHpIncreaseRelatedToStars(string key, int stars)
    {
        if (!isHpRelatedToStarsSet)
        {
            isHpRelatedToStarsSet = true;
            foreach (string name in Enum.GetNames<SoldierRanks>().Concat(SpecialistKeys))
                hpRelatedToStars[name] = [2, 0, -2];
        }

        return stars is >= 1 and <= 3 && hpRelatedToStars.TryGetValue(key, out float[]? bullets)
            ? bullets[stars - 1] * GameSettings.enemyBulletHitForceValueForStarsRelatedHPToSoldier
            : 0;
    }

    /// <summary>The values of a general. Rank only changes hit points.</summary>
    public static void GetGeneralData(ref int shootingRound, ref float shootingCooldown, ref float hp) =>
        GetGeneralData(ref shootingRound, ref hp);

    /// <inheritdoc cref="GetGeneralData(ref int, ref float, ref float)"/>
    public static void GetGeneralData(ref int shootingRound, ref float hp) => hp = HitPointsOf(SoldierRanks.General);

    public static void SetDataValues(ref SoldierData soldier, int shootingRound, float shootingCooldown, float hp) =>
        soldier = soldier with { shootingRound = shootingRound, shootingCooldown = shootingCooldown, hp = hp };

    public static void SetDataValues(ref SoldierData soldier, float hp) => soldier.hp = hp;

    private static float HitPointsOf(SoldierRanks rank) => RookieHitPoints + HitPointsPerRank * (int)rank;

    private static void Promote(Span<SoldierData> soldiers, float floor)
    {
        foreach (ref SoldierData soldier in soldiers)
        {
            if (soldier.xp >= floor)
                continue;
            soldier.xp = floor;
            SetDataValuesRelatedToRank(ref soldier);
        }
    }
}
