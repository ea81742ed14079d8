/*
 * Finds the living soldiers by tag and gives each a heal or a speed boost, with amounts from
 * GameSettings chosen by whether the supply was purchased.
 */
namespace Fireteam.Game;

/// <summary>What health packs and speed boosts do for the whole squad. Those flown in are stronger than those dropped.</summary>
internal static class Supplies
{
    /// <summary>
    /// Evaluated anew on each loop, so BoostSquad searches the scene once to heal and again to
    /// boost.
    /// </summary>
    private static IEnumerable<CharacterSoldier> LivingSoldiers =>
        Scene.FindAll(Tags.Soldier).Select(soldier => soldier.Get<CharacterSoldier>()).OfType<CharacterSoldier>()
            .Where(soldier => !soldier.isDead);

    public static void HealSquad(bool isPurchased) => Heal(isPurchased ? GameSettings.hpFromPack : GameSettings.hpFromDrops);

    public static void BoostSquad(bool isPurchased)
    {
        Heal(isPurchased ? GameSettings.hpFromSpeedBoostPack : GameSettings.hpFromSpeedBoostDrops);
        foreach (var soldier in LivingSoldiers)
            soldier.SpeedBoostOn(isPurchased ? GameSettings.speedBoostTimeFromPack : GameSettings.speedBoostTimeFromDrops);
    }

    private static void Heal(float share)
    {
        // The share is of a soldier's original hit points, not the current ones: 0.25 of 200 gives
        // 50. Soldiers without a healthParticle are skipped.
        foreach (var soldier in LivingSoldiers)
            soldier.healthParticle?.ShowHealthParticle(soldier.originalHitPoints * share);
    }
}
