/*
 * Decides after how many levels a popup may point the player to the shop. EndOfLevel raises the
 * counters, and CheckForPush weighs them against the thresholds and the player's balance, then
 * opens at most one popup through LaunchPush. Launching restarts the wait between reminders, and
 * the counter of the topic concerned is zeroed too; a purchase in UpgradeLogic also zeroes the
 * upgrade counter. All state is static, and Save and Load carry the counters by position in an
 * array.
 */
using static Fireteam.Game.PopupController;
using ItemType = Fireteam.Game.PlayerPurchasedStuff.ItemType;

namespace Fireteam.Game;

/// <summary>Reminds the player, every few levels at most, that there is an upgrade or a uniform within reach.</summary>
public static class BuyNotificator
{
    /// <summary>What a reminder is about.</summary>
    public enum NotificationType
    {
        Uniform,
        Upgrade,
        Specialist,
    }

    private const int pushGameTreshold = 3;
    private const int upgradeSinceTreshold = 4;
    private const int uniformSinceThreshold = 4;
    private const int uniformMedalThreshold = 3;
    private const int uniformCountThreshold = 2;
    private const float SpareMedalsFactor = 1.3f;
    /// <summary>
    /// Starting value for the search for the lowest price. It is also the answer when no track has
    /// a price in that currency, which puts it out of reach of an ordinary balance.
    /// </summary>
    private const int NoPrice = 99_999_999;

    public static readonly ItemType[] specialistList =
        [ItemType.grenadier, ItemType.airborne, ItemType.medic, ItemType.machineGunner, ItemType.flamer, ItemType.deltaForce];

    public static int gamesSinceLastSpecial;
    public static int gamesSinceLastUniform;
    public static int gamesSinceLastUpgrade;
    public static int timesSinceLastPush;
    public static int specialistBoughtInGame;
    public static bool[] specialistsShown = new bool[16];

    public static void EndOfLevel()
    {
        gamesSinceLastSpecial++;
        gamesSinceLastUniform++;
        gamesSinceLastUpgrade++;
        timesSinceLastPush++;
    }

    /// <summary>Shows one reminder if one is due, an upgrade before a uniform.</summary>
    public static void CheckForPush(bool isSpecialistSelectionVisible)
    {
        // Searches backwards from index 5: the result is 5 if no specialist was shown yet and -1
        // if all six were. The next line marks all six, so later calls get -1 until the flags are
        // reset or loaded.
        int newestSpecialist = Array.LastIndexOf(specialistsShown, false, specialistList.Length - 1);
        Array.Fill(specialistsShown, true, 0, specialistList.Length);
        Log.Info($"showSpecialist: {newestSpecialist}");
        // An index above 0 skips the wait of three levels since the last popup; the separate waits
        // for upgrades and uniforms below still apply.
        if (newestSpecialist <= 0 && timesSinceLastPush < pushGameTreshold)
            return;

        if (CanAffordUpgrade() && gamesSinceLastUpgrade >= upgradeSinceTreshold)
        {
            gamesSinceLastUpgrade = 0;
            LaunchPush(NotificationType.Upgrade);
        }
        else if (CouldUseUniform() && gamesSinceLastUniform >= uniformSinceThreshold)
        {
            gamesSinceLastUniform = 0;
            LaunchPush(NotificationType.Uniform);
        }
    }

    public static void LaunchPush(NotificationType type)
    {
        timesSinceLastPush = 0;
        switch (type)
        {
            case NotificationType.Uniform:
                PopupFactory.Ask(PopupImage.Uniform, "BUY_UNIFORMS_TOPIC", "BUY_UNIFORMS_TEXT", ButtonActionType.OpenUniforms);
                break;
            case NotificationType.Upgrade:
                PopupFactory.Ask(PopupImage.Upgrade, "BUY_UPGRADES_TOPIC", "BUY_UPGRADES_TEXT", ButtonActionType.OpenUpgrades);
                break;
            case NotificationType.Specialist:
                PopupFactory.Ask(PopupImage.Specialist, "BUY_SPECIALIST_TOPIC", "NEW_SPECIALIST_AVAILABLE",
                    ButtonActionType.OpenSpeacialists);
                break;
        }

        Log.Info($"LaunchPush: {type}");
    }

    /// <summary>The lowest price of any track's next level, in CP or else in medals.</summary>
    public static int GetCheapestItemPrice(bool cp)
    {
        int lowest = NoPrice;
        foreach (PlayerUpgrades.Type track in PlayerUpgrades.Tracks)
        {
            // A track without a next level gets a price of zero in both currencies, which the test
            // below skips along with items not sold in this currency.
            ShopItem.ShopPrice prices = PlayerUpgrades.GetNextLevelItem(track)?.GetPrice() ?? default;
            int price = cp ? prices.cpPrice : prices.medalPrice;
            if (price <= 0 || price >= lowest)
                continue;
            lowest = price;
            Log.Info($"{PlayerUpgrades.GetLevel(track)}, {track} price: {price}");
        }

        Log.Info($"lowest price: {lowest} - {cp}");
        return lowest;
    }

    public static int[] Save() =>
        [gamesSinceLastSpecial, gamesSinceLastUniform, gamesSinceLastUpgrade, timesSinceLastPush, specialistBoughtInGame];

    /// <summary>
    /// Expects at least five numbers in the order that Save writes them; a shorter array throws. A
    /// new counter has to be added to Save, Load and Reset alike.
    /// </summary>
    public static void Load(int[] stored) =>
        (gamesSinceLastSpecial, gamesSinceLastUniform, gamesSinceLastUpgrade, timesSinceLastPush, specialistBoughtInGame) =
            (stored[0], stored[1], stored[2], stored[3], stored[4]);

    /// <summary>
    /// Hands out the live array, not a copy, so later changes to the flags show through it.
    /// </summary>
    public static bool[] SaveSpecialist() => specialistsShown;

    public static void LoadSpecialist(bool[] stored) => Functions.CopyWhatFits(stored, specialistsShown);

    public static void Reset()
    {
        Load([0, 0, 0, 0, 0]);
        Array.Clear(specialistsShown);
    }

    /// <summary>
    /// Either currency is enough. Medals must leave some to spare, so a price of 10 calls for 13
    /// medals, while command points need only match the price.
    /// </summary>
    private static bool CanAffordUpgrade() =>
        GetCheapestItemPrice(cp: false) * SpareMedalsFactor <= DogTags.GetDogTags()
        || CommandPoints.GetCommandPoints() >= GetCheapestItemPrice(cp: true);

    /// <summary>
    /// Holds while fewer than two uniforms are bought and the player has at least three dog tags,
    /// whatever the uniforms cost.
    /// </summary>
    private static bool CouldUseUniform() =>
        DogTags.GetDogTags() >= uniformMedalThreshold
        && ShopInventory.GetItemsOfCategory(ItemBase.ItemCategory.Uniforms)
            .Count(uniform => uniform.IsBought()) < uniformCountThreshold;
}
